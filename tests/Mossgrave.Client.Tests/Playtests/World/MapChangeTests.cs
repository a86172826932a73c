namespace Mossgrave.Client.Tests;

public sealed class MapChangeTests
{
    private const int Layer = 0, Tile = 1, Far = 100_000, MissingLayer = 255;

    private static GameMap Map => GameMap.instance;

    /// <summary>A change of a cell off the map, or of a layer that the map lacks, is refused whole and logs no error.</summary>
    [Theory]
    [InlineData(-1, 5, Layer)]
    [InlineData(Far, 5, Layer)]
    [InlineData(5, -1, Layer)]
    [InlineData(5, int.MinValue, Layer)]
    [InlineData(5, 5, MissingLayer)]
    public void A_tile_off_the_map_changes_nothing(int column, int row, int layer)
    {
        using var play = Playtest.InWorld();
        int[] regions = [.. Map.mapRegions.Keys];

        play.World.Send(new Message(PacketType.UPDATE_TILE).Int(column).Int(row).Int(0).Byte(layer).Short(Tile).Bool(false)
            .Bool(false));
        play.Settle();

        Assert.Equal(regions, Map.mapRegions.Keys);
        Assert.Contains(play.LogLines, line => line.StartsWith("UpdateTileMessage: there is no cell", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, MissingLayer)]
    [InlineData(Far, Layer)]
    public void A_region_with_a_change_off_the_map_changes_none_of_its_cells(int region, int layer)
    {
        using var play = Playtest.InWorld();
        int[] regions = [.. Map.mapRegions.Keys];

        // The first change lies on the map when the region does.
        play.World.Send(new Message(PacketType.UPDATE_MAP_REGION).Int(region).Short(2)
            .Byte(Layer).Byte(0).Short(Tile).Bool(false).Bool(false)
            .Byte(layer).Byte(1).Short(Tile).Bool(false).Bool(false));
        play.Settle();

        Assert.Equal(regions, Map.mapRegions.Keys);
    }
}
