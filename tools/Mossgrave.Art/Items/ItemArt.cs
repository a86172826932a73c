/*
 * Writes the items atlas from a table that gives each item id a shape and one or two ramps of
 * colour. Draw goes through the table, writes every icon centred in a square under its id, and
 * adds a "floor_" sprite where the shape has a smaller form in FloorShapes. The gold piles follow,
 * from smallest to largest. ItemIcon does the painting, so one shape serves many items and only
 * the ramps differ.
 */
using static Mossgrave.Art.Items.GearShapes;
using static Mossgrave.Art.Items.MaterialShapes;
using static Mossgrave.Art.Items.PileShapes;
using static Mossgrave.Art.Items.SupplyShapes;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Items;

/// <summary>The items atlas: an icon for each item id, and the smaller sprites of what lies on the ground.</summary>
internal static class ItemArt
{
    private const string Atlas = "items";
    /// <summary>
    /// The outline adds a pixel on each side, so a shape may measure up to 14 by 14. If an odd
    /// number of rows is left over, the extra one goes above: a shape 11 high becomes 13, with two
    /// clear rows over it and one below.
    /// </summary>
    private const int IconSize = 16;

    /// <summary>
    /// A ramp's five inks answer to the digits 0 to 4 of a shape, or to a to e when it is the trim.
    /// This one takes Stone moved up a step, with Night as the darkest, so it is darker than Stone
    /// at every step. The ramps have to stay above Icons, because static fields are set in the
    /// order of the text and Icons would otherwise read them unset.
    /// </summary>
    private static readonly Ramp Coal = new(Night, Stone.Outline, Stone.Shadow, Stone.Base, Stone.Light);
    /// <summary>
    /// Passes from red to copper and gold as it gets lighter, so the light parts of a shape seem to
    /// glow.
    /// </summary>
    private static readonly Ramp Ember = new(Red.Outline, Red.Shadow, Red.Base, Copper.Light, Gold.Light);
    private static readonly Ramp Coins = new(Gold.Outline, Copper.Shadow, Gold.Base, Gold.Light, Gold.Highlight);
    private static readonly Ramp Bronze =
        new(Copper.Outline, Copper.Shadow, Ink.FromHex(0xBE5F34), Ink.FromHex(0xE58A4F), Red.Highlight);
    private static readonly Ramp Russet = new(Copper.Outline, Wood.Base, Copper.Shadow, Copper.Base, Red.Highlight);

