namespace Mossgrave.Engine.UI;

/// <summary>Shows one option of several and opens the list of them above every canvas.</summary>
public class Dropdown : Button
{
    private const float ArrowGap = 4;

    private readonly DropdownStyle style;
    private readonly List<string> options = [];

    public Dropdown(DropdownStyle style, IEnumerable<string>? options = null, Action<int>? changed = null) : base(style.Button)
    {
        this.style = style;
        Caption = style.CreateLabel();
        Add(new Row(ArrowGap, Caption.Grow(), new Image(style.Arrow)));
        SetOptions(options ?? []);
        Changed += changed;
        Clicked += Open;
    }

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    /// <summary>The player chose an option, perhaps the one that was chosen already.</summary>
    public event Action<int>? Picked;

    /// <summary>A label was made for the option with this index; the place to colour it.</summary>
    public event Action<Label, int>? OptionShown;

    /// <summary>The label that shows the chosen option.</summary>
    public Label Caption { get; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option, clamped to the list. Setting it raises no event; see <see cref="Set"/>.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, options.Count - 1));
            Caption.Text = options.Count > 0 ? options[field] : "";
        }
    }

    public bool IsOpen => Gui.System.Popups.Owner == this;

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> newOptions)
    {
        string[] copy = [.. newOptions];
        options.Clear();
        options.AddRange(copy);
        Value = 0;
        if (Parent is not null)
            Close();
    }

    public void Set(int index, bool notify)
    {
        int former = Value;
        Value = index;
        if (notify && Value != former)
            Changed?.Invoke(Value);
    }

    public void Open()
    {
        if (options.Count == 0)
            return;

        var lines = new Column(options.Select(CreateLine));
        var view = new ScrollView(lines, style.ScrollBar);
        var panel = new Image(style.List, view) { Padding = style.ListPadding };
        Gui.System.Popups.Open(this, panel.AtLeast(Size.X).AtMost(height: style.MaxListHeight));
        view.ScrollTo(lines.Children[Value]);
    }

    public void Close()
    {
        if (IsOpen)
            Gui.System.Popups.Close();
    }

    private Toggle CreateLine(string option, int index)
    {
        var label = style.CreateLabel();
        label.Text = option;
        OptionShown?.Invoke(label, index);
        return new Toggle(style.Option, _ => Pick(index), label) { IsOn = index == Value, Selectable = false };
    }

    private void Pick(int index)
    {
        Close();
        Set(index, notify: true);
        Picked?.Invoke(index);
    }
}
