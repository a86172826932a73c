/*
 * Checks the game's catalogue data, rather than any behaviour, for the consistency that the client
 * relies on. The constructor reads the catalogue and builds the shared GameData from it, and each
 * test then walks the raw lists in Database, using the lookups of data to resolve ids and
 * categories. Every rule is passed to an Offences as the condition that must hold, with a message
 * naming the record that breaks it. GrantExists serves the test of products alone, and some rules
 * for cosmetics are split between that test and the one on cosmetics.
 */
namespace Mossgrave.Client.Tests;

/// <summary>What the client takes for granted of the catalogue's records.</summary>
public sealed class CatalogueRulesTests
{
    private const int UndyedRow = 255, DyeShades = 5;

    private readonly GameData data = GameData.data;

    /// <summary>
    /// xUnit constructs the class anew for each fact, so the shared GameData is rebuilt from a
    /// fresh read before every test.
    /// </summary>
    public CatalogueRulesTests() => data.build(GameDatabase.read());

    private GameDatabase Database => data.database;

    [Fact]
    public void Items_are_what_their_type_says()
    {
        using var offences = new Offences();
        foreach (var item in Database.items)
        {
            string it = $"Item {item.itemId} ({item.name})";
            offences.Unless(item.itemId > 0, $"{it} has an id that means an empty slot.");
            // The comparison with 1 binds tighter than the equality: a stackable item needs a
            // stackSize of at least 2, any other at most 1.
            offences.Unless(item.stackable == item.stackSize > 1, $"{it} disagrees with itself about stacking.");
            // The sell price is what the player pays. At 10 to buy and 12 when sold back the rule
            // fails; a price of 0 or less is exempt.
            offences.Unless(item.npcSellPrice <= 0 || item.npcSellPrice >= item.npcBuyPrice, $"{it} resells at a profit.");
            offences.Unless(item is Weapon == item is EquipmentItem { equipmentType: EquipmentType.Weapon },
                $"{it} must be of kind Weapon exactly if it is worn as one.");
            offences.Unless(item is ToolItem == (item.itemType is ItemType.Pickaxe or ItemType.Lumberaxe),
                $"{it} must be of kind Tool exactly if it is a pickaxe or an axe.");
            offences.Unless(item is Lockbox == (item.itemType == ItemType.Lockbox), $"{it} is only half a lockbox.");
            if (item is Lockbox { isLocked: true } box)
            {
                // An unknown key id gives null, which never equals the right-hand side, so a
                // locked box fails unless its id leads to an item of exactly that name.
                offences.Unless(data.items.GetValueOrDefault(box.requiredKeyItemID)?.name == (box.requiredKeyName ?? ""),
                    $"{it} lacks the id of its key, {box.requiredKeyName}.");
            }
        }

        // Goes through the enum rather than the items, so a newly added type fails here until some
        // item uses it.
        foreach (var type in Enum.GetValues<ItemType>())
            offences.Unless(Database.items.Any(item => item.itemType == type), $"No item is of type {type}.");
        foreach (var rarity in Enum.GetValues<Rarity>())
            offences.Unless(Database.items.Any(item => item.rarity == rarity), $"No item is {rarity}.");
    }

    [Fact]
    public void Recipes_use_known_items_and_every_craft_has_one_to_begin_with()
    {
        using var offences = new Offences();
        foreach (var recipe in Database.itemRecipes)
        {
            string it = $"The recipe for {recipe.itemID}";
            // Ingredients and the crafted item go through the same lookup; Append yields a new
            // sequence and leaves the recipe's own list alone.
            foreach (int id in recipe.requiredResources.Append(recipe.itemID))
                offences.Unless(data.items.ContainsKey(id), $"{it} names the unknown item {id}.");
            offences.Unless(recipe.requiredResources.Count == recipe.requiredResourcesAmounts.Count, $"{it} has uneven lists.");
            offences.Unless(recipe.requiredResourcesAmounts.Append(recipe.itemCount).All(amount => amount > 0),
                $"{it} has an amount below 1.");
        }

        // The four skills listed are exempt. Any other value of Skill, including one added later,
        // must meet the rules for crafts below.
        foreach (var skill in Enum.GetValues<Skill>().Except([Skill.MINING, Skill.WOODCUTTING, Skill.FISHING, Skill.HERBALISM]))
        {
            // A skill without an entry gives null, and null == true is false, so it is reported
            // instead of throwing.
            offences.Unless(
                data.itemRecipesPerSkill.GetValueOrDefault(skill)?.Exists(recipe => recipe.craftingLevel == 0) == true,
                $"{skill} has no default recipe at level 0.");

            // The crafting window groups recipes by category and marks those above the player's level.
            var recipes = Database.itemRecipes.Where(recipe => recipe.craftingSkill == skill).ToList();
            offences.Unless(recipes.DistinctBy(recipe => recipe.category).Count() > 1, $"{skill} has a single category.");
            offences.Unless(recipes.DistinctBy(recipe => recipe.craftingLevel).Count() > 1, $"{skill} has a single level.");
        }
    }

