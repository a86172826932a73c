/*
 * Checks that tile maps load into named tiles, properties and objects, that faulty ones raise a
 * ContentException naming the culprit, and that flipped collision boxes block the right pixels.
 * Each test builds the data element with Csv, Zlib or raw text and passes it to files.Load. xUnit
 * makes a new instance for each case and disposes it, so no case sees the MapFiles of another.
 */
using static Mossgrave.Engine.Tests.MapFiles;

namespace Mossgrave.Engine.Tests;

public sealed class TiledMapTests : IDisposable
{
    private readonly MapFiles files = new();

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_map_is_read_without_a_running_engine(bool compressed)
    {
        // The flip travels in the same number as the tile, yet FindTile must still find trees_2 by
        // the cell's Id; a zero cell has no tile.
        uint[] cells = [Grass, 0, Water, Tree | FlipX];
        var map = files.Load(compressed ? Zlib(cells) : Csv(cells));

        var tiles = map.Layers[0].Cells.ToArray().Select(cell => map.FindTile(cell.Id)).ToArray();
        Assert.Equal(["ground_0", null, "ground_1", "trees_2"], tiles.Select(tile => tile?.Name));
        Assert.True(map.Layers[0][3, 0].FlipX);
        Assert.Equal("Oak", tiles[3]?.Properties["node"]);
        Assert.Equal(("Pond", new Rect(8, -14, 20, 10)), map.Objects.Select(place => (place.Name, place.Area)).Single());
    }

    /// <summary>
    /// The fault is spliced into a regular expression, so an empty one accepts whatever message
    /// follows the file name.
    /// </summary>
    [Theory]
    [InlineData("""<data encoding="csv">1,1,1</data>""", "does not hold 4 x 1")]
    [InlineData("""<data encoding="csv">1,1,1,1,1</data>""", "does not hold 4 x 1")]
    [InlineData("""<data encoding="csv">1,x,1,1</data>""", "x")]
    [InlineData("""<data encoding="base64" compression="zstd">AAAA</data>""", "zstd")]
    [InlineData("""<data encoding="base64" compression="zlib">AAAAAAAA</data>""", "")]
    [InlineData("<data>", "data")]
    public void A_faulty_map_is_named_with_its_fault(string data, string fault) =>
        Assert.Matches($@"map\.tmx: .*{fault}", Assert.Throws<ContentException>(() => files.Load(data)).Message);

    [Theory]
    [InlineData(-1, @"map\.tmx: .*""ground"" has -1 tiles")]
    [InlineData(3, @"ground\.png: the picture is 35 x 18, too small for tile ground_2")]
    public void A_tileset_that_counts_more_tiles_than_its_picture_holds_is_named(int count, string fault) =>
        Assert.Matches(fault, Assert.Throws<ContentException>(
            () => TileMapBuilder.CutSprites(files.Load(Csv(Grass, 0, 0, 0), groundTiles: count))).Message);

    // The tree stands on (0, -16); its box lies 22 to 28 above that, in the cell above its own.
    [Theory]
    [InlineData(0, 2, 6, 4, 6)]
    [InlineData(FlipX, 10, 6, 4, 6)]
    [InlineData(FlipY, 2, 4, 4, 6)]
    [InlineData(FlipDiagonal, 20, -6, 6, 4)]
    public void A_collision_box_flips_with_its_tile_and_blocks_only_what_overlaps_it(
        uint flip, int x, int y, int width, int height)
    {
        // Unflipped, the box spans x 2 to 6. FlipX mirrors it about x = 8 to 10 to 14; the
        // diagonal flip swaps its sides, 4 x 6 to 6 x 4.
        var map = files.Load(Csv(Tree | flip, 0, 0, 0));
        var box = new Rect(x, y, width, height);
        // A probe that only touches an edge must not block, which is why Contains at its lower
        // corner is the right answer.
        for (var probeY = -20; probeY < 40; probeY++)
            for (var probeX = -4; probeX < 60; probeX++)
                Assert.Equal(box.Contains(new Vector2(probeX, probeY)), map.Blocks(new Rect(probeX, probeY, 1, 1)));
    }
}
