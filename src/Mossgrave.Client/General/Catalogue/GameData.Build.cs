/*
 * Fills the lookup tables of GameData from a GameDatabase. readAhead starts the read on another
 * thread and keeps its task; loadData picks up that task, lets a frame pass and hands the result
 * to build, which can also be called directly with ready content. build stores the database, then
 * runs the index methods in turn, and sets isLoaded at the end. Most tables refuse a repeated key
 * through add, while append gathers the records that share a key into a list.
 */
namespace Mossgrave.Client;

public sealed partial class GameData
{
    /// <summary>
    /// Kept so that loadData receives the read that an earlier readAhead began, instead of starting
    /// a second one.
    /// </summary>
    private Task<GameDatabase>? reading;

    public string loadMessage { get; private set; } = "";

    public int itemToLoad { get; private set; }

    public int loadedItems { get; private set; }

    public bool isLoaded { get; private set; }

    /// <summary>
    /// The zero case also avoids dividing by itemToLoad before build has set it. The cast keeps the
    /// fraction: 30 of 120 gives 0.25, not 0.
    /// </summary>
    public float getLoadProgress() => loadedItems == 0 ? 0 : (float)loadedItems / itemToLoad;

    public string getLoadMessage() => loadMessage;

    /// <summary>
    /// Starts reading the files on another thread. A first read is mostly the runtime compiling the JSON reader, so a
    /// launcher does well to ask before it opens the window.
    /// </summary>
    public Task<GameDatabase> readAhead() => reading ??= Task.Run(GameDatabase.read);

    /// <summary>Reads the files beside this frame's other work, and indexes them in the next frame.</summary>
    public IEnumerator<Wait> loadData()
    {
        if (isLoaded)
            yield break;

        var content = readAhead();
        yield return Wait.NextFrame;
        // Blocks if the read is still running after that one frame. GetResult rethrows the
        // reader's own ContentException, where Result would wrap it in an AggregateException.
        build(content.GetAwaiter().GetResult());
    }

    /// <summary>Indexes the content, unless the catalogue is built already.</summary>
    /// <exception cref="ContentException">The content repeats a key; the message names it.</exception>
    public void build(GameDatabase content)
    {
        if (isLoaded)
            return;

        // Must come first: mountSettings and the index methods all work on the database field.
        database = content;
        // Counts the lists whose loops raise loadedItems. A loop that starts counting needs its
        // list added here, or the progress would pass 1.
        itemToLoad = content.items.Length + content.itemRecipes.Length + content.hairTypes.Count + content.dyes.Count
            + content.nodeSettings.Count + content.mapTileSets.Length;
        mountSettings.load();
        indexItems();
        indexRecipes();
        indexShop();
        indexLooks();
        indexNodes();
        indexNames();
        // Set last, so a throw part way leaves it false.
        isLoaded = true;
    }

    private void indexItems()
    {
        loadMessage = " items";
        foreach (var item in database.items)
        {
            add(items, item.itemId, item, "item id");
            if (item.shopCategory != ShopCategory.NONE)
                shopCategories.Add(item.shopCategory);
            // Only equipment flagged as cosmetic is grouped, so a slot without any has no entry
            // and getItemsByEquipmentType throws for it.
            if (item is EquipmentItem { isCosmetic: true } equipment)
                append(equipmentCategories, equipment.equipmentType, equipment);
            loadedItems++;
        }
    }

    private void indexRecipes()
    {
        loadMessage = " recipes";
        foreach (var recipe in database.itemRecipes)
        {
            // Allows one recipe per item made. Those that are not default are found by item id but
            // stay out of the per-skill lists.
            add(itemRecipes, recipe.itemID, recipe, "recipe for item");
            if (recipe.isDefault)
                append(itemRecipesPerSkill, recipe.craftingSkill, recipe);
            loadedItems++;
        }
    }

    /// <summary>
    /// Cosmetics and products have separate tables, so one number may occur in both. The grouped
    /// lists keep the order of the files.
    /// </summary>
    private void indexShop()
    {
        foreach (var cosmetic in database.cosmeticItems)
        {
            add(cosmeticItems, cosmetic.productID, cosmetic, "cosmetic of product");
            append(cosmeticItemsByEquipmentType, cosmetic.equipmentType, cosmetic);
        }

        foreach (var product in database.shopProducts)
        {
            add(shopProducts, product.id, product, "product id");
            append(shopProductCategories, product.shopCategory, product);
            append(shopProductByType, product.productType, product);
        }
    }

    private void indexLooks()
    {
        loadMessage = " hair types";
        foreach (var hair in database.hairTypes)
        {
            add(hairFaceTypes, hair.hairID, hair.faceID, "hair id");
            loadedItems++;
        }

        // Each dye is entered under both name and id, and neither may repeat. The skin, hair and
        // eye palettes are not indexed, so getDyeColor does not find them.
        foreach (var dye in database.dyes)
        {
            add(dyes, dye.name, dye, "dye name");
            add(dyesById, dye.id, dye, "dye id");
            loadedItems++;
        }
    }

    private void indexNodes()
    {
        loadMessage = " nodes";
        // The tables hold positions in nodeSettings, which nodeIn turns back into nodes, so that
        // list must keep its order afterwards.
        foreach (var (index, node) in database.nodeSettings.Index())
        {
            // The first node with a given primary tile wins and a later one is skipped whole; each
            // node needs at least one tile. After [40, 41], a node [40, 42] is passed over and 42
            // gets no entry, but [43, 41] throws because 41 is taken.
            if (!nodePrimaryTileToIndex.TryAdd(node.tileIDs[0], index))
                continue;

            foreach (int tileID in node.tileIDs)
                add(nodesTileToIndex, tileID, index, "node tile");
            loadedItems++;
        }
    }

    private void indexNames()
    {
        loadMessage = " tilesets";
        foreach (var tileset in database.mapTileSets)
        {
            tileset.load();
            loadedItems++;
        }
        foreach (var sounds in database.tileSounds)
            add(tileSounds, sounds.tileName, sounds, "footstep tile");
        foreach (var offsets in database.spriteSheetOffsets)
            add(spriteSheetOffsets, offsets.spritesheet, offsets, "offset of sheet");
        foreach (var npc in database.npcTypeNames)
            add(npcTypePaths, npc.npcTypeID, npc.npcTypeName, "NPC type id");
    }

    /// <summary>
    /// The text in what goes into the message, as in "it repeats the item id 7."
    /// </summary>
    private static void add<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key, TValue value, string what)
        where TKey : notnull
    {
        if (!table.TryAdd(key, value))
            throw new ContentException(Content.PathOf("catalogue"), $"it repeats the {what} {key}.");
    }

    /// <summary>
    /// The list is created with its first value, so a key that is present never has an empty list.
    /// </summary>
    private static void append<TKey, TValue>(Dictionary<TKey, List<TValue>> table, TKey key, TValue value) where TKey : notnull
    {
        if (!table.TryGetValue(key, out var list))
            table[key] = list = [];
        list.Add(value);
    }
}
