/*
 * Tests the layers that TileMapBuilder makes from a loaded map: reaching and changing cells, what
 * is drawn of them, and when the ground is drawn again. Build turns a map from MapFiles into its
 * one layer, and the camera is then placed over it. Tests marked RenderFact run a frame and read
 * real pixels through PixelAt or Picture, while the others look at the compositor's batches.
 */
using Mossgrave.Engine.Sdl;
using static Mossgrave.Engine.Tests.MapFiles;

namespace Mossgrave.Engine.Tests;

public sealed class TileLayerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly MapFiles files = new();
    /// <summary>
    /// Fields are set from top to bottom, so the engine in run is there before the camera is put on
    /// its stage.
    /// </summary>
    private readonly Camera camera = Stage.Add(new Camera { Size = 20 });

    public void Dispose()
    {
        // The files go first: disposing run throws if an error was logged, and the folder would
        // then be left behind.
        files.Dispose();
        run.Dispose();
    }

    [Fact]
    public void Cells_hang_down_from_the_origin_and_change_without_touching_the_shared_map()
    {
        var map = files.Load(Csv(0, 0, 0, 0, 0, Tree | FlipX, 0, 0), rows: 2);
        var layer = Build(map);
        var cell = layer.WorldToCell(new Vector2(17, -17));
        // Row 0 reaches from y = 0 down to -16, so the second row is -1 and its centre lies at -16
        // - 8 = -24.
        Assert.Equal((new Cell(1, -1), new Vector2(24, -24)), (cell, layer.CellCenter(cell)));
        Assert.Equal(("trees_2", -1), (layer.GetSprite(cell)?.Name, layer.GetTransform(cell).M11));

        layer.SetTile(cell, map.FindTile(0));
        layer.SetTransform(cell, Matrix3x2.Identity);
        layer.SetTile(new Cell(-1, -1), map.FindTile(0));
        Assert.Equal((0, 1), (layer.GetTile(cell)?.Id, layer.GetTransform(cell).M11));
        Assert.Null(layer.GetTile(new Cell(3, 0)));
        // The map still has the tree, whose number 3 in the file is Id 2 here, although the
        // layer's cell was changed.
        Assert.Equal(2, map.Layers[0][1, 1].Id);
        // The tree stands on the cell's bottom at -32 and reaches up to 16. Its shape, 20 to 26
        // below the top, spans y -4 to -10, and flipped it spans x 26 to 30, around (28, -7). It
        // stays after SetTile has changed the cell.
        Assert.NotNull(Collisions.OverlapBox(new Vector2(28, -7), Vector2.One, "Unwalkable"));
    }

    [Fact]
    public void Only_the_cells_in_view_are_drawn_and_without_allocating()
    {
        const int rows = 500;
        Build(files.Load(Zlib([.. Enumerable.Repeat(Water, Columns * rows)]), rows));
        camera.Owner.Position = new Vector3(32, -4000, 0);
        Assert.Equal(0, run.BytesAllocatedBy(frames: 30));
        var ground = Assert.IsType<RenderTexture>(Compositor.Current.Frame.Batches[0].Texture);
        // Three to nine rows out of 500, each of four cells.
        Assert.InRange(ground.Drawing.QuadCount, 3 * Columns, 9 * Columns);
    }

    [RenderFact]
    public void Cells_show_their_animation_colour_and_transform()
    {
        var layer = Build(files.Load(Csv(Water, Grass, Grass, 0)));
        layer.SetColor(new Cell(1, 0), Color.Clear);
        layer.SetTransform(new Cell(2, 0), Matrix3x2.CreateTranslation(16, 0));
        camera.Owner.Position = new Vector3(32, -8, 0);
        var nothing = Pixel.From(camera.Background);
        Assert.Equal([Blue, nothing, nothing, Green], new[] { 8, 24, 40, 56 }.Select(x => PixelAt(x, -8)));

        // The four pixels above took a frame of 1/60 s each, about 67 ms in all. These 50 ms and
        // the next PixelAt's own frame pass the 100 ms at which water changes its picture.
        run.Frames(1, 0.05);
        Assert.Equal(Green, PixelAt(8, -8));
    }

    [RenderFact]
    public void A_tall_tile_rooted_below_the_view_hides_who_is_behind_it_unless_the_mask_cuts_it()
    {
        var layer = Build(files.Load(Csv(Tree, 0, 0, 0), layerProperties: """
            <property name="sortByY" value="true"/><property name="sortOffset" value="14"/><property name="masked" value="true"/>
            """));
        // Shares the layer's order, so that only y decides who is in front. The tree's foot at -16
        // plus the offset of 14 sorts it at -2: the giant at -3 hides it, at -1 stands behind it.
        var giant = Stage.Add(new SpriteRenderer(Sprite.White) { SortingOrder = layer.SortingOrder }).Owner;
        giant.LocalScale = new Vector2(100);
        camera.Owner.Position = new Vector3(8, 40, 0);

        giant.Position = new Vector3(8, -3, 0);
        Assert.Equal(Pixel.From(Color.White), PixelAt(8, 28));

        giant.Position = new Vector3(8, -1, 0);
        Assert.Equal(Brown, PixelAt(8, 28));

        // The mask is as large as the giant and cuts the tree away here, so the giant shows again
        // although it is still behind.
        giant.Add(new SpriteMask { Sprite = Sprite.White, IsSceneWide = true });
        Assert.Equal(Pixel.From(Color.White), PixelAt(8, 28));
    }

    [RenderFact]
    public void Ground_drawn_at_one_pixel_a_unit_and_scaled_up_looks_the_same_wherever_the_camera_stands()
    {
        Build(files.Load(Csv(Grass, 0, Tree, Grass, 0, Grass, Grass, Tree | FlipX), rows: 2));
        var walker = Stage.Add(new SpriteRenderer(Sprite.White) { SortingOrder = 1 }).Owner;
        run.Host.Display.Size = new Resolution(100, 50);
        camera.ReferenceHeight = 16;
        for (var step = 0; step < 12; step++)
        {
            camera.IsGrey = step % 5 == 4;
            camera.Owner.Position = new Vector3(30 + step * 0.37f, -14 + step * 0.29f, 0);
            walker.Position = new Vector3(31 + step * 0.41f, -15 - step * 0.23f, 0);
            // The scaled picture must be taken second, as the count below is of the last frame:
            // one quad for the whole ground and one for the walker.
            Assert.Equal(Picture(scalesUp: false), Picture(scalesUp: true));
            Assert.Equal(2, Compositor.Current.Frame.QuadCount);
        }
    }

    [Fact]
    public void Ground_that_looks_as_it_did_is_not_drawn_again()
    {
        Build(files.Load(Csv(Grass, 0, Tree, Grass), rows: 1));
        run.Host.Display.Size = new Resolution(100, 50);
        camera.ReferenceHeight = 16;
        camera.Owner.Position = new Vector3(30, -8, 0);
        run.Frames();
        var ground = Assert.IsType<RenderTexture>(Compositor.Current.Frame.Batches[0].Texture);
        var version = ground.Version;

        camera.Owner.Position += new Vector3(0.25f, 0, 0);
        run.Frames(2);
        // A quarter of a unit may only shift the finished ground, while a whole unit further must
        // redraw it.
        Assert.Equal(version, ground.Version);

        camera.Owner.Position += new Vector3(1, 0, 0);
        run.Frames();
        Assert.NotEqual(version, ground.Version);
    }

    /// <summary>
    /// The object's layer name is the one that the collision test asks for.
    /// </summary>
    private static TileLayer Build(TiledMap map) => TileMapBuilder.Build(new SceneObject("Map") { Layer = "Unwalkable" }, map)[0];

    private Pixel[] Picture(bool scalesUp)
    {
        camera.ScalesUpTheGround = scalesUp;
        run.Frames();
        return OffscreenRenderer.Capture().Pixels.ToArray();
    }

    private Pixel PixelAt(float x, float y)
    {
        // The frame brings in changes made since the last one, but also moves the clock on, which
        // matters for animated tiles.
        run.Frames();
        var place = camera.WorldToScreen(new Vector2(x, y));
        return OffscreenRenderer.Capture()[(int)place.X, (int)place.Y];
    }
}
