namespace Mossgrave.Client;

/// <summary>A scroll view that the wheel moves by one fixed step a frame, however fast it spins.</summary>
public sealed class BetterScrollRect(Widget content, ScrollBarStyle? bar = null) : ScrollView(content, bar)
{
    private long lastWheelFrame = -1;

    protected override void OnScroll(PointerEvent pointer)
    {
        if (MaxScroll <= 0)
        {
            base.OnScroll(pointer);
        }
        else if (pointer.Wheel != 0 && Clock.Frame != lastWheelFrame)
        {
            lastWheelFrame = Clock.Frame;
            ScrollBy(pointer.Wheel > 0 ? -WheelStep : WheelStep);
        }
    }
}
