namespace Mossgrave.Client;

/// <summary>The local player's head on a map.</summary>
public sealed class PlayerMapIcon : MapIcon
{
    public void updateAppearance() => head.show(Player.player);
}
