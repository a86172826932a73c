using Mossgrave.Engine.Text;

namespace Mossgrave.Engine.UI;

/// <summary>Editable plain text. It has the keyboard while it is <see cref="Gui.Selected"/>.</summary>
public partial class InputField : Control
{
    private const float NaturalWidth = 100;
    private const double BlinkSeconds = 0.53;

    private readonly TextBuffer buffer = new();
    private readonly TextLayout layout = new();
    private readonly TextLayout placeholderLayout = new();
    private Vector2 scroll;
    private double caretMovedAt;

    public InputField(InputFieldStyle style, string placeholder = "")
    {
        (Style, Placeholder) = (style, placeholder);
        Padding = style.Padding;
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter in a one-line field, which keeps the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public InputFieldStyle Style { get; set; }

    /// <summary>Setting it puts the caret at the end and raises no event; see <see cref="Set"/>.</summary>
    public string Text
    {
        get => buffer.Text;
        set => Set(value, notify: false);
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set; }

    /// <summary>The most characters that the player can enter.</summary>
    public int CharacterLimit { get; set; } = 1000;

    public bool DigitsOnly { get; set; }

    /// <summary>The lines in view. With more than one the text wraps and Enter starts a new line.</summary>
    public int Lines { get; set => SetAndInvalidate(ref field, Math.Max(1, value)); } = 1;

    public bool IsMultiLine => Lines > 1;

    public int CaretPosition
    {
        get => buffer.Caret;
        set => MoveCaret(value, extend: false);
    }

    public string SelectedText => buffer.SelectedText;

    public override ControlState State =>
        !IsInteractable ? ControlState.Disabled : IsSelected ? ControlState.Pressed : base.State;

    private TextLayout Layout
    {
        get
        {
            layout.Set(Text, TextStyle, IsMultiLine ? ContentRect.Width - 1 : float.PositiveInfinity);
            return layout;
        }
    }

    private TextStyle TextStyle => new() { Wrap = IsMultiLine, PixelScale = Gui.Scale };

    private Vector2 TextOrigin => ContentRect.Min - scroll
        + new Vector2(0, IsMultiLine ? 0 : MathF.Ceiling((ContentRect.Height - Layout.LineHeight) / 2));

    public void Set(string text, bool notify)
    {
        if (text == Text)
            return;

        buffer.Reset(text);
        scroll = Vector2.Zero;
        if (notify)
            Changed?.Invoke(text);
    }

    public void SelectAll() => buffer.Select(0, Text.Length);

    /// <summary>Gives up the keyboard, if this field has it.</summary>
    public void Deselect()
    {
        if (IsSelected)
            Gui.Selected = null;
    }

    protected internal override void OnSelect()
    {
        caretMovedAt = Clock.Seconds;
        base.OnSelect();
    }

    protected internal override void OnDeselect()
    {
        buffer.MoveTo(buffer.Caret, extend: false);
        base.OnDeselect();
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!pointer.IsPrimary)
            return;

        MoveCaret(IndexUnder(pointer), extend: Keyboard.Modifiers.HasFlag(KeyModifiers.Shift));
        if (pointer.ClickCount == 2)
            buffer.SelectWordAt(buffer.Caret);
        else if (pointer.ClickCount > 2)
            SelectAll();
    }

    protected internal override bool OnBeginDrag(PointerEvent pointer) => true;

    protected internal override void OnDrag(PointerEvent pointer) => MoveCaret(IndexUnder(pointer), extend: true);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        base.MeasureContent(available);
        return new Vector2(Math.Min(NaturalWidth, available.X), Lines * Layout.LineHeight);
    }

    protected override void Draw(DrawList list)
    {
        list.DrawFace(Style.Frame[State], LocalRect, Color.White);
        KeepCaretInView();
        list.PushClip(ContentRect.Grown(1));
        DrawChildren(list, -scroll, 1);
        list.PushTransform(Matrix3x2.CreateTranslation(TextOrigin));
        DrawSelection(list);
        DrawText(list);
        if (IsSelected && (Clock.Seconds - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            list.Fill(new Rect(Layout.CaretAt(buffer.Caret) - Vector2.UnitX, new Vector2(1, Layout.LineHeight)), Style.Text);
        list.Pop();
        list.Pop();
    }

    /// <summary>Children, such as a suggested completion, lie beneath the text and scroll with it.</summary>
    protected sealed override void DrawChildren(DrawList list)
    {
    }

    private void DrawText(DrawList list)
    {
        if (Text.Length > 0)
        {
            Layout.Draw(list, Matrix3x2.Identity, IsInteractable ? Style.Text : Style.Placeholder, TextEffect.None);
            return;
        }

        placeholderLayout.Set(Placeholder, TextStyle with { Ellipsis = true }, ContentRect.Width);
        placeholderLayout.Draw(list, Matrix3x2.Identity, Style.Placeholder, TextEffect.None);
    }

    private void DrawSelection(DrawList list)
    {
        if (!buffer.HasSelection)
            return;

        for (int line = Layout.LineOf(buffer.SelectionStart), last = layout.LineOf(buffer.SelectionEnd); line <= last; line++)
        {
            var start = layout.CaretAt(Math.Max(buffer.SelectionStart, layout.LineStart(line)));
            var end = layout.CaretAt(Math.Min(buffer.SelectionEnd, layout.LineEnd(line)));

            // In a word that is broken across lines, the end of one line is the start of the next.
            float right = end.Y > start.Y ? ContentRect.Width : end.X;
            list.Fill(new Rect(start, new Vector2(right - start.X, layout.LineHeight)), Style.Selection);
        }
    }

    private void KeepCaretInView()
    {
        var view = ContentRect.Size;
        var caret = IsSelected ? Layout.CaretAt(buffer.Caret) : Vector2.Zero;
        scroll = Vector2.Min(caret, Vector2.Max(scroll, caret + new Vector2(1, Layout.LineHeight) - view));
        scroll = Vector2.Max(Vector2.Zero, Vector2.Min(scroll, Layout.Size - view));
    }

    private int IndexUnder(PointerEvent pointer) => Layout.IndexAt(ToLocal(pointer.Position) - TextOrigin);

    private void MoveCaret(int index, bool extend)
    {
        buffer.MoveTo(index, extend);
        caretMovedAt = Clock.Seconds;
    }
}
