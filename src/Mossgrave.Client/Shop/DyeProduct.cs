namespace Mossgrave.Client;

/// <summary>A makeover's dye for something worn.</summary>
public sealed class DyeProduct : MakeoverProduct
{
    /// <summary>The id of its <see cref="Dye"/>.</summary>
    public int dyeColorID;

    public DyeProduct() { }

    public DyeProduct(ProductType productType, int id) : base(productType, id) { }
}
