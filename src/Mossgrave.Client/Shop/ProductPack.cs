namespace Mossgrave.Client;

/// <summary>Several products that are sold as one.</summary>
public sealed class ProductPack : ShopProduct
{
    public List<int> includesProducts = [];

    public ProductPack() { }

    public ProductPack(int productID, ProductType productType, int gemsPrice, string productName)
        : base(productID, productType, gemsPrice, productName) { }
}
