namespace Mossgrave.Client;

public static partial class Skin
{
    private const float DisabledAlpha = 0.45f;

    private static readonly Insets TabPadding = new(8, 5, 8, 2);
    private static readonly Insets RowPadding = new(5, 3);

    /// <summary>For a button that is an entry of a list or grid, and fades when it has nothing to show.</summary>
    public static ButtonStyle CardStyle => field ??= new(States("row")) { DisabledAlpha = DisabledAlpha };

    public static ButtonStyle StyleOf(Tone tone) =>
        new(States($"button-{tone.ToString().ToLowerInvariant()}") with { Disabled = Sprite("button-disabled") })
        {
            Padding = new Insets(8, 3, 8, 4),
            PressedShift = Vector2.UnitY,
            DisabledAlpha = DisabledAlpha,
        };

    /// <summary>Its text can be changed later through <see cref="Button.Label"/>.</summary>
    public static Button Button(Tone tone, string text, Action? clicked = null) =>
        Button(tone, Text(text).TextCentered(), clicked);

    public static Button Button(Tone tone, Action? clicked = null) => Button(tone, "", clicked);

    /// <summary>A button around any content, such as an <see cref="IconText"/>.</summary>
    public static Button Button(Tone tone, Widget content, Action? clicked = null) =>
        Clicking(StyleOf(tone), clicked, content.Centered());

    /// <summary>A button with an icon before its text.</summary>
    public static Button Button(Tone tone, string icon, string text, Action clicked) =>
        Button(tone, IconText(icon, Text(text)), clicked);

    /// <summary>A square button, named after its icon.</summary>
    public static Button IconButton(string icon, Action? clicked = null, Tone tone = Tone.Wood) =>
        Button(tone, Icon(icon), clicked).Padded(3, 3, 3, 5).Centered().Named(icon);

    /// <summary>Makes no click, because the window that closes has a sound of its own.</summary>
    public static Button CloseButton(Action clicked) => IconButton("close", clicked, Tone.Red).Silent();

    /// <summary>A tab that looks chosen while it is not interactable.</summary>
    public static Button Tab(string text, Action? clicked = null) => Tab(Text(text).TextCentered(), clicked);

    /// <inheritdoc cref="Tab(string, Action)"/>
    public static Button Tab(Widget content, Action? clicked = null) =>
        Clicking(new ButtonStyle(ChosenWhenDisabled("tab")) { Padding = TabPadding }, clicked, content);

    /// <summary>A tab for something that is not open to the player.</summary>
    public static Button LockedTab(string text) => Clicking(
        new ButtonStyle(States("tab")) { Padding = TabPadding, DisabledAlpha = DisabledAlpha },
        clicked: null, IconText("lock", Text(text))).Disabled();

    /// <summary>For a line of a list that changes its own face.</summary>
    public static ButtonStyle ListRowStyle(string face) => new(States(face)) { Padding = RowPadding };

    /// <summary>Tabs standing on the page that they switch.</summary>
    public static Column Tabbed(IEnumerable<Widget> tabs, Widget page) => new(new Row(gap: 1, tabs).Inset(left: 3), page.Grow());

    /// <summary>A clickable line of a list, its children in a row. It looks chosen while it is not interactable.</summary>
    public static Button ListRow(Action? clicked, params IEnumerable<Widget> children) =>
        Clicking(new ButtonStyle(ChosenWhenDisabled("row")) { Padding = RowPadding }, clicked, new Row(Gap, children));

    /// <summary>A tile of the menu, which looks chosen while it is not interactable.</summary>
    public static Button MenuButton(string icon, string caption, Action? clicked = null) => Clicking(
        StyleOf(Tone.Wood) with
        {
            Face = States("button-wood") with { Disabled = Sprite("row-on") },
            Padding = new Insets(0, 3, 0, 4),
            DisabledAlpha = 1,
        },
        clicked, new Column(gap: 1, Icon(icon), Text(caption).TextCentered()));

    /// <summary>The answers at the foot of a dialog, centred and none of them tiny.</summary>
    public static Row Buttons(params IEnumerable<Button> buttons) =>
        new(gap: 6, buttons.Select(button => button.AtLeast(width: 60))) { Justify = Align.Center };

    /// <summary>A number between a minus and a plus.</summary>
    public static Row Stepper(Label number, Action down, Action up) =>
        new(gap: 2, IconButton("minus", down), Inset(number).Padded(3).AtLeast(width: 32).Centered(), IconButton("plus", up));

    /// <summary>Two arrows for the lower corners, which turn a character.</summary>
    public static Stack TurnButtons(SelectedCharacterView view) => new Stack(
        IconButton("rotate-left", view.rotateLeft).At(Anchor.BottomLeft),
        IconButton("rotate-right", view.rotateRight).At(Anchor.BottomRight)).Inset(Gap);

    /// <summary>Takes the click from a button whose action makes its own sound.</summary>
    public static Button Silent(this Button button) => button.With(silent => silent.Clicked -= PlayClick);

    /// <summary>For an action that clicks however it was set off.</summary>
    public static void PlayClick() => SoundManager.manager.playSound("ui_generic_click");

    private static Button Clicking(ButtonStyle style, Action? clicked, Widget content) =>
        new(style, PlayClick + clicked, content);

    private static StateSprites States(string name) =>
        new(Sprite(name), Atlas.Find($"{name}-hover"), Atlas.Find($"{name}-pressed"), Atlas.Find($"{name}-disabled"));

    private static StateSprites ChosenWhenDisabled(string name) => States(name) with { Disabled = Sprite($"{name}-on") };
}
