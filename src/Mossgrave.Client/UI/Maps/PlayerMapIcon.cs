namespace Mossgrave.Client;

/// <summary>The local player's head on a map.</summary>
public sealed class PlayerMapIcon : Stack
{
    public readonly HeadView head = new();

    public PlayerMapIcon()
    {
        Add(head);
        this.Centered().ClickThrough();
    }

    public void updateAppearance() => head.show(Player.player);
}
