/*
 * Adds a styled face to the press and hover state kept by the base control, which picks the face,
 * the shift of the content and its fading each time the button is drawn.
 */
namespace Mossgrave.Engine.UI;

/// <summary>A control that reports clicks, and takes its look from its state.</summary>
public class Button : Control
{
    public Button(ButtonStyle style, Action? clicked = null, params IEnumerable<Widget> content) : base(content)
    {
        Style = style;
        // Copied only here: a later change of Style leaves the padding as it is.
        Padding = style.Padding;
        Clicked += clicked;
    }

    public event Action? Clicked;

    public ButtonStyle Style { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Tints the face.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The first label inside the button.</summary>
    public Label Label => Tree().OfType<Label>().FirstOrDefault() ?? throw new InvalidOperationException($"{this} has no label.");

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Clicked?.Invoke();
    }

    /// <summary>
    /// The face also covers the padding, so a 40 x 20 face with 8 x 6 of padding asks for at least
    /// 32 x 14 of content.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) =>
        Vector2.Max(base.MeasureContent(available), (Style.Face.Normal?.Size ?? Vector2.Zero) - Padding.Size);

    protected override void Draw(DrawList list) => list.DrawFace(Style.Face[State], LocalRect, Color);

    /// <summary>
    /// The shift is applied in drawing, so a press needs no new layout.
    /// </summary>
    protected override void DrawChildren(DrawList list) => DrawChildren(
        list, State == ControlState.Pressed ? Style.PressedShift : Vector2.Zero, IsInteractable ? 1 : Style.DisabledAlpha);
}
