namespace Mossgrave.Client;

/// <summary>
/// The content catalogue. It is built once for the whole process and never changes afterwards, so any thread may ask it.
/// A lookup that does not return a nullable value throws <see cref="KeyNotFoundException"/> for an unknown key.
/// </summary>
public sealed partial class GameData
{
    public static readonly GameData data = new();

    public readonly Dictionary<int, Item> items = [];
    public readonly Dictionary<int, CosmeticItem> cosmeticItems = [];

    /// <summary>Every recipe, by the id of the item that it makes.</summary>
    public readonly Dictionary<int, ItemRecipe> itemRecipes = [];

    /// <summary>The recipes that everyone knows.</summary>
    public readonly Dictionary<Skill, List<ItemRecipe>> itemRecipesPerSkill = [];

    public readonly Dictionary<int, ShopProduct> shopProducts = [];

    private readonly Dictionary<EquipmentType, List<CosmeticItem>> cosmeticItemsByEquipmentType = [];
    private readonly Dictionary<EquipmentType, List<EquipmentItem>> equipmentCategories = [];
    private readonly HashSet<ShopCategory> shopCategories = [];
    private readonly Dictionary<ShopCategory, List<ShopProduct>> shopProductCategories = [];
    private readonly Dictionary<ProductType, List<ShopProduct>> shopProductByType = [];
    private readonly Dictionary<int, int> hairFaceTypes = [];
    private readonly Dictionary<string, Dye> dyes = [];
    private readonly Dictionary<int, Dye> dyesById = [];
    private readonly Dictionary<int, int> nodePrimaryTileToIndex = [];
    private readonly Dictionary<int, int> nodesTileToIndex = [];
    private readonly Dictionary<string, TileSounds> tileSounds = [];
    private readonly Dictionary<string, SpritesheetOffsets> spriteSheetOffsets = [];
    private readonly Dictionary<int, string> npcTypePaths = [];

    public GameDatabase database { get; private set; } = new();

    public MountSettings mountSettings => database.mountSettings;

    public PlayerLayerSettings layerSettings => database.layerSettings;

    /// <summary>The catalogue's own record, which must not be changed.</summary>
    public Item getItem(int itemNumber) => items[itemNumber];

    /// <summary>Whether the catalogue knows an item id that came from the server.</summary>
    public bool hasItem(int itemNumber) => items.ContainsKey(itemNumber);

    /// <summary>Whether the catalogue knows the item of each place that is not empty.</summary>
    /// <param name="least">The lowest item id of a place that is not empty.</param>
    public bool hasItems<T>(IReadOnlyList<T> places, Func<T, int> itemOf, int least = int.MinValue)
    {
        for (var i = 0; i < places.Count; i++)
        {
            var itemNumber = itemOf(places[i]);
            if (itemNumber >= least && !hasItem(itemNumber)) return false;
        }
        return true;
    }

    /// <summary>A copy for the caller to keep; an item that does not stack always counts 1.</summary>
    public Item makeNewItem(int itemNumber, int count)
    {
        var item = items[itemNumber].DeepCopy();
        item.count = item.stackable ? count : 1;
        return item;
    }

    public CosmeticItem makeNewCosmeticItem(int productID, int count)
    {
        var cosmetic = cosmeticItems[productID].DeepCopy();
        cosmetic.count = count;
        return cosmetic;
    }

    public List<CosmeticItem> getCosmeticsByEquipmentType(EquipmentType type) => cosmeticItemsByEquipmentType[type];

    public List<CosmeticItem> getCosmeticByTagAndName(CosmeticTag tag, EquipmentType equipmentType) =>
        getCosmeticsByEquipmentType(equipmentType).FindAll(cosmetic => cosmetic.cosmeticTag == tag);

    /// <summary>The slot's ordinary items that are flagged as cosmetic.</summary>
    public List<EquipmentItem> getItemsByEquipmentType(EquipmentType type) => equipmentCategories[type];

    public List<EquipmentItem> getItemsByTagAndType(CosmeticTag tag, EquipmentType equipmentType) =>
        getItemsByEquipmentType(equipmentType).FindAll(item => item.cosmeticTag == tag);

    public ShopProduct? getProduct(int productID) => shopProducts.GetValueOrDefault(productID);

    /// <summary>A new list, which the caller may reorder or add to.</summary>
    public List<ShopProduct> getShopCategory(ShopCategory category) =>
        [.. shopProductCategories.GetValueOrDefault(category) ?? []];

    /// <summary>A new list, which the caller may reorder or add to.</summary>
    public List<ShopProduct> getProductCategory(ProductType productType) =>
        [.. shopProductByType.GetValueOrDefault(productType) ?? []];

    /// <summary>Whether any item (not product) carries the category.</summary>
    public bool hasShopCategory(ShopCategory category) => shopCategories.Contains(category);

    public Dye? getDyeColor(int dyeID) => dyesById.GetValueOrDefault(dyeID);

    public Dye? getDyeColor(string dyeName) => dyes.GetValueOrDefault(dyeName);

    public Dye getBaseDye() => dyes["Debug Base"];

    public int getFaceForHair(int hairID) => hairFaceTypes.GetValueOrDefault(hairID, hairID);

    public NodeSettings? getNodeFor(int primaryTile) => nodeIn(nodePrimaryTileToIndex, primaryTile);

    public NodeSettings? getNodeForAny(int tileID) => nodeIn(nodesTileToIndex, tileID);

    public TileSounds? getTileSounds(string tileName) => tileSounds.GetValueOrDefault(tileName);

    public bool hasTileSounds(string tileName) => tileSounds.ContainsKey(tileName);

    public int getSpritesheetOffset(string name) => spriteSheetOffsets.GetValueOrDefault(name)?.offsetY ?? 0;

    public string getNpcTemplateKey(int npcTypeID) => npcTypePaths[npcTypeID];

    /// <summary>The key, or null for a kind that the catalogue lacks.</summary>
    public string? findNpcTemplateKey(int npcTypeID) => npcTypePaths.GetValueOrDefault(npcTypeID);

    private NodeSettings? nodeIn(Dictionary<int, int> table, int tileID) =>
        table.TryGetValue(tileID, out int index) ? database.nodeSettings[index] : null;
}
