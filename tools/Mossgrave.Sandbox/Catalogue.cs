/*
 * Reads the authored database once per process and offers its entries by id, through dictionaries,
 * or by name, through Find. Database must stay declared first, because static initializers run in
 * textual order and the dictionaries are built from it. A duplicate id makes ToDictionary throw.
 */
namespace Mossgrave.Sandbox;

/// <summary>The authored content, read once and apart from the client's copy, which the client must load by itself.</summary>
public static class Catalogue
{
    public static GameDatabase Database { get; } = GameDatabase.read(Content.PathOf("catalogue"));

    public static IReadOnlyDictionary<int, Item> Items { get; } = Database.items.ToDictionary(item => item.itemId);

    public static IReadOnlyDictionary<int, ShopProduct> Products { get; } =
        Database.shopProducts.ToDictionary(product => product.id);

    public static ShopProduct Product(string name) => Find(Database.shopProducts, product => product.name, name);

    public static Item Item(string name) => Find(Database.items, item => item.name, name);

    public static CosmeticItem Cosmetic(string name) => Find(Database.cosmeticItems, item => item.name, name);

    /// <summary>
    /// Names match exactly, case included, and the first match wins.
    /// </summary>
    private static T Find<T>(IEnumerable<T> list, Func<T, string> nameOf, string name) =>
        list.FirstOrDefault(entry => nameOf(entry) == name)
        ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} called {name}.");
}
