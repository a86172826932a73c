namespace Mossgrave.Client;

/// <summary>The game's look. Windows take all their widgets from here, so that they match and can change together.</summary>
public static partial class Skin
{
    /// <summary>The place in <see cref="StatIcons"/> after those of the talents.</summary>
    public const int DamageIcon = 10;

    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 4;

    private static Atlas Atlas => field ??= Content.Atlas("ui");

    /// <summary>The pictures behind the sprite tags of item statistics.</summary>
    public static IReadOnlyList<Sprite> StatIcons => field ??= Atlas.Frames("stat");

    /// <summary>The pictures behind the sprite tags of names: moderator, administrator, and an Ancient's two wings.</summary>
    public static IReadOnlyList<Sprite> NameBadges => field ??= Atlas.Frames("name-badge");

    /// <summary>By <see cref="ServerRegion"/>.</summary>
    public static IReadOnlyList<Sprite> RegionFlags => field ??=
        [Sprite("flag-north-america"), Sprite("flag-europe"), Sprite("flag-asia"), Sprite("flag-oceania"), Sprite("flag-other")];

    /// <summary>By <see cref="PlayerClass"/>.</summary>
    public static IReadOnlyList<Sprite> ClassIcons => field ??=
        [Sprite("class-warrior"), Sprite("class-rogue"), Sprite("class-priest"), Sprite("class-mage")];

    /// <summary>By <see cref="Skill"/>.</summary>
    public static IReadOnlyList<Sprite> SkillIcons => field ??= Atlas.Frames("skill-icon-1-sheet");

    public static Sprite Sprite(string name) => Atlas[name];

    public static Sprite[] Frames(string sheet) => Atlas.Frames(sheet);

    public static Image Icon(string name) => new(Sprite(name)) { BlocksPointer = false };

    public static Image LargeIcon(string name, int scale = 2) =>
        Icon(name).Sized(Sprite(name).Size.X * scale, Sprite(name).Size.Y * scale);

    /// <summary>An icon with a label after it, such as a price.</summary>
    public static Row IconText(string icon, Label label) => new(gap: 3, Icon(icon), label);

    /// <summary>One line, shown as written.</summary>
    public static Label Text(string text = "") => new Label(text).Colored(TextColor.Normal).Shadowed();

    /// <summary>One line of lesser importance.</summary>
    public static Label Caption(string text = "") => Text(text).Colored(TextColor.Muted);

    public static Label Heading(string text = "") => Text(text).Colored(TextColor.Heading).InBold();

    public static Label Title(string text = "") => Heading(text).InSize(2 * Font.NativeSize).TextCentered();

    /// <summary>Wrapping text that obeys markup: pass other players' words through <see cref="Markup.Escape"/>.</summary>
    public static Label Paragraph(string text = "") =>
        Text(text).Wrapped().WithMarkup().With(label => label.Style = label.Style with { LineSpacing = 1 });

    /// <summary>A place for the server's answer, hidden until there is one to <see cref="Report"/>.</summary>
    public static Label Status() => Text().Wrapped().Hidden();

    public static void Report(this Label status, string text, Color color) =>
        (status.Text, status.Color, status.Visible) = (text, color, true);

    /// <summary>A paragraph for <see cref="Parchment"/>.</summary>
    public static Label Inscription(string text = "") =>
        Paragraph(text).Colored(TextColor.Ink).With(label => label.Effect = TextEffect.None);

    /// <summary>Outlined, to be read over the world or over a picture.</summary>
    public static Label WorldText(string text = "") => new Label(text).Outlined();
}
