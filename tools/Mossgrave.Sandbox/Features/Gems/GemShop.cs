namespace Mossgrave.Sandbox;

/// <summary>Sells the catalogue's products for gems, some of them at a discount for a while.</summary>
public sealed class GemShop : Feature
{
    private readonly Dictionary<int, (int Price, long End)> discounts = [];

    public GemShop(World world) : base(world)
    {
        On(PacketType.SHOP_OPEN, _ => SendDiscounts());
        On(PacketType.INGAME_PURCHASE, Receive);

        Discount("Bramble Boar", 600, TimeSpan.FromHours(51));
        Discount("Antlers", 210, TimeSpan.FromHours(5.5));
        Discount("Flower Crown", 75, TimeSpan.FromMinutes(45));
        Discount("Ember Edge", 320, TimeSpan.FromHours(20));
        Discount("Midnight Robe", 195, TimeSpan.FromDays(4));
        Discount("Gilded Set", 680, TimeSpan.FromDays(6));
        Discount("Bigger Bag", 100, TimeSpan.FromMinutes(30));
        Discount("Bank Vault", 200, TimeSpan.FromHours(9));
    }

    /// <summary>Purchases go unheard, so that the client times out.</summary>
    public bool WithholdsAnswers { get; set; }

    /// <summary>How many milliseconds a purchase takes.</summary>
    public int AnswerDelay { get; set; }

    /// <summary>The client learns of it when it next asks, or from <see cref="SendDiscounts"/>.</summary>
    public void Discount(string productName, int price, TimeSpan duration) =>
        discounts[Catalogue.Product(productName).id] = (price, World.Now + (long)duration.TotalMilliseconds);

    public void SendDiscounts()
    {
        var live = discounts.Where(discount => discount.Value.End > World.Now).ToList();
        Send(new Message(PacketType.SHOP_CATEGORY).Short(live.Count).Each(live, (to, discount) =>
            to.Int(discount.Key).Int(discount.Value.Price).Long(discount.Value.End - World.Now)));
    }

    /// <summary>Gives a product, or all that is in a pack, for nothing.</summary>
    public void Grant(ShopProduct product)
    {
        foreach (ShopProduct part in Missing(product))
            Player.OwnedProducts[part.id] = Player.OwnedProducts.GetValueOrDefault(part.id) + 1;
        Send(Player.OwnedProductsMessage());
    }

    private void Receive(Request request)
    {
        (int kind, int productId, int price) = (request.Byte(), request.Int(), request.Int());
        if (!WithholdsAnswers && Catalogue.Products.TryGetValue(productId, out ShopProduct? product))
            World.After(AnswerDelay, () => Sell(kind, product, price));
    }

    // There is no message that refuses a purchase.
    private void Sell(int kind, ShopProduct product, int price)
    {
        if (!product.inShop || price < PriceOf(product) || price > Player.Gems || Missing(product).Count == 0)
            return;

        Player.Gems -= price;
        Grant(product);
        Send(new Message(PacketType.COMPLETE_PURCHASE).Byte(kind).Int(product.id));
    }

    private int PriceOf(ShopProduct product) =>
        discounts.TryGetValue(product.id, out var discount) && discount.End > World.Now ? discount.Price : product.gemsPrice;

    private List<ShopProduct> Missing(ShopProduct product) =>
    [
        .. ((product as ProductPack)?.includesProducts ?? [product.id])
            .Select(id => Catalogue.Products[id])
            .Where(part => Player.OwnedProducts.GetValueOrDefault(part.id) < part.maxOwned),
    ];
}
