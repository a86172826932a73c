namespace Mossgrave.Client;

public sealed class ProductPack : ShopProduct
{
    public List<int> includesProducts = [];

    public ProductPack() { }

    public ProductPack(int productID, ProductType productType, int gemsPrice, string productName)
        : base(productID, productType, gemsPrice, productName) { }
}
