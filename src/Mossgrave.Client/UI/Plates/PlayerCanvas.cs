namespace Mossgrave.Client;

/// <summary>The local player's plate, whose name has a preference of its own.</summary>
public sealed class PlayerCanvas : PlayerEntityCanvas
{
    protected override bool showsNames => Game.game.playerSettings.displayOwnName;
}
