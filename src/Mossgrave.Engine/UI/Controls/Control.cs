namespace Mossgrave.Engine.UI;

/// <summary>A widget that the player operates: it can be hovered, held, selected and disabled.</summary>
public abstract class Control : Widget
{
    protected Control(params IEnumerable<Widget> children) : base(children) => Selectable = true;

    public event Action? Selected, Deselected;

    /// <summary>The left button or a finger went down on the control, or let it go.</summary>
    public event Action? Pressed, Released;

    public bool IsHeld { get; private set; }

    public virtual ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : !IsHovered ? ControlState.Normal
        : IsHeld ? ControlState.Pressed
        : ControlState.Hovered;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        IsHeld = true;
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsHeld)
            return;

        IsHeld = false;
        Released?.Invoke();
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
    }

    protected internal override void OnSelect() => Selected?.Invoke();

    protected internal override void OnDeselect() => Deselected?.Invoke();
}
