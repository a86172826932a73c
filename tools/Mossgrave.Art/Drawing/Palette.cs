namespace Mossgrave.Art;

/// <summary>The game's colours. Ramps cool towards their shadows, warm towards their lights and share their ends.</summary>
internal static class Palette
{
    public static readonly Ink Night = Ink.FromHex(0x1E1626);
    public static readonly Ink White = Ink.FromHex(0xFFF9EA);

    /// <summary>What standing things cast on the ground.</summary>
    public static readonly Ink CastShadow = Ink.FromHex(0x16262E).WithAlpha(84);

    public static readonly Ramp Grass = Ramp.FromHex(0x24543F, 0x3F7D43, 0x5C9E4A, 0x82BC55, 0xBCDB72);
    public static readonly Ramp Leaf = Ramp.FromHex(0x16302F, 0x24543F, 0x3F7D43, 0x5C9E4A, 0x82BC55);
    public static readonly Ramp Pine = Ramp.FromHex(0x16302F, 0x1D4545, 0x28675A, 0x41917A, 0x82C9A2);
    public static readonly Ramp Wood = Ramp.FromHex(0x2F1D22, 0x4D2F2A, 0x744832, 0x9E6A40, 0xC4935A);
    public static readonly Ramp Earth = Ramp.FromHex(0x4D2F2A, 0x744832, 0x9E6A40, 0xC4935A, 0xDDB97E);
    public static readonly Ramp Sand = Ramp.FromHex(0x9E6A40, 0xC4935A, 0xDDB97E, 0xF0DCAA, 0xFFF9EA);
    public static readonly Ramp Stone = Ramp.FromHex(0x2E2B40, 0x4F4E66, 0x74778C, 0x9EA4AE, 0xC9CFCB);
    public static readonly Ramp Steel = Ramp.FromHex(0x2E2B40, 0x74778C, 0x9EA4AE, 0xC9CFCB, 0xFFF9EA);
    public static readonly Ramp Water = Ramp.FromHex(0x22305C, 0x2C5A96, 0x3C88BE, 0x62B8D8, 0xB4E8EA);
    public static readonly Ramp Red = Ramp.FromHex(0x4A1A30, 0x86283A, 0xBE3F3F, 0xE5704F, 0xF5AE8A);
    public static readonly Ramp Copper = Ramp.FromHex(0x4D2F2A, 0x9A4A2C, 0xD07632, 0xEFA544, 0xFBDA6E);
    public static readonly Ramp Gold = Ramp.FromHex(0x744832, 0xD07632, 0xEFA544, 0xFBDA6E, 0xFFF9EA);
    public static readonly Ramp Violet = Ramp.FromHex(0x2B1E48, 0x4E3278, 0x7C4FAA, 0xAC7FD0, 0xDDB8EC);
    public static readonly Ramp Rose = Ramp.FromHex(0x4A1A30, 0x9C3C6A, 0xD4628C, 0xF09AB0, 0xFFD6D4);

    /// <summary>Key colours that the game replaces with a shade of the wearer's skin, or of a garment's dye.</summary>
    public static readonly Ramp DyeKey = Ramp.FromHex(0x003300, 0x006600, 0x009900, 0x00CC00, 0x00FF00);

    /// <summary>Key colours replaced with a shade of the hair colour.</summary>
    public static readonly Ramp HairKey = Ramp.FromHex(0x000033, 0x000066, 0x000099, 0x0000CC, 0x0000FF);

    /// <summary>Key colours replaced with a shade of the eye colour.</summary>
    public static readonly Ramp EyeKey = Ramp.FromHex(0x330000, 0x660000, 0x990000, 0xCC0000, 0xFF0000);
}
