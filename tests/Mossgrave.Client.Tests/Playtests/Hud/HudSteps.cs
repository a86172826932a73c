namespace Mossgrave.Client.Tests;

internal static class HudSteps
{
    public static int Sent(this Playtest play, PacketType id) => play.Sandbox.Received(id).Count();

    /// <summary>The facing in the latest request for an ability.</summary>
    public static Direction LastAbilityDirection(this Playtest play) =>
        (Direction)play.Sandbox.Received(PacketType.TRIGGER_ABILITY).Last().Body[1];

    /// <summary>Puts a finger on the middle of a control and slides it by so many interface pixels, y down.</summary>
    public static Vector2 Pull(this Playtest play, Widget control, float x, float y, int finger)
    {
        Vector2 from = play.PointOn(control), to = from + new Vector2(x, y) * Gui.Scale;
        play.Input(InputEvent.Down(from, pointer: finger));
        play.Input(InputEvent.Move(to, finger));
        return to;
    }

    public static void Lift(this Playtest play, Vector2 point, int finger)
    {
        play.Input(InputEvent.Move(point, finger), InputEvent.Up(point, pointer: finger));
        play.Settle();
    }
}
