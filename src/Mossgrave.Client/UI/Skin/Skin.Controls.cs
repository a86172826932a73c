namespace Mossgrave.Client;

public static partial class Skin
{
    public static InputFieldStyle FieldStyle => field ??=
        new(States("field"), TextColor.Normal, TextColor.Faint, Selection: Color.FromHex(0x2C5A96))
        {
            Padding = new Insets(5, 3, 5, 4),
        };

    public static ScrollBarStyle ScrollBarStyle => field ??= new(Sprite("track"), States("thumb"), Thickness: 7);

    public static DropdownStyle DropdownStyle => field ??= new(
        Button: StyleOf(Tone.Wood) with { Padding = new Insets(6, 3, 4, 4) },
        Arrow: Sprite("arrow-down"),
        List: Sprite("tooltip"),
        Option: RowStyle with { Off = States("row") with { Normal = null }, Padding = new Insets(4, 2) },
        CreateLabel: () => Text().Truncated())
    {
        ScrollBar = ScrollBarStyle,
        ListPadding = new Insets(3),
    };

    private static ToggleStyle RowStyle =>
        new(States("row"), States("row-on")) { Padding = RowPadding, DisabledAlpha = DisabledAlpha };

    /// <summary>A check box.</summary>
    public static Toggle Toggle(string text, Action<bool>? changed = null) => BoxToggle("checkbox", text, changed);

    /// <summary>One of a <see cref="ToggleGroup"/>.</summary>
    public static Toggle Radio(string text, Action<bool>? changed = null) => BoxToggle("radio", text, changed);

    public static Slider Slider(float min, float max, Action<float>? changed = null, float step = 0) =>
        new(new SliderStyle(Sprite("track"), Sprite("track-fill"), States("handle")), min, max, changed) { Step = step };

    public static Dropdown Dropdown(IEnumerable<string>? options = null, Action<int>? changed = null) =>
        Dropdown(DropdownStyle, options, changed);

    public static Dropdown Dropdown(DropdownStyle style, IEnumerable<string>? options = null, Action<int>? changed = null)
    {
        var dropdown = new Dropdown(style, options, changed);
        dropdown.Clicked += PlayClick;
        return dropdown;
    }

    public static InputField Field(string placeholder = "", int limit = 100, int lines = 1) =>
        new(FieldStyle, placeholder) { CharacterLimit = limit, Lines = lines };

    /// <summary>Asks for the size of its content: give it a height, or let it grow.</summary>
    public static BetterScrollRect Scroll(Widget content) => new(content, ScrollBarStyle);

    /// <summary>A long list that holds only the cells in view. It asks for no size: give it one, or let it grow.</summary>
    public static VirtualList<TCell> List<TCell>(
        Func<int> count, Func<int, float> heightOf, Func<TCell> create, Action<TCell, int> bind)
        where TCell : Widget => new(ScrollBarStyle, count, heightOf, create, bind);

    /// <summary>A caption at the left and a control at the right.</summary>
    public static Row Labelled(string caption, Widget control) => new(Gap, Text(caption).Grow(), control);

    private static Toggle BoxToggle(string box, string text, Action<bool>? changed) => Clicking(
        new ToggleStyle(States(box), States($"{box}-on")) { BoxGap = Gap, DisabledAlpha = DisabledAlpha }, changed, Text(text));

    private static Toggle Clicking(ToggleStyle style, Action<bool>? changed, Widget content)
    {
        var toggle = new Toggle(style, changed, content);
        toggle.Changed += on =>
        {
            // A group switches its other member off in the same click.
            if (on || toggle.Group?.Active is null) PlayClick();
        };
        return toggle;
    }
}
