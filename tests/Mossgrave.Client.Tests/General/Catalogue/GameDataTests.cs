/*
 * Checks how the item catalogue is built, loaded, read from disk and used for prices. Small
 * catalogues made in memory go through Built or straight into build, so a test contains just the
 * entries its rule needs. The loading test runs the shipped catalogue step by step, and the file
 * test spoils one file in a copy of it. The last test needs no GameData, because a recipe works
 * out its cost from the database itself.
 */
namespace Mossgrave.Client.Tests;

public sealed class GameDataTests
{
    private static GameData Built(GameDatabase content)
    {
        var data = new GameData();
        data.build(content);
        return data;
    }

    [Fact]
    public void A_new_item_keeps_its_kind_shares_nothing_and_counts_only_if_it_stacks()
    {
        var sword = new Weapon { itemId = 1, coolDown = 0.5f, requiredClasses = [PlayerClass.Rogue] };
        var data = Built(new() { items = [sword, new Item { itemId = 2, stackable = true }] });

        // Five are asked for, but the sword does not stack, so its count is 1; the stackable item
        // below gets all 5. Clearing the copy's list must leave the catalogue's sword unchanged,
        // which requires the list itself to be copied.
        var copy = Assert.IsType<Weapon>(data.makeNewItem(1, 5));
        copy.requiredClasses.Clear();

        Assert.Equal((1, 0.5f), (copy.count, copy.coolDown));
        Assert.Equal([PlayerClass.Rogue], sword.requiredClasses);
        Assert.Equal((5, 0), (data.makeNewItem(2, 5).count, data.getItem(2).count));
        Assert.Throws<KeyNotFoundException>(() => data.makeNewItem(3, 1));
    }

    [Fact]
    public void Later_mounts_and_earlier_nodes_win()
    {
        // Both nodes claim tile 1. The first keeps it, and pine is then not found by its other
        // tile 3 either. Oak's second tile, 2, is known to getNodeForAny but not to getNodeFor.
        // For mounts with the same number the later entry replaces the earlier.
        var data = Built(new()
        {
            mountSettings = { mounts = [new() { itemNumber = 9, name = "old" }, new() { itemNumber = 9, name = "new" }] },
            nodeSettings = [new() { name = "oak", tileIDs = [1, 2] }, new() { name = "pine", tileIDs = [1, 3] }],
        });

        Assert.Equal("new", data.mountSettings.getSettings(9)?.name);
        Assert.Equal("oak", data.getNodeForAny(2)?.name);
        Assert.Null(data.getNodeFor(2));
        Assert.Null(data.getNodeForAny(3));
    }

    [Fact]
    public void A_repeated_key_is_named_and_leaves_the_catalogue_unloaded()
    {
        var data = new GameData();
        var content = new GameDatabase { items = [new() { itemId = 7 }, new() { itemId = 7 }] };
        var error = Assert.Throws<ContentException>(() => data.build(content));

        Assert.Contains("item id 7", error.Message);
        Assert.False(data.isLoaded);
    }

    [Fact]
    public void The_shipped_catalogue_loads_in_the_second_step_and_only_once()
    {
        var data = new GameData();
        // The load is an iterator: the first MoveNext stops at progress 0, before the work, and
        // the second does the work and ends. Asked again once loaded, it ends at its first step.
        var load = data.loadData();

        Assert.True(load.MoveNext());
        Assert.Equal(0, data.getLoadProgress());
        Assert.False(load.MoveNext());
        Assert.Equal(1, data.getLoadProgress());
        Assert.IsType<Weapon>(data.getItem(100));
        Assert.False(data.loadData().MoveNext());
    }

    /// <summary>
    /// The misspelt property stands after a line break so that the line number in the message can
    /// be checked. A null text means that the file is missing altogether.
    /// </summary>
    [Theory]
    [InlineData("items.json", "[\n{ \"itemId\": 1, \"stackabel\": true }]", "items.json, line 2")]
    [InlineData("items.json", """[{ "rarity": "Shiny" }]""", "rarity")]
    [InlineData("products.json", """[{ "id": 1, "kind": "Hat" }]""", "products.json")]
    [InlineData("dyes.json", """{ "dyes": [{ "colors": ["red"] }] }""", "#RRGGBB")]
    [InlineData("nodes.json", """[{ "center": [1, 2] }]""", "[x, y, z]")]
    [InlineData("hair.json", "[null]", "hair.json")]
    [InlineData("recipes.json", null, "recipes.json")]
    public void A_slip_in_a_file_is_pointed_out(string file, string? text, string expected)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The other shipped files are copied unchanged, so the one under test is the only
            // possible cause of the refusal.
            foreach (string shipped in Directory.GetFiles(Content.PathOf("catalogue"))
                .Where(path => Path.GetFileName(path) != file))
                File.Copy(shipped, Path.Combine(folder.FullName, Path.GetFileName(shipped)));
            if (text is not null)
                File.WriteAllText(Path.Combine(folder.FullName, file), text);

            Assert.Contains(expected, Assert.Throws<ContentException>(() => GameDatabase.read(folder.FullName)).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_recipe_is_priced_through_its_unpriced_ingredients()
    {
        // Only the ore has a price. An ingot costs 2 × 3 = 6, so the sword costs 4 × 6 + 1 × 3 =
        // 27. The recipe also lists the sword itself, which must neither recurse for ever nor add
        // to the sum.
        Item ore = new() { itemId = 1, npcBuyPrice = 3 }, ingot = new() { itemId = 2 }, sword = new() { itemId = 3 };
        ItemRecipe smelt = new() { itemID = 2, requiredResources = [1], requiredResourcesAmounts = [2] };
        ItemRecipe forge = new() { itemID = 3, requiredResources = [2, 1, 3], requiredResourcesAmounts = [4, 1, 1] };

        Assert.Equal(27, forge.calculateCost(new() { items = [ore, ingot, sword], itemRecipes = [smelt, forge] }));
        // The prices worked out on the way are stored in the items, for the ingredient as well as
        // the result.
        Assert.Equal((6, 27), (ingot.npcBuyPrice, sword.npcBuyPrice));
    }
}
