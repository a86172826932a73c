namespace Mossgrave.Art.Title;

/// <summary>The "title" atlas: the logo and what else is seen only on the way into the game.</summary>
internal static class TitleArt
{
    private const string Atlas = "title";

    public static void Draw(ContentWriter content)
    {
        content.Atlas(Atlas);
        content.Sprite(Atlas, "logo", Logo.Draw());
        content.Sprite(Atlas, "glade", Glade.Draw());
        content.Sprite(Atlas, "vignette", Vignette(width: 160, height: 90));
        content.Sprite(Atlas, "firefly", Firefly());
    }

    /// <summary>Stretched over the screen, it darkens the corners.</summary>
    private static Picture Vignette(int width, int height) => Picture.From(width, height, (x, y) =>
    {
        float distance = new Vector2((x + 0.5f) / width * 2 - 1, (y + 0.5f) / height * 2 - 1).Length();
        float depth = Math.Clamp((distance - 0.35f) / 1.05f, 0, 1);
        return Ink.FromHex(0x0C1420).WithAlpha((byte)(1 + 215 * depth * depth * (3 - 2 * depth)));
    });

    private static Picture Firefly() => new Picture(9, 9)
        .Ellipse(4.5f, 4.5f, 4.5f, 4.5f, Palette.Gold.Light.WithAlpha(30))
        .Ellipse(4.5f, 4.5f, 2.6f, 2.6f, Palette.Gold.Light.WithAlpha(70))
        .Ellipse(4.5f, 4.5f, 1.2f, 1.2f, Palette.Gold.Light)
        .Dot(4, 4, Palette.White);
}
