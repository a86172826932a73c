namespace Mossgrave.Engine.Sdl;

/// <summary>
/// Under an X11 window manager that holds each press for a moment, SDL reports a very short click, such as a tap on a
/// touchpad, twice. No hand presses again that soon, so the second click can be told and left out.
/// </summary>
internal sealed class ClickEchoes
{
    private static readonly TimeSpan SoonestByHand = TimeSpan.FromMilliseconds(25);

    private InputEvent lastRelease;
    private TimeSpan releasedAt;
    private bool isInEcho;

    public bool IsEcho(InputEvent button, TimeSpan time)
    {
        if (button.Kind == InputKind.PointerDown)
            return isInEcho = lastRelease == InputEvent.Up(button.Position, button.Button) && time - releasedAt < SoonestByHand;

        var endsEcho = isInEcho && button.Button == lastRelease.Button;
        (lastRelease, releasedAt, isInEcho) = (button, time, false);
        return endsEcho;
    }
}
