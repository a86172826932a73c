namespace Mossgrave.Client;

/// <summary>A player's head on a map, placed by its offset from the map's middle.</summary>
public abstract class MapIcon : Stack
{
    public readonly HeadView head = new();

    protected MapIcon() => this.Holding(head).Centered().ClickThrough();
}
