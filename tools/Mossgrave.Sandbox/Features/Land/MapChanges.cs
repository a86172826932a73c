/*
 * Keeps a sparse overlay of altered cells and mirrors it to the client region by region. Set
 * records a change and sends it at once if its region is being watched. OnStep compares the
 * regions near the player with the watched ones, announces those left behind and sends new ones
 * with the changes gathered so far. A change made out of sight is therefore not lost, but waits in
 * the overlay.
 */
namespace Mossgrave.Sandbox;

/// <summary>Cells that differ from the authored map. The client is told of those in the regions around the player.</summary>
public sealed class MapChanges(World world) : Feature(world)
{
    public const int CellSize = 16;

    private const int RegionSize = 16;
    private const int RegionsInSight = 1;

    private readonly Dictionary<(int Layer, int Column, int Row), int> changed = [];
    private HashSet<int> watched = [];

    private static int RegionsAcross => Terrain.Map.Width / RegionSize;

    public void Set(int layer, int column, int row, int tileId)
    {
        // A cell set back to its authored tile drops out of the overlay, which keeps it down to
        // real differences.
        if (tileId == Terrain.Map.Layers[layer][column, row].Id)
            changed.Remove((layer, column, row));
        else
            changed[(layer, column, row)] = tileId;

        int region = RegionOf(column, row);
        if (watched.Contains(region))
            Send(new Message(PacketType.UPDATE_TILE).Int(column).Int(row).Int(region).Byte(layer).Short(tileId).Bool(false)
                .Bool(false));
    }

    public void Restore(int layer, int column, int row) => Set(layer, column, row, Terrain.Map.Layers[layer][column, row].Id);

    /// <summary>
    /// With nothing watched, the next step sends the surroundings again.
    /// </summary>
    protected internal override void OnSpawn() => watched = [];

    protected internal override void OnStep()
    {
        HashSet<int> near = [.. RegionsNearPlayer()];
        foreach (int region in watched.Except(near))
            Send(new Message(PacketType.LEAVE_MAP_REGION).Int(region));
        foreach (int region in near.Except(watched))
            SendRegion(region);
        watched = near;
    }

    /// <summary>
    /// On a map 160 cells wide there are 10 regions across, so column 35, row 20 lies in region 2 +
    /// 1 * 10 = 12.
    /// </summary>
    private static int RegionOf(int column, int row) => column / RegionSize + row / RegionSize * RegionsAcross;

    /// <summary>
    /// Up to nine regions, fewer at the map's edge. Y falls as rows go down, hence the minus:
    /// position (400, -330) is column 25, row 20.
    /// </summary>
    private IEnumerable<int> RegionsNearPlayer() =>
        from across in Enumerable.Range(-RegionsInSight, 2 * RegionsInSight + 1)
        from down in Enumerable.Range(-RegionsInSight, 2 * RegionsInSight + 1)
        let column = (int)Player.Position.X / CellSize + across * RegionSize
        let row = (int)-Player.Position.Y / CellSize + down * RegionSize
        where column >= 0 && column < Terrain.Map.Width && row >= 0 && row < Terrain.Map.Height
        select RegionOf(column, row);

    private void SendRegion(int region)
    {
        // A region without changes is still sent, with a count of zero.
        var cells = changed.Where(change => RegionOf(change.Key.Column, change.Key.Row) == region).ToList();
        // The cell's place within its region fits one byte: column 35, row 20 gives 3 + 4 * 16 =
        // 67, and the last cell gives 255.
        Send(new Message(PacketType.UPDATE_MAP_REGION).Int(region).Short(cells.Count).Each(cells, (to, change) => to
            .Byte(change.Key.Layer).Byte(change.Key.Column % RegionSize + change.Key.Row % RegionSize * RegionSize)
            .Short(change.Value).Bool(false).Bool(false)));
    }
}
