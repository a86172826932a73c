/*
 * Turns a table of shapes and ramps into the gem shop's tab icons and samples, and adds a frame,
 * the frames of a sparkle and two backdrops. Draw writes each table entry under its key, so a new
 * icon needs only a new entry. Shapes come from LookShapes and the item shapes, scenery from
 * ShowcaseArt.
 */
using Mossgrave.Art.Items;
using static Mossgrave.Art.Items.GearShapes;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>The tab icons, samples and sparkles of the gem shop, the wardrobe and the makeover window.</summary>
internal static class GemShopArt
{
    private const int IconSize = 16;

    private static readonly Dictionary<string, ItemIcon> Icons = new()
    {
        ["look-deal"] = new(LookShapes.Flame, Red, Gold),
        ["look-bundle"] = new(LookShapes.Gift, Violet, Gold),
        ["look-mount"] = new(Horseshoe, Gold, Steel),
        ["look-head"] = new(WizardHat, Violet, Gold),
        ["look-body"] = new(Doublet, Rose, Gold),
        ["look-legs"] = new(Breeches, Water, Gold),
        ["look-feet"] = new(Boots, Earth, Sand),
        ["look-weapon"] = new(LongSword, Steel, Gold),
        ["look-shield"] = new(Kite, Water, Steel),
        ["look-dye"] = new(SupplyShapes.Flask, Grass, Stone),
        ["look-comb"] = new(LookShapes.Shears, Steel, Red),
        ["look-hair"] = new(LookShapes.Wig, Copper),
        ["look-eye"] = new(LookShapes.Eye, Water, Steel),
        ["look-skin"] = new(LookShapes.Face, Earth with { Shadow = Earth.Base, Base = Earth.Light, Light = Earth.Highlight }),

        // The game recolours these.
        ["sample-head"] = new(WizardHat, DyeKey, Sand),
        ["sample-body"] = new(Tunic, DyeKey, Sand),
        ["sample-legs"] = new(Trousers, DyeKey, Sand),
        ["sample-feet"] = new(Boots, DyeKey, Sand),
        ["sample-hair"] = new(LookShapes.Wig, HairKey),
        ["sample-eye"] = new(LookShapes.Eye, EyeKey, Steel),
        ["sample-skin"] = new(LookShapes.Face, DyeKey),
        ["sample-bleach"] = new(SupplyShapes.Flask, Steel, Stone),
    };

    public static void Draw(ContentWriter content)
    {
        foreach (var (name, icon) in Icons) content.Sprite(InterfaceArt.Atlas, name, icon.Draw(IconSize));
        // The middle is empty, so whatever lies beneath shows through a solid white line with a
        // fainter one inside it.
        content.Slice("sample-frame", Plate.Of(12, 12, corner: 1, Ink.None, White, White.WithAlpha(110)), border: 4);
        content.Sheet(InterfaceArt.Atlas, "sparkle", Sparkles());
        content.Sprite(InterfaceArt.Atlas, "showcase-glade", ShowcaseArt.Glade());
        content.Sprite(InterfaceArt.Atlas, "showcase-cushion", ShowcaseArt.Cushion());
    }

    private static List<Picture> Sparkles()
    {
        Picture strip = Picture.Parse(new Legend().With("01234", Gold), """
            ..........3......3.................
            ...3......3......*......3..........
            ...*.....3*3.....*......*..........
            .3***3.33***333**.**3.3*.*3....*...
            ...*.....3*3.....*......*..........
            ...3......3......*......3..........
            ..........3......3.................
            """);
        // Frames are square, so the strip's height gives their side: 35 / 7 = 5 frames. A width
        // that is no multiple of the height would lose its last columns.
        int side = strip.Height;
        return [.. Enumerable.Range(0, strip.Width / side).Select(i => strip.Crop(i * side, 0, side, side))];
    }
}
