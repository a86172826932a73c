/*
 * Keeps an on/off state, shown by the sprite of its style, and works with ToggleGroup to switch
 * off the others of its group. Clicks and code both go through Set, which changes the state, then
 * clears the group, then raises Changed. Joining a group while on also clears the others, but
 * silently.
 */
namespace Mossgrave.Engine.UI;

/// <summary>A check box, a radio button or a tab, depending on its style and <see cref="Group"/>.</summary>
public class Toggle : Control
{
    private readonly ToggleStyle style;
    private bool isOn;

    public Toggle(ToggleStyle style, Action<bool>? changed = null, params IEnumerable<Widget> content) : base(content)
    {
        this.style = style;
        // Room for the box is added to the left padding: a sprite 12 wide with a gap of 4 takes
        // 16, or 12 without children. Without a BoxGap the sprite covers the whole widget and
        // needs none.
        float boxRoom = style.BoxGap is { } gap ? SpriteSize.X + (Children.Count > 0 ? gap : 0) : 0;
        Padding = style.Padding with { Left = style.Padding.Left + boxRoom };
        Changed += changed;
    }

    public event Action<bool>? Changed;

    /// <summary>Setting it raises no event; see <see cref="Set"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: false);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (isOn)
                field?.SwitchOffOthers(this, notify: false);
        }
    }

    private Vector2 SpriteSize => (style.Off.Normal ?? style.On.Normal)?.Size ?? Vector2.Zero;

    public void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        // Set before the others are switched off, so their handlers already see this toggle as on.
        isOn = on;
        if (on)
            Group?.SwitchOffOthers(this, notify);
        if (notify)
            Changed?.Invoke(on);
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        // In a group, clicking the toggle that is on does nothing; only code can leave the group
        // with none on.
        if (pointer.IsPrimary && (!isOn || Group is null))
            Set(!isOn, notify: true);
    }

    /// <summary>
    /// The padding is subtracted because the sprite is drawn over it too.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) =>
        Vector2.Max(base.MeasureContent(available), SpriteSize - Padding.Size);

    protected override void Draw(DrawList list)
    {
        var place = style.BoxGap is null
            ? LocalRect
            : new Rect(new Vector2(style.Padding.Left, MathF.Floor((Size.Y - SpriteSize.Y) / 2)), SpriteSize);
        list.DrawFace((isOn ? style.On : style.Off)[State], place, Color.White);
    }

    protected override void DrawChildren(DrawList list) =>
        DrawChildren(list, Vector2.Zero, IsInteractable ? 1 : style.DisabledAlpha);
}
