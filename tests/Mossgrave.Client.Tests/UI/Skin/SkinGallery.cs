/*
 * Builds one window with samples of the skin's controls in their various states, so that a single
 * picture can show them side by side. The constructor sets Root to three columns, made by Buttons,
 * Controls and Panels, above a strip of sprites from the "ui" atlas. The samples hold fixed texts
 * and values, so the page has the same content whenever it is made. SkinTests shows it and finds
 * two buttons by their captions.
 */
namespace Mossgrave.Client.Tests;

/// <summary>A page of everything that the skin makes.</summary>
internal sealed class SkinGallery : BaseUI
{
    /// <summary>
    /// The fixed columns take 196 + 176 and the two gaps 16, so Panels grows into what is left of
    /// the 624 after 388 and the window's own frame. A sprite is picked by the whole word before
    /// its first hyphen: "menu-skills" passes, while a name beginning "menubar-" would not.
    /// </summary>
    public SkinGallery() : base(CanvasOrder.Curtain) =>
        Root = new Image(Color.FromHex(0x24543F), Skin.Window("The Mossgrave skin", Hide,
            new Row(gap: 8, Buttons().Wide(196), Controls().Wide(176), Panels().Grow()).Grow(),
            new Row(gap: 2, Content.Atlas("ui").Sprites
                .Where(sprite => sprite.Name.Split('-')[0] is "menu" or "class" or "flag" or "cursor")
                .Select(sprite => new Image(sprite))).Centered()).Sized(624, 340));

    /// <summary>
    /// A new Tone gets its button here by itself, captioned with its enum name, so renaming Blue or
    /// Red breaks the lookups in SkinTests. The list's filler sets Interactable for each row it is
    /// given, true as well as false, so a cell that showed the disabled row 1 would not stay
    /// disabled if it were filled again for another row.
    /// </summary>
    private static Column Buttons() => new(Skin.Gap,
        new Grid(columns: 3, gap: 2, Enum.GetValues<Tone>().Select(tone => Skin.Button(tone, tone.ToString()))),
        new Row(gap: 2, Skin.Button(Tone.Green, "Disabled").Disabled().Grow(),
            Skin.Button(Tone.Violet, Skin.IconText("gem", Skin.Text("250"))).Grow()),
        new Row(gap: 2, "plus minus check search trash rotate-left rotate-right arrow-up chat".Split(' ')
            .Select(icon => Skin.IconButton(icon))),
        new Row(gap: 2,
            Skin.MenuButton("menu-inventory", "Inventory").Grow(),
            Skin.MenuButton("menu-skills", "Skills").Disabled().Grow(),
            Skin.MenuButton("menu-talents", "Talents").Holding(Skin.Badge(Skin.Text("3")).Floating().At(Anchor.TopRight)).Grow()),
        Skin.Tabbed([Skin.Tab("Friends").Disabled(), Skin.Tab("Public"), Skin.Tab("Guild")],
            Skin.Inset(Skin.List(() => 10_000, _ => 18, () => Skin.ListRow(null, Skin.Text()),
                (cell, row) => (cell.Label.Text, cell.Interactable) = ($"Villager {row}", row != 1)).Grow())).Grow());

    /// <summary>
    /// Values are set away from the empty state so that the filled parts can be seen. The health
    /// bar's amount 0.7 and its caption "70 / 100" are set separately and have to be changed
    /// together.
    /// </summary>
    private static Column Controls() => new(Skin.Gap,
        new Row(gap: 8, Skin.Toggle("Music").With(toggle => toggle.IsOn = true), Skin.Toggle("Clock"),
            Skin.Toggle("Locked").Disabled()),
        new Row(gap: 8, Skin.Radio("Need").With(toggle => toggle.IsOn = true), Skin.Radio("Greed")),
        Skin.Labelled("Volume", Skin.Slider(0, 100).With(slider => slider.Value = 60).Wide(110)),
        Skin.Labelled("Resolution", Skin.Dropdown(["1280x720", "1920x1080"]).Wide(110)),
        new PickerBox().With(picker => picker.shownText.Text = "Officer"),
        Skin.Field("Character name"),
        Skin.Field().With(field => field.Text = "Foxglove"),
        Skin.Bar(BarColor.Health, height: 13).With(bar => (bar.amount, bar.caption.Text) = (0.7f, "70 / 100")),
        Skin.Bar(BarColor.Experience).With(bar => bar.amount = 0.35f),
        new Row(gap: 2, Skin.Slot(Skin.Icon("gold")), Skin.Slot(Skin.Icon("lock")), Skin.Slot(Skin.Highlight()), Skin.Slot(),
            Skin.HudPanel(Skin.WorldText("Outlined")).Grow()),
        Skin.Divider(),
        Skin.Parchment(Skin.Inscription(
            "Sphinx of black quartz, judge my vow. <b>Señor Müller's café</b> owes 1,234,567,890 gold (50%)!")).Grow());

    /// <summary>
    /// The sprite tags in the tooltip are indices into the StatIcons assigned to the label. The
    /// last text repeats a sentence of 55 characters nine times, 495 in all, to give the scroll
    /// view something to scroll.
    /// </summary>
    private static Column Panels() => new(Skin.Gap,
        Skin.Title("Title"),
        Skin.Panel(Skin.Heading("The quick brown fox"), Skin.Text("jumps over the lazy dog."),
            Skin.Caption("JUMPS OVER THE LAZY DOG"),
            Skin.Heading("Vexed nymphs waltz quick jigs"),
            Skin.Text("A line that is far too long for its panel is cut short").Truncated()),
        Skin.Tooltip(Skin.Paragraph("<color=#ffe300><size=12>Ember Sword</size></color><br>" +
            "<b><sprite=10> 4 - 9 Attack Damage<br><sprite=0> +12 Health</b><br>" +
            "<color=green>Level 5</color> or <color=red>Level 20</color>").With(label => label.Sprites = Skin.StatIcons)),
        Skin.Inset(Skin.Scroll(Skin.Paragraph(
            string.Concat(Enumerable.Repeat("Moss grows slowly on the old stones behind the chapel. ", 9)))).Grow()).Grow());
}
