namespace Mossgrave.Client;

public sealed class ProductPack : ShopProduct
{
    public List<int> includesProducts = [];
}
