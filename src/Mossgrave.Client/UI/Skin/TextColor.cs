/*
 * Gives the named text colours that Skin's label builders draw on, so that a label is coloured by
 * what it says and a shade is changed in one place. Ink is for Skin.Inscription, which also
 * removes the text effect.
 */
namespace Mossgrave.Client;

/// <summary>The colours of text, by what it means.</summary>
public static class TextColor
{
    public static readonly Color Normal = Color.FromHex(0xFFF3DC);
    public static readonly Color Muted = Color.FromHex(0xB8A490);
    public static readonly Color Faint = Color.FromHex(0x85757A);
    public static readonly Color Heading = Color.FromHex(0xFBDA6E);
    public static readonly Color Good = Color.FromHex(0x9BDB62);
    public static readonly Color Bad = Color.FromHex(0xFF7A62);
    public static readonly Color Info = Color.FromHex(0x8AD2EA);
    public static readonly Color Gold = Color.FromHex(0xFFD24A);
    public static readonly Color Gems = Color.FromHex(0xF87BE7);

    /// <summary>For parchment, where light text would vanish.</summary>
    public static readonly Color Ink = Color.FromHex(0x4D2F2A);
}