    [Fact]
    public void A_cosmetic_and_its_product_are_one_thing()
    {
        using var offences = new Offences();
        foreach (var cosmetic in Database.cosmeticItems)
        {
            string it = $"Cosmetic {cosmetic.productID} ({cosmetic.name})";
            offences.Unless(cosmetic.itemId == cosmetic.productID, $"{it} has another item id.");
            offences.Unless(data.getProduct(cosmetic.productID) is CosmeticProduct product
                && product.name == cosmetic.name && product.gemsPrice == cosmetic.gemsPrice
                && product.equipmentType == cosmetic.equipmentType,
                $"{it} has no product of the same name, price and slot.");
            offences.Unless(cosmetic.itemType != ItemType.Mount || data.mountSettings.getSettings(cosmetic.productID) is not null,
                $"{it} is not in mounts.json.");
        }

        // The loop above goes from cosmetic to product; this one goes back, to catch a product
        // whose cosmetic is missing.
        foreach (var product in Database.shopProducts.OfType<CosmeticProduct>())
            offences.Unless(
                data.cosmeticItems.ContainsKey(product.id), $"Product {product.id} ({product.name}) has no cosmetic.");
    }

    [Fact]
    public void Products_can_be_bought_and_grant_something_that_exists()
    {
        using var offences = new Offences();
        var packs = Database.shopProducts.OfType<ProductPack>().ToList();
        foreach (var product in Database.shopProducts)
        {
            string it = $"Product {product.id} ({product.name})";
            offences.Unless(GrantExists(product), $"{it} grants something unknown, or is of the wrong kind for its type.");
            offences.Unless(product.inShop == (product.shopCategory != ShopCategory.NONE), $"{it} is only half in the shop.");
            offences.Unless(!product.inShop || product.gemsPrice > 0, $"{it} is in the shop without a price.");
            // Compared as sets, so order and repeats don't matter. If packs 7 and 9 include the
            // product, its own list must hold 7 and 9 and nothing else; a product in no pack needs
            // an empty list.
            offences.Unless(
                packs.Where(pack => pack.includesProducts.Contains(product.id)).Select(pack => pack.id).ToHashSet()
                    .SetEquals(product.includedInPacks),
                $"{it} disagrees with the packs about which include it.");
        }

        foreach (var type in Enum.GetValues<ProductType>())
            offences.Unless(data.getProductCategory(type).Count > 0, $"No product is of type {type}.");
    }

    [Fact]
    public void Every_colour_has_a_palette_row_of_its_own()
    {
        using var offences = new Offences();
        // Shared by all four colour lists, so a skin colour may not reuse the id of a dye.
        var rows = new HashSet<int>();
        foreach (var dye in Database.dyes.Concat(Database.skinColors).Concat(Database.hairColors).Concat(Database.eyeColors))
        {
            // Ids run from 1 to 254. Add returns false for an id already seen, and is reached only
            // when the range holds.
            offences.Unless(dye.id is > 0 and < UndyedRow && rows.Add(dye.id), $"{dye.name} cannot have row {dye.id}.");
            offences.Unless(dye.colors.Count == DyeShades, $"{dye.name} does not have {DyeShades} shades.");
        }

        foreach (var item in Database.items.OfType<EquipmentItem>().Concat(Database.cosmeticItems))
            offences.Unless(item.bleachColor is null || item.getBleachColor() is not null,
                $"{item.name}: no dye {item.bleachColor}.");
    }

    [Fact]
    public void Every_node_asks_for_a_tool_that_exists()
    {
        using var offences = new Offences();
        foreach (var node in Database.nodeSettings.OfType<GatherNodeSettings>().Where(node => node.minToolName != ""))
        {
            // A single tool must match in name, skill and level at once; for a node of level 3, a
            // tool of level 2 with the right name is not enough.
            offences.Unless(
                Database.items.OfType<ToolItem>().Any(tool =>
                    tool.name == node.minToolName && tool.skill == node.requiredSkill && tool.level >= node.minimumToolLevel),
                $"{node.name} asks for a {node.minToolName} of level {node.minimumToolLevel}.");
        }
    }

    /// <summary>
    /// Matches the declared type together with the class of the record, so a mismatch falls through
    /// to false. Hair, eye and skin colours are looked up by position in their lists, not by dye
    /// id: with four hair colours, 3 is valid and 4 is not, and reordering a list changes what its
    /// products grant. A pack must be non-empty, as TrueForAll accepts an empty list, and may not
    /// contain another pack. For cosmetics only the kind is checked here, since their existence is
    /// tested separately; the expansions pass whatever their class.
    /// </summary>
    private bool GrantExists(ShopProduct product) => (product.productType, product) switch
    {
        (ProductType.HairType, HairProduct hair) => Database.hairTypes.Exists(type => type.hairID == hair.hairID),
        (ProductType.HairColor, HairColorProduct hair) => Database.hairColors.ElementAtOrDefault(hair.hairColorID) is not null,
        (ProductType.EyeColor, EyeColorProduct eyes) => Database.eyeColors.ElementAtOrDefault(eyes.eyeColorID) is not null,
        (ProductType.SkinTone, SkinToneProduct skin) => Database.skinColors.ElementAtOrDefault(skin.skinToneID) is not null,
        (ProductType.Dye, DyeProduct dye) => data.getDyeColor(dye.dyeColorID) is not null,
        (ProductType.Pack, ProductPack pack) =>
            pack.includesProducts.Count > 0
            && pack.includesProducts.TrueForAll(id => data.getProduct(id) is not (null or ProductPack)),
        (ProductType.Cosmetic, CosmeticProduct) or (ProductType.Mount, MountProduct) => true,
        (ProductType.GuildExpand or ProductType.InventoryExpand or ProductType.BankExpand, _) => true,
        _ => false,
    };
}
