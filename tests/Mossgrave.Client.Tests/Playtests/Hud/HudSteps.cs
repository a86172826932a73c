namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that use the HUD.</summary>
internal static class HudSteps
{
    extension(Playtest play)
    {
        /// <summary>The facing in the latest request for an ability.</summary>
        public Direction LastAbilityDirection() =>
            (Direction)play.Sandbox.Received(PacketType.TRIGGER_ABILITY).Last().Body[1];
    }
}
