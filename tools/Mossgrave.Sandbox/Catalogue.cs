namespace Mossgrave.Sandbox;

/// <summary>The authored content, read once and apart from the client's copy, which the client must load by itself.</summary>
public static class Catalogue
{
    public static GameDatabase Database { get; } = GameDatabase.read(Content.PathOf("catalogue"));

    public static IReadOnlyDictionary<int, Item> Items { get; } = Database.items.ToDictionary(item => item.itemId);

    public static IReadOnlyDictionary<int, ShopProduct> Products { get; } = Database.shopProducts.ToDictionary(product => product.id);

    public static ShopProduct Product(string name) => Database.shopProducts.FirstOrDefault(product => product.name == name)
        ?? throw new KeyNotFoundException($"The catalogue has no product called {name}.");

    public static Item Item(string name) => Database.items.FirstOrDefault(item => item.name == name)
        ?? throw new KeyNotFoundException($"The catalogue has no item called {name}.");

    public static CosmeticItem Cosmetic(string name) => Database.cosmeticItems.FirstOrDefault(item => item.name == name)
        ?? throw new KeyNotFoundException($"The catalogue has no cosmetic called {name}.");
}
