/*
 * Gathers stateless helpers for colours, display names, vectors and text files. The lookups by
 * enum answer a value they do not know with a fallback, such as white or the zero vector, instead
 * of throwing. hexToColor does throw on malformed text, while ReadTextFile turns a missing or
 * unreadable file into null.
 */
namespace Mossgrave.Client;

/// <summary>Small conversions that every part of the client needs.</summary>
public static class Utils
{
    public enum Vector3ToVector2Combinations { XY, YX, XZ, ZX, YZ, ZY }

    /// <summary>An opaque colour from RRGGBB, with or without "#". Anything after the sixth digit is ignored.</summary>
    public static Color hexToColor(string hex)
    {
        // "#1DE01D80" gives the bytes 1D, E0 and 1D. Fewer than six digits make AsSpan throw, and
        // other characters make FromHexString throw.
        byte[] channels = Convert.FromHexString(hex.Replace("#", "").AsSpan(0, 6));
        return Color.FromBytes(channels[0], channels[1], channels[2]);
    }

    /// <summary>A colour as the servers send it: 0xAARRGGBB.</summary>
    public static Color intToColor(int color) =>
        Color.FromBytes((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    /// <summary>
    /// Alpha is dropped, so a translucent colour comes back opaque through hexToColor.
    /// </summary>
    public static string colorToHex(Color color) =>
        $"#{Color.ToByte(color.R):X2}{Color.ToByte(color.G):X2}{Color.ToByte(color.B):X2}";

    public static Color getRarityColor(Rarity rarity) => Color.FromHex(rarity switch
    {
        Rarity.Uncommon => 0x1DE01D,
        Rarity.Rare => 0x22A9D7,
        Rarity.Legendary => 0xE07B1B,
        Rarity.Mythical => 0xE51919,
        _ => 0xFFFFFF,
    });

    public static string classToName(PlayerClass charClass) => Enum.GetName(charClass) ?? "";

    /// <summary>MINING reads "Mining".</summary>
    public static string titleCase(Enum value)
    {
        string name = value.ToString();
        // Underscores stay, so a name like TWO_WORDS would read "Two_words".
        return name[0] + name[1..].ToLowerInvariant();
    }

    /// <summary>
    /// GetName returns null for a number without a name in the enum, which then reads "Other".
    /// </summary>
    public static string serverRegionToName(ServerRegion serverRegion) =>
        serverRegion == ServerRegion.NorthAmerica ? "N.America" : Enum.GetName(serverRegion) ?? nameof(ServerRegion.Other);

    public static Texture createTextureFromSprite(Sprite sprite) => new PixelTexture(sprite.ToBitmap());

    /// <summary>
    /// The first letter names the component that becomes X: XZ turns (1, 2, 3) into (1, 3), and ZX
    /// into (3, 1).
    /// </summary>
    public static Vector2 Vector3ToVector2(Vector3 v, Vector3ToVector2Combinations combination) => combination switch
    {
        Vector3ToVector2Combinations.XY => new(v.X, v.Y),
        Vector3ToVector2Combinations.YX => new(v.Y, v.X),
        Vector3ToVector2Combinations.XZ => new(v.X, v.Z),
        Vector3ToVector2Combinations.ZX => new(v.Z, v.X),
        Vector3ToVector2Combinations.YZ => new(v.Y, v.Z),
        Vector3ToVector2Combinations.ZY => new(v.Z, v.Y),
        _ => new(float.NegativeInfinity),
    };

    public static Vector3 DirectionToVector3(Direction direction) => direction switch
    {
        Direction.South => -Vector3.UnitY,
        Direction.East => Vector3.UnitX,
        Direction.North => Vector3.UnitY,
        Direction.West => -Vector3.UnitX,
        _ => Vector3.Zero,
    };

    public static string? ReadTextFile(string sFileName)
    {
        try
        {
            // A file can vanish or be locked between the check and the read, so the catch is
            // needed as well. Only a failed read is logged; a missing file gives null silently.
            return File.Exists(sFileName) ? File.ReadAllText(sFileName) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Something went wrong with read.  " + failure.Message);
            return null;
        }
    }
}
