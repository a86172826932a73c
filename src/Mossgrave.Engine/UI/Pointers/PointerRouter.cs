/*
 * Take receives raw input between BeginFrame and EndFrame, and Move first brings the mouse or
 * finger to its place, updating hover and any drag. Press then records the widget hit, which later
 * decides who is offered a drag and who gets the click. Release pays the owed OnPointerUp, chooses
 * between click and drop, and lets Finish clear the press. Mouse buttons keep their PointerEvent
 * for good, while a finger's lasts from touch to lift. HasMouse gathers over the frame whether the
 * interface was used.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Turns the raw events of the mouse and of each finger into the callbacks of widgets.</summary>
internal sealed class PointerRouter(GuiSystem gui)
{
    private const double DoubleClickSeconds = 0.4;

    /// <summary>
    /// Indexed by casting a MouseButton, so the enum's values must run from 0 without holes.
    /// </summary>
    private readonly PointerEvent[] buttons =
        [.. Enum.GetValues<MouseButton>().Select(button => new PointerEvent { Button = button })];
    private readonly List<PointerEvent> fingers = [];
    private bool mouseWasSeen;

    /// <inheritdoc cref="Gui.IsPointerOver"/>
    public bool HasMouse { get; private set; }

    /// <summary>The left button also stands for the mouse itself, which hovers and scrolls.</summary>
    private PointerEvent MousePointer => buttons[(int)MouseButton.Left];

    public void BeginFrame() => HasMouse = false;

    public void Take(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Move(input);
                break;
            case InputKind.PointerDown:
                // Added before Move, which looks the finger up by its id and returns null for an
                // unknown one.
                if (input.IsTouch && FingerOf(input) is null)
                    fingers.Add(new PointerEvent { Id = input.Pointer, Nudge = Fingertip.NudgeAt(input.Position) });
                if (Move(input) is { } pressed)
                    Press(pressed);
                break;
            case InputKind.PointerUp:
                if (Move(input) is { } released)
                    Release(released, gui.HitTest(released.Position));
                break;
            case InputKind.Wheel:
                Move(input);
                MousePointer.Wheel = input.Scroll.Y;
                NearestInteractable(gui.HitTest(input.Position))?.OnScroll(MousePointer);
                break;
            case InputKind.FocusLost:
                ReleaseAll();
                break;
        }
    }

    /// <summary>Widgets come and go under a mouse that stands still, so hovering is checked in every frame.</summary>
    public void EndFrame()
    {
        if (mouseWasSeen)
            Hover(MousePointer, gui.HitTest(MousePointer.Position));
        // While fingers are down only the first decides. The |= keeps what NoteUse recorded
        // earlier in the frame, such as a press that has already ended.
        HasMouse |= fingers.Count > 0 ? IsOnInterface(fingers[0]) : Array.Exists(buttons, IsOnInterface);
    }

    public void Forget(Widget tree)
    {
        // Drops the references without calling OnPointerExit, OnPointerUp or OnEndDrag on the
        // widgets.
        foreach (var pointer in buttons.Concat(fingers))
        {
            pointer.Hovered.RemoveAll(tree.Contains);
            if (tree.Contains(pointer.Pressed) || tree.Contains(pointer.Dragged))
                (pointer.Pressed, pointer.Dragged, pointer.OwesRelease) = (null, null, false);
        }
    }

    private static bool IsOnInterface(PointerEvent pointer) => pointer.Pressed is not null || pointer.Hovered.Count > 0;

    private static Widget? NearestInteractable(Widget? widget) =>
        widget is { IsInteractable: false } ? NearestInteractable(widget.Parent) : widget;

    private static Widget? NearestSelectable(Widget? widget) =>
        widget is { Selectable: false } ? NearestSelectable(widget.Parent) : widget;

    /// <summary>
    /// Climbs from the first widget until one contains both, so a press on one child and a release
    /// on its sibling clicks their parent.
    /// </summary>
    private static Widget? CommonAncestor(Widget? first, Widget second) =>
        first is null || first.Contains(second) ? first : CommonAncestor(first.Parent, second);

    private PointerEvent? FingerOf(in InputEvent input)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == input.Pointer)
                return finger;
        }
        return null;
    }

    /// <summary>Brings the event's device to its position, and returns the pointer that the event is about.</summary>
    private PointerEvent? Move(in InputEvent input)
    {
        var device = input.IsTouch ? FingerOf(input) : MousePointer;
        if (device is null)
            return null;

        // A touch ends the mouse's hover, and EndFrame leaves it ended until the mouse sends an
        // event again.
        mouseWasSeen = !input.IsTouch;
        if (input.IsTouch)
            Hover(MousePointer, null);

        var former = device.Position;
        device.Position = input.Position + device.Nudge;
        Hover(device, gui.HitTest(device.Position));
        if (former != device.Position)
            Drag(device);

        // Hover and Drag ran for the left button's pointer, whichever button the event names, so
        // other buttons never start a drag.
        var pointer = input.IsTouch ? device : buttons[(int)input.Button];
        pointer.Position = device.Position;
        return pointer;
    }

    private static void Hover(PointerEvent pointer, Widget? hit)
    {
        var hovered = pointer.Hovered;
        // Enter adds parents before children, so going backwards lets inner widgets leave first
        // and keeps the remaining indices valid.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var widget = hovered[i];
            if (widget.Contains(hit))
                continue;

            hovered.RemoveAt(i);
            widget.PointersOver--;
            widget.OnPointerExit(pointer);
        }
        Enter(pointer, hit);
    }

    private static void Enter(PointerEvent pointer, Widget? widget)
    {
        if (widget is null)
            return;

        Enter(pointer, widget.Parent);
        if (pointer.Hovered.Contains(widget))
            return;

        pointer.Hovered.Add(widget);
        widget.PointersOver++;
        widget.OnPointerEnter(pointer);
    }

    private void Press(PointerEvent pointer)
    {
        // Must come before the next assignment overwrites the former press. A second press 0.3
        // seconds later at the same spot makes the count 2; after 0.5 seconds it is 1 again.
        bool isRepeat = Clock.Seconds - pointer.PressedAt < DoubleClickSeconds && !HasTravelled(pointer);
        pointer.ClickCount = isRepeat ? pointer.ClickCount + 1 : 1;
        (pointer.PressPosition, pointer.PressedAt, pointer.DragOffered) = (pointer.Position, Clock.Seconds, false);
        pointer.IsDown = true;

        // Kept even if the widget is not interactable, because an ancestor may still take the
        // drag.
        var hit = pointer.Pressed = gui.HitTest(pointer.Position);
        NoteUse(pointer);
        // A press inside a popup leaves the selection alone.
        if (!gui.Popups.Contains(hit))
            gui.Focus.Select(NearestSelectable(NearestInteractable(hit)));
        if (hit is not { IsInteractable: true })
            return;

        pointer.OwesRelease = true;
        hit.OnPointerDown(pointer);
    }

    private static bool HasTravelled(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) > Gui.DragThreshold * Gui.Scale;

    private static void Drag(PointerEvent pointer)
    {
        // Offered once for each press, even if no widget accepts.
        if (pointer is { Pressed: not null, DragOffered: false } && HasTravelled(pointer))
            OfferDrag(pointer);
        pointer.Dragged?.OnDrag(pointer);
    }

    private static void OfferDrag(PointerEvent pointer)
    {
        pointer.DragOffered = true;
        var taker = NearestInteractable(pointer.Pressed);
        while (taker is not null && !taker.OnBeginDrag(pointer))
            taker = taker.Parent;
        pointer.Dragged = taker;

        // A button that is being scrolled past should not look held.
        if (taker is Scroller)
            PayRelease(pointer);
    }

    private static void PayRelease(PointerEvent pointer)
    {
        if (!pointer.OwesRelease)
            return;

        // Cleared before the callback, so a release already paid when a Scroller took the drag is
        // not paid again.
        pointer.OwesRelease = false;
        pointer.Pressed?.OnPointerUp(pointer);
    }

    private void Release(PointerEvent pointer, Widget? hit)
    {
        NoteUse(pointer);
        try
        {
            PayRelease(pointer);
            if (hit is not { IsInteractable: true })
                return;

            // A drag that was accepted rules out the click, and one taken by a Scroller drops
            // nothing either.
            if (pointer.Dragged is null && pointer.Pressed is { IsInteractable: true })
                CommonAncestor(pointer.Pressed, hit)?.OnClick(pointer);
            else if (pointer.Dragged is not (null or Scroller))
                hit.OnDrop(pointer);
        }
        finally
        {
            // Runs after the early return and after a callback that throws, so the pointer never
            // stays pressed.
            Finish(pointer);
        }
    }

    private void Finish(PointerEvent pointer)
    {
        // Copied first, because OnEndDrag is called when the pointer's own fields are already
        // cleared.
        var dragged = pointer.Dragged;
        (pointer.Pressed, pointer.Dragged, pointer.IsDown) = (null, null, false);
        fingers.Remove(pointer);
        dragged?.OnEndDrag(pointer);
        if (pointer.IsTouch)
            Hover(pointer, null);
    }

    private void ReleaseAll()
    {
        foreach (var button in buttons)
            Release(button, null);
        // Finish removes the finger from the list, which ends the loop. The null hit prevents a
        // click or drop.
        while (fingers.Count > 0)
            Release(fingers[^1], null);
    }

    /// <summary>
    /// A finger is still listed here, since Finish removes it only later, so fingers[0] exists.
    /// </summary>
    private void NoteUse(PointerEvent pointer) =>
        HasMouse |= pointer.Pressed is not null && (!pointer.IsTouch || fingers[0] == pointer);
}
