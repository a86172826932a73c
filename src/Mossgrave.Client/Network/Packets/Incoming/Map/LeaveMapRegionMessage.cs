namespace Mossgrave.Client;

/// <summary>The player left a region, whose cells go back to how they were authored.</summary>
public sealed class LeaveMapRegionMessage : Packet
{
    public int regionIndex;

    public override void decode(BigEndianBinaryReader data) => regionIndex = data.ReadInt32();

    public override void run()
    {
        if (GameMap.instance.getRegionChanges(regionIndex) is not { } changes) return;

        // Collected first, because each reset removes its record.
        var cells = changes.SelectMany(layer => layer.Value.Keys.Select(index => (layer.Key, index))).ToList();
        foreach (var (layer, index) in cells) GameMap.instance.resetTileChange(regionIndex, layer, index);
    }
}
