/*
 * Passes pointer callbacks on to events. Entering and leaving only raise theirs, while a press or
 * release raises its event and then runs the base handling. A click or drop reaches the base
 * handling only while its event has no subscriber.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Raises events for the pointer over its rectangle, where a subclass would be too much.</summary>
public class PointerArea(params IEnumerable<Widget> children) : Widget(children)
{
    public event Action<PointerEvent>? Entered, Exited, Pressed, Released, Clicked, Dropped;

    protected internal override void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    protected internal override void OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Pressed?.Invoke(pointer);
        base.OnPointerDown(pointer);
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        Released?.Invoke(pointer);
        base.OnPointerUp(pointer);
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        // Subscribing replaces the base handling, so even an empty handler changes what a click
        // does.
        if (Clicked is null)
            base.OnClick(pointer);
        else
            Clicked(pointer);
    }

    protected internal override void OnDrop(PointerEvent pointer)
    {
        if (Dropped is null)
            base.OnDrop(pointer);
        else
            Dropped(pointer);
    }
}
