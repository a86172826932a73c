/*
 * Opens the "ui" atlas, then passes the same writer to one drawing class after another to fill it.
 * Slice and Icons are shortcuts for those classes, so that they need not name the atlas
 * themselves.
 */
namespace Mossgrave.Art.Interface;

/// <summary>The "ui" atlas: what every window is built from.</summary>
internal static class InterfaceArt
{
    public const string Atlas = "ui";

    public static void Draw(ContentWriter content)
    {
        content.Atlas(Atlas);
        PanelArt.Draw(content);
        ControlArt.Draw(content);
        SymbolArt.Draw(content);
        EmblemArt.Draw(content);
        InlineArt.Draw(content);
        CursorArt.Draw(content);
        HudArt.Draw(content);
        NamePlateArt.Draw(content);
        CharacterSheetArt.Draw(content);
        ChatArt.Draw(content);
        GuildArt.Draw(content);
        GemShopArt.Draw(content);
    }

    public static void Slice(this ContentWriter content, string name, Picture picture, int border) =>
        content.Sprite(Atlas, name, picture, border: [border, border, border, border]);

    /// <summary>Writes outlined icons from grids that stand side by side.</summary>
    public static void Icons(this ContentWriter content, string names, string strip)
    {
        // Names and grids pair up by position. Zip ends with the shorter list, so a name without a
        // grid, or a grid without a name, is dropped silently.
        foreach (var (name, icon) in names.Split(' ').Zip(IconGrids.Strip(strip))) content.Sprite(Atlas, name, icon);
    }
}
