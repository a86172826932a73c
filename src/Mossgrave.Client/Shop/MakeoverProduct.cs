namespace Mossgrave.Client;

/// <summary>A choice of the makeover window.</summary>
public class MakeoverProduct : ShopProduct
{
    /// <summary>What it costs to change to it.</summary>
    public int makeOverCost;

    public MakeoverProduct() { }

    public MakeoverProduct(ProductType productType, int id) : base(productType, id) { }
}
