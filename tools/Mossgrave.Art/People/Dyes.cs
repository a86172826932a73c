/*
 * Holds the colour ramps for cloth, skin, hair and eyes, and uses them in two ways. Write exports
 * every table to the catalogue, with ids that Records counts up from the table's first id. Apply
 * swaps key colours directly in an ink, for pictures that need no choice of dye later. A ramp's
 * shades correspond by index to those of the key ramps, so their order matters to both.
 */
namespace Mossgrave.Art.People;

/// <summary>The ramps that replace key colours. A dye's id is its row in the game's palette table.</summary>
internal static class Dyes
{
    /// <summary>
    /// The position decides the id: Steel is 1, Gold 3 and Sunflower 16. Add new ramps at the end,
    /// because inserting or sorting would renumber those that follow. The table must end before id
    /// 50, where skin begins.
    /// </summary>
    public static readonly (string Name, Ramp Ramp)[] Cloth =
    [
        ("Steel", Palette.Steel),
        ("Copper", Palette.Copper),
        ("Gold", Ramp.FromHex(0x4D2F2A, 0xD07632, 0xEFA544, 0xFBDA6E, 0xFFF9EA)),
        ("Leather", Ramp.FromHex(0x2F1D22, 0x744832, 0x9E6A40, 0xC4935A, 0xDDB97E)),
        ("Crimson", Palette.Red),
        ("Moss", Ramp.FromHex(0x16302F, 0x2F6440, 0x4C8C46, 0x82BC55, 0xBCDB72)),
        ("Azure", Palette.Water),
        ("Violet", Palette.Violet),
        ("Rose", Palette.Rose),
        ("Teal", Ramp.FromHex(0x16302F, 0x28675A, 0x41917A, 0x82C9A2, 0xC8EED0)),
        ("Midnight", Ramp.FromHex(0x171630, 0x22305C, 0x324A84, 0x4A70AE, 0x7FA6D6)),
        ("Charcoal", Ramp.FromHex(0x1E1626, 0x2E2B40, 0x46445C, 0x666880, 0x9EA4AE)),
        ("Snow", Ramp.FromHex(0x4F4E66, 0xA9B2C8, 0xDDE2E6, 0xF4F4EC, 0xFFF9EA)),
        ("Amber", Ramp.FromHex(0x4A1A30, 0xB84E2C, 0xE57F35, 0xF7AE52, 0xFBDA8E)),
        ("Wine", Ramp.FromHex(0x2A1226, 0x561C3A, 0x82304E, 0xAE4C62, 0xD8807E)),
        ("Sunflower", Ramp.FromHex(0x5A3A26, 0xCE9436, 0xF2C94A, 0xFBE680, 0xFFF9CE)),
    ];

    /// <summary>
    /// Ids run from 50 to 55, and there is room up to 69 before they would meet the hair colours.
    /// </summary>
    public static readonly (string Name, Ramp Ramp)[] Skin =
    [
        ("Ebony", Ramp.FromHex(0x2A1620, 0x553228, 0x744832, 0x8E5C3C, 0xA87650)),
        ("Chestnut", Ramp.FromHex(0x3C1F22, 0x7E4A34, 0xA46A44, 0xBC8456, 0xD4A06E)),
        ("Honey", Ramp.FromHex(0x4D2A2A, 0xAE7048, 0xD69A62, 0xE6B47C, 0xF2CE9A)),
        ("Peach", Ramp.FromHex(0x5C2E32, 0xD98C6C, 0xF5BE94, 0xFCD6AE, 0xFFEACA)),
        ("Porcelain", Ramp.FromHex(0x66363E, 0xE6A694, 0xFCDAC0, 0xFFEAD6, 0xFFF9EA)),
        ("Olive", Ramp.FromHex(0x48302A, 0xBA9060, 0xE0BE86, 0xEED4A0, 0xF8E8C0)),
    ];

    /// <summary>
    /// Ids run from 70 to 81 and must stay below 100, where the eyes start. Fern copies the grass
    /// ramp with another outline, leaving the palette's own ramp unchanged.
    /// </summary>
    public static readonly (string Name, Ramp Ramp)[] Hair =
    [
        ("Raven", Ramp.FromHex(0x171222, 0x26223A, 0x383652, 0x525474, 0x7C84A4)),
        ("Hazel", Ramp.FromHex(0x2F1D22, 0x5E382C, 0x8A5434, 0xB27A44, 0xD6A464)),
        ("Flax", Ramp.FromHex(0x5A3428, 0xC4863C, 0xEAB854, 0xFBDA7E, 0xFFF4C0)),
        ("Ginger", Ramp.FromHex(0x4A1E26, 0xA8442A, 0xDA6E32, 0xF29C4A, 0xFBCA7A)),
        ("Auburn", Ramp.FromHex(0x321426, 0x66242E, 0x963A36, 0xC05C44, 0xE28C62)),
        ("Silver", Ramp.FromHex(0x3E3A54, 0x8E92AA, 0xC2C8D2, 0xE4E8E6, 0xFFF9EA)),
        ("Cocoa", Ramp.FromHex(0x1E1420, 0x3A2426, 0x563630, 0x78503C, 0x9E7250)),
        ("Blossom", Ramp.FromHex(0x56203E, 0xBC5482, 0xE886A6, 0xF8B2C0, 0xFFDEDA)),
        ("Cornflower", Palette.Water),
        ("Fern", Palette.Grass with { Outline = Palette.Leaf.Outline }),
        ("Lavender", Palette.Violet),
        ("Cherry", Palette.Red),
    ];

    /// <summary>
    /// Ids run from 100 to 106. Names are unique only within a table: Amber here is the copper
    /// ramp, while the cloth called Amber has its own colours, so tell entries apart by id.
    /// </summary>
    public static readonly (string Name, Ramp Ramp)[] Eyes =
    [
        ("Brown", Palette.Wood),
        ("Green", Ramp.FromHex(0x16302F, 0x24543F, 0x3F8D43, 0x6CB84E, 0xBCDB72)),
        ("Blue", Palette.Water),
        ("Grey", Palette.Stone),
        ("Amber", Palette.Copper),
        ("Violet", Palette.Violet),
        ("Ruby", Palette.Red),
    ];

    public static void Write(ContentWriter content) => content.Json("catalogue/dyes.json", new
    {
        dyes = Records(Cloth, firstId: 1),
        skinColors = Records(Skin, firstId: 50),
        hairColors = Records(Hair, firstId: 70),
        eyeColors = Records(Eyes, firstId: 100),
    });

    /// <summary>Replaces key colours as the game would, for people who always look the same.</summary>
    public static Ink Apply(Ink ink, Ramp dye, Ramp hair, Ramp eyes)
    {
        // Compares exactly and keeps the shade's index, so shade 2 of the hair key becomes shade 2
        // of the given hair. If keys shared a colour, the lower shade would win, and within a
        // shade dye before hair before eyes.
        for (int shade = 0; shade < Ramp.Shades; shade++)
        {
            if (ink == Palette.DyeKey[shade]) return dye[shade];
            if (ink == Palette.HairKey[shade]) return hair[shade];
            if (ink == Palette.EyeKey[shade]) return eyes[shade];
        }
        // Anything that isn't one of these keys passes through unchanged; there is no replacement
        // for skin here.
        return ink;
    }

    private static IEnumerable<object> Records((string Name, Ramp Ramp)[] ramps, int firstId) => ramps.Select((dye, index) => new
    {
        name = dye.Name,
        id = firstId + index,
        colors = Enumerable.Range(0, Ramp.Shades).Select(shade => dye.Ramp[shade].ToHex()),
    });
}
