using Mossgrave.Engine.Text;

namespace Mossgrave.Engine.UI;

/// <summary>Text, centred vertically in its rectangle. It shows markup as written unless it is made <see cref="Rich"/>.</summary>
public class Label : Widget
{
    private readonly TextLayout layout = new();

    public Label(string text = "")
    {
        Text = text;
        BlocksPointer = false;
    }

    public string Text { get; set => SetAndInvalidate(ref field, value ?? ""); }

    public TextStyle Style { get; set => SetAndInvalidate(ref field, value); } = new();

    public Color Color { get; set => SetAndRepaint(ref field, value); } = Color.White;

    public TextEffect Effect { get; set => SetAndRepaint(ref field, value); }

    public Align VerticalAlign { get; set => SetAndRepaint(ref field, value); } = Align.Center;

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    public bool Bold { get => Style.Bold; set => Style = Style with { Bold = value }; }

    /// <summary>Whether tags are obeyed. Leave it off for text that other players wrote.</summary>
    public bool Rich { get => Style.Rich; set => Style = Style with { Rich = value }; }

    /// <summary>Whether long lines break. In a row, a wrapping label should grow.</summary>
    public bool Wrap { get => Style.Wrap; set => Style = Style with { Wrap = value }; }

    /// <summary>Whether text that does not fit is cut short with dots.</summary>
    public bool Ellipsis { get => Style.Ellipsis; set => Style = Style with { Ellipsis = value }; }

    public TextAlign TextAlign { get => Style.Align; set => Style = Style with { Align = value }; }

    /// <summary>The pictures that sprite tags refer to by number.</summary>
    public IReadOnlyList<Sprite>? Sprites { get => Style.Sprites; set => Style = Style with { Sprites = value }; }

    /// <summary>The size of the current text when it may use any width.</summary>
    public Vector2 TextSize => MeasureText(Text);

    /// <summary>The size that some text would have in this label's style.</summary>
    public Vector2 MeasureText(string text, float maxWidth = float.PositiveInfinity) =>
        TextLayout.Measure(text, SharpStyle, maxWidth);

    private TextStyle SharpStyle => Style with { PixelScale = Gui.Scale };

    protected override Vector2 MeasureContent(Vector2 available)
    {
        layout.Set(Text, SharpStyle, Wrap || Ellipsis ? available.X : float.PositiveInfinity);
        return layout.Size;
    }

    protected override void ArrangeContent(Rect content)
    {
        layout.Set(
            Text, SharpStyle, content.Width, Ellipsis ? Math.Max(content.Height, layout.LineHeight) : float.PositiveInfinity);
        base.ArrangeContent(content);
    }

    protected override void Draw(DrawList list)
    {
        var content = ContentRect;

        // Wrapped text that is lines taller than its room shows its beginning, and nothing outside the room.
        bool overflows = Wrap && layout.Size.Y > content.Height + layout.LineHeight;
        float top = overflows
            ? content.Y
            : MathF.Ceiling(content.Y + (content.Height - layout.Size.Y) * VerticalAlign.Fraction());
        if (overflows)
            list.PushClip(content);
        layout.Draw(list, Matrix3x2.CreateTranslation(content.X, top), Color, Effect);
        if (overflows)
            list.Pop();
    }
}