    /// <summary>
    /// The key becomes the sprite's name, so a changed id renames the sprite. An id entered twice
    /// raises no error: the later line replaces the earlier. Where the second ramp is left out, the
    /// trim takes the main one, as for the planks of 23, which are Wood throughout.
    /// </summary>
    public static readonly Dictionary<int, ItemIcon> Icons = new()
    {
        [1] = new(Coin, Coins),
        [10] = new(Ore, Copper, Land.Rocks.Rusty),
        [11] = new(Ore, Steel, Stone),
        [12] = new(Ore, Gold, Coal),
        [13] = new(Lumps, Coal),
        [14] = new(Lumps, Ember),
        [15] = new(Crystal, Water, Stone),
        [20] = new(MaterialShapes.Log, Earth, Sand),
        [21] = new(MaterialShapes.Log, Russet, Gold),
        [22] = new(BirchLog, Steel, Sand),
        [23] = new(Planks, Wood),
        [24] = new(Planks, Earth),
        [25] = new(Planks, Sand),
        [30] = new(Herb, Pine, Grass),
        [31] = new(Cotton, Steel),
        [32] = new(Toadstool, Red),
        [33] = new(Spool, Rose),
        [34] = new(Bolt, Sand),
        [35] = new(Bolt, Violet),
        [36] = new(Hide, Earth),
        [37] = new(Strap, Russet),
        [40] = new(Ingot, Bronze),
        [41] = new(Ingot, Stone),
        [42] = new(Ingot, Gold),
        [43] = new(Ingot, Ember),
        [44] = new(Gear, Bronze),
        [50] = new(Gel, Water),
        [51] = new(Hide, Stone),
        [52] = new(Wing, Violet),
        [53] = new(Bone, Sand),
        [54] = new(Fang, Sand, Red),
        [55] = new(Feather, Water),
        [56] = new(Jar, Pine, Water),
        [60] = new(Bread, Copper),
        [61] = new(Apple, Red),
        [62] = new(Cheese, Gold),
        [63] = new(Drumstick, Russet),
        [64] = new(Skewer, Russet),
        [65] = new(Stew, Copper),
        [66] = new(Vial, Grass, Water),
        [67] = new(Flask, Red, Water),
        [68] = new(Pie, Copper, Violet),
        [70] = new(Fish, Grass, Red),
        [71] = new(Fish, Steel, Water),
        [72] = new(Fish, Gold, Red),
        [80] = new(Sack, Earth, Leaf),
        [81] = new(Gift, Red, Gold),
        [82] = new(Chest, Wood, Steel),
        [83] = new(Key, Steel),
        [84] = new(Chest, Violet, Gold),
        [85] = new(FineKey, Gold, Violet),
        [86] = new(Coffer, Wood, Copper),
        [87] = new(Scroll, Sand, Red),
        [88] = new(Scroll, Sand, Water),
        [89] = new(DyePot, Red, Sand),
        [90] = new(DyePot, Water, Sand),
        [91] = new(Charter, Sand, Red),
        [100] = new(ShortSword, Bronze, Steel),
        [101] = new(LongSword, Steel, Gold),
        [102] = new(FlameSword, Red, Ember),
        [103] = new(Dagger, Bronze, Steel),
        [104] = new(Kris, Violet, Steel),
        [105] = new(Mace, Steel, Red),
        [106] = new(BellMace, Gold, Water),
        [107] = new(Wand, Rose, Sand),
        [108] = new(StarWand, Gold, Violet),
        [109] = new(Spear, Bronze, Sand),
        [110] = new(Pike, Steel, Red),
        [111] = new(Staff, Water, Pine),
        [112] = new(GroveStaff, Rose),
        [113] = new(Bow, Earth, Red),
        [114] = new(LongBow, Sand, Pine),
        [115] = new(Lute, Copper),
        [120] = new(Buckler, Earth, Stone),
        [121] = new(Kite, Water, Steel),
        [122] = new(Aegis, Leaf, Gold),
        [130] = new(Cap, Earth, Pine),
        [131] = new(Tunic, Pine, Sand),
        [132] = new(Trousers, Earth, Sand),
        [133] = new(KettleHelm, Bronze, Wood),
        [134] = new(Cuirass, Bronze, Wood),
        [135] = new(Greaves, Bronze, Wood),
        [136] = new(Helm, Steel, Red),
        [137] = new(Cuirass, Steel, Red),
        [138] = new(Greaves, Steel, Red),
        [139] = new(Hood, Leaf, Pine),
        [140] = new(Jerkin, Leaf, Earth),
        [141] = new(Trousers, Wood, Leaf),
        [142] = new(WizardHat, Violet, Gold),
        [143] = new(Robe, Violet, Gold),
        [144] = new(Trousers, Violet, Gold),
        [145] = new(PlumedHat, Red, Steel),
        [146] = new(Doublet, Red, Gold),
        [147] = new(Breeches, Coal, Gold),
        [150] = new(Boots, Earth, Sand),
        [151] = new(Sabaton, Steel, Gold),
        [152] = new(WingedBoot, Water, Steel),
        [160] = new(FangNecklace, Sand, Red),
        [161] = new(Pendant, Water, Steel),
        [162] = new(Band, Bronze),
        [163] = new(GemRing, Gold, Red),
        [164] = new(Signet, Steel, Violet),
        [165] = new(Clover, Grass),
        [166] = new(Lantern, Pine, Copper),
        [170] = new(Snail, Russet, Sand),
        [171] = new(Horseshoe, Stone),
        [200] = new(Pickaxe, Bronze),
        [201] = new(Pickaxe, Steel),
        [202] = new(Pickaxe, Gold),
        [210] = new(Axe, Bronze, Red),
        [211] = new(Axe, Steel, Red),
        [212] = new(Axe, Gold, Red),
    };

    /// <summary>What drops all the time has a smaller shape for the ground, in the materials of its icon.</summary>
    private static readonly Dictionary<string, string> FloorShapes = new()
    {
        [Ore] = SmallOre,
        [MaterialShapes.Log] = SmallLog,
        [Gel] = SmallGel,
        [Bone] = SmallBone,
    };

    /// <summary>
    /// The place in the array gives the number in the name, so the order has to run from the
    /// smallest pile to the largest.
    /// </summary>
    private static readonly string[] GoldPiles = [OneCoin, FewCoins, CoinStacks, CoinHeap];

    public static void Draw(ContentWriter content)
    {
        content.Atlas(Atlas);
        ProductArt.Draw(content);
        foreach (var (id, icon) in Icons)
        {
            content.Sprite(Atlas, $"{id}", icon.Draw(IconSize));
            // The lookup compares the text of the shape, not the id, so each item drawn with Ore
            // gets a floor sprite: 10, 11 and 12. The copy keeps both ramps, and Draw without a
            // size leaves no margin beyond the outline: SmallOre, 9 by 6, becomes 11 by 8.
            if (FloorShapes.TryGetValue(icon.Shape, out string? small))
                content.Sprite(Atlas, $"floor_{id}", (icon with { Shape = small }).Draw());
        }

        // Index counts from 0, so OneCoin becomes gold-pile-1 and CoinHeap gold-pile-4. They use
        // the same Coins ramp as the coin icon of item 1.
        foreach (var (index, pile) in GoldPiles.Index())
            content.Sprite(Atlas, $"gold-pile-{index + 1}", new ItemIcon(pile, Coins).Draw());
    }
}
