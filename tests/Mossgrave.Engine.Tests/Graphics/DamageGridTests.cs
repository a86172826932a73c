using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public class DamageGridTests
{
    private const int Cell = DamageGrid.CellSize;

    /// <summary>A target of four cells by three, with a few still quads and one that may move.</summary>
    private static DrawList Scene(float movingX, Color? movingColour = null, int width = 4 * Cell)
    {
        var list = new DrawList(width, 3 * Cell) { Background = Color.Black };
        list.Fill(new Rect(0, 0, 4 * Cell, 3 * Cell), new Color(0.1f, 0.3f, 0.1f));
        list.Fill(new Rect(2 * Cell + 4, 2 * Cell + 4, 20, 20), Color.White);
        list.Fill(new Rect(movingX, 4, 20, 20), movingColour ?? Color.Red);
        return list;
    }

    [Fact]
    public void Only_the_cells_that_a_changed_quad_touched_or_touches_are_found()
    {
        var grid = new DamageGrid();
        grid.Find(Scene(4), 0);
        Assert.True(grid.IsWhole);

        grid.Find(Scene(4), 0);
        Assert.False(grid.IsWhole);
        Assert.Empty(grid.Areas.ToArray());

        // From the first cell to the second: both, and nothing of the rows below or of the still white square.
        grid.Find(Scene(Cell + 4), 0);
        Assert.False(grid.IsWhole);
        Assert.Equal([new PixelArea(0, 0, 2 * Cell, Cell)], grid.Areas.ToArray());

        grid.Find(Scene(Cell + 4, new Color(0, 0, 1)), 0);
        Assert.Equal([new PixelArea(Cell, 0, Cell, Cell)], grid.Areas.ToArray());
    }

    [Fact]
    public void A_new_size_background_or_dye_table_changes_everything()
    {
        var grid = new DamageGrid();
        grid.Find(Scene(4), 0);
        foreach (var (list, dyes) in new[]
                 {
                     (Scene(4, width: 5 * Cell), 0), (Scene(4), 0), (Scene(4), 1),
                     (Scene(4) is var grey ? Grey(grey) : null!, 1),
                 })
        {
            grid.Find(list, dyes);
            Assert.True(grid.IsWhole);
            Assert.Equal([new PixelArea(0, 0, list.Width, list.Height)], grid.Areas.ToArray());
        }

        static DrawList Grey(DrawList list)
        {
            list.Background = Color.White;
            return list;
        }
    }

    [Fact]
    public void A_changed_picture_changes_where_its_quads_lie()
    {
        var page = new PixelTexture(8, 8);
        var sprite = new Sprite("", page, new Region(0, 0, 8, 8));
        DrawList Showing()
        {
            var list = Scene(4);
            list.Draw(sprite, new Rect(3 * Cell + 2, 2 * Cell + 2, 8, 8), Color.White);
            return list;
        }

        var grid = new DamageGrid();
        grid.Find(Showing(), 0);
        page.SetPixel(0, 0, Color.Red);
        page.Apply();
        grid.Find(Showing(), 0);
        Assert.Equal([new PixelArea(3 * Cell, 2 * Cell, Cell, Cell)], grid.Areas.ToArray());
    }

    [Fact]
    public void Changes_all_over_are_drawn_whole_rather_than_in_many_pieces()
    {
        var grid = new DamageGrid();
        grid.Find(Speckled(Color.Red), 0);
        grid.Find(Speckled(new Color(0, 0, 1)), 0);
        Assert.True(grid.IsWhole);
    }

    /// <summary>
    /// Frames that are drawn whole anyway are not digested: for a while after changes all over, and, for a window, after a new
    /// size. Whatever the lists were meanwhile, the grid then looks again against what was last drawn, never before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_frames_drawn_whole_without_looking_changes_are_found_against_the_last_drawn(bool afterNewSize)
    {
        var grid = new DamageGrid(framesToSettleASize: afterNewSize ? 5 : 0);
        var wholeFrames = 5;
        if (!afterNewSize)
        {
            for (var frame = 0; frame <= DamageGrid.BusyFramesToRest; frame++)
                grid.Find(Speckled(frame % 2 == 0 ? Color.Red : new Color(0, 0, 1)), 0);
            wholeFrames = DamageGrid.FramesResting;
        }

        // Still for the whole of it, or moving: neither is looked at.
        for (var frame = 0; frame < wholeFrames; frame++)
        {
            grid.Find(Speckled(Color.Red, movingX: (wholeFrames - frame) % 2 * Cell), 0);
            Assert.True(grid.IsWhole);
        }

        grid.Find(Speckled(Color.Red, movingX: 3 * Cell), 0);
        Assert.False(grid.IsWhole);
        Assert.Equal([new PixelArea(Cell, 0, Cell, Cell), new PixelArea(3 * Cell, 0, Cell, Cell)], grid.Areas.ToArray());
    }

    /// <summary>A chequerboard of small squares, whose cells cannot join into larger areas, and one that may move.</summary>
    private static DrawList Speckled(Color colour, float? movingX = null)
    {
        var list = new DrawList(20 * Cell, 10 * Cell);
        for (var i = 0; i < 100; i++)
        {
            var (row, column) = (i / 10, i % 10 * 2 + i / 10 % 2);
            list.Fill(new Rect(column * Cell + 4, row * Cell + 4, 4, 4), colour);
        }
        if (movingX is { } x)
            list.Fill(new Rect(x + 12, 12, 8, 8), Color.White);
        return list;
    }

    /// <summary>
    /// A render texture keeps its pixels and is drawn again only where its list changed: found by the renderer for one that
    /// is drawn anew, or when it was kept for one that is drafted. Frame after frame, what it shows must be what the same list
    /// drawn afresh shows, pixel for pixel, also when a drafted picture changed twice between two frames shown, changed and was
    /// then kept unchanged, or did not change at all.
    /// </summary>
    [RenderFact]
    public void A_kept_picture_drawn_again_in_parts_is_the_same_as_one_drawn_whole()
    {
        var turtle = Sketch.Of("_RR_ RGGR RGGR _RR_");
        var tree = Sketch.Tree();
        foreach (var isDrafted in new[] { false, true })
        {
            var kept = new RenderTexture(4 * Cell, 3 * Cell);
            var shown = new Sprite(kept);
            for (var frame = 0; frame < 12; frame++)
            {
                // A drafted picture is drafted as it was every other frame, and now and then twice, unseen in between: changed
                // twice, or changed and then kept unchanged.
                var seed = !isDrafted || frame % 5 == 3 ? frame : frame / 2 * 2;
                if (!isDrafted)
                    Draw(kept.Redraw(), seed);
                var drafts = frame % 5 == 3 ? new[] { frame + 100, seed } : frame % 5 == 2 ? [seed, seed] : [seed];
                foreach (var drafted in !isDrafted ? [] : drafts)
                {
                    Draw(kept.Draft(), drafted);
                    kept.Keep();
                }

                var fresh = new DrawList(kept.Width, kept.Height);
                Draw(fresh, seed);
                var view = new DrawList(kept.Width, kept.Height);
                view.Draw(shown, new Rect(0, 0, kept.Width, kept.Height), Color.White);
                Assert.Equal(OffscreenRenderer.Capture(fresh).Pixels.ToArray(), OffscreenRenderer.Capture(view).Pixels.ToArray());
            }
        }

        // Frames differ in where the square is, its colour, where a tree drawn in bands stands, and how many half-seen
        // sprites lie over it.
        void Draw(DrawList list, int frame)
        {
            var random = new Random(frame);
            list.Background = Color.Black;
            list.Fill(new Rect(0, 0, 4 * Cell, 3 * Cell), new Color(0.1f, 0.3f, 0.1f));
            list.Fill(new Rect(random.Next(0, 3 * Cell), 4, 20, 20), frame % 3 == 0 ? new Color(0, 0, 1) : Color.Red);
            list.Draw(tree, new Rect(frame % 4 * 8, 0, 3 * tree.Width, 3 * tree.Height), Color.White);
            for (var i = 0; i < frame % 4; i++)
                list.Draw(turtle, new Rect(random.Next(0, 4 * Cell), random.Next(0, 3 * Cell), 12, 12), new Color(1, 1, 1, 0.5f));
        }
    }

    /// <summary>
    /// A picture of cells is changed in place where a cell was drawn anew, came or went, and drawn again only there. Frame
    /// after frame, with cells drawn anew as they were batched or otherwise, growing into other places, hidden and shown
    /// again, now and then changed twice unseen, and once with the pixels of a texture that every cell shows changed, what it
    /// shows must be its cells drawn afresh, pixel for pixel.
    /// </summary>
    [RenderFact]
    public void A_picture_of_cells_changed_in_parts_is_the_same_as_its_cells_drawn_whole()
    {
        var turtle = Sketch.Of("_RR_ RGGR RGGR _RR_");
        var page = new PixelTexture(2, 2);
        Paint(Color.White);
        var tile = new Sprite("", page, new Region(0, 0, 2, 2));
        var picture = new CellPicture(rowHeight: 16);
        var cells = Enumerable.Range(0, 40).Select(_ => new PictureCell()).ToArray();
        var looks = new (Vector2 Size, int Seed, bool HasTurtle)[cells.Length];
        var random = new Random(7);
        for (var i = 0; i < cells.Length; i++)
            looks[i] = (new Vector2(random.Next(4, 40), random.Next(4, 30)), i, i % 3 == 0);

        for (var frame = 0; frame < 24; frame++)
        {
            if (frame == 13)
                Paint(new Color(0, 0, 1));
            foreach (var _ in frame % 4 == 3 ? [0, 1] : new[] { 0 })
            {
                picture.Begin();
                for (var i = 0; i < cells.Length; i++)
                {
                    var (cell, look) = (cells[i], looks[i]);
                    if (random.Next(8) == 0)
                        continue;

                    var change = random.Next(10);
                    if (change == 0)
                        look.Size += new Vector2(random.Next(0, 17), random.Next(0, 9));
                    else if (change < 4)
                        look.Seed = random.Next();
                    else if (change == 4)
                        look.HasTurtle = !look.HasTurtle;

                    var slot = cell.Slot;
                    look.Size = Vector2.Min(look.Size, new Vector2(64, 32));
                    if (!picture.Fit(cell, look.Size))
                        continue;
                    if (cell.Slot != slot || look != looks[i] || cell.VertexCount == 0)
                    {
                        Draw(picture.Redraw(look.Size), look);
                        picture.Keep(cell);
                    }

                    looks[i] = look;
                }

                picture.End();
            }

            var whole = new DrawList(picture.Texture.Width, picture.Texture.Height) { Background = Color.Black };
            foreach (var cell in cells.Where(cell => cell.Slot >= 0))
                whole.AddQuads(cell.Vertices.AsSpan(0, cell.VertexCount), cell.Batches.AsSpan(0, cell.BatchCount));
            var view = new DrawList(whole.Width, whole.Height) { Background = Color.Black };
            view.Draw(new Sprite(picture.Texture), new Rect(0, 0, whole.Width, whole.Height), Color.White);
            Assert.Equal(OffscreenRenderer.Capture(whole).Pixels.ToArray(), OffscreenRenderer.Capture(view).Pixels.ToArray());
        }

        void Paint(Color colour)
        {
            for (var i = 0; i < 4; i++)
                page.SetPixel(i % 2, i / 2, colour);
            page.Apply();
        }

        // Opaque, so that the picture shown over black is what its quads drawn over black are.
        void Draw(DrawList list, (Vector2 Size, int Seed, bool HasTurtle) look)
        {
            var shapes = new Random(look.Seed);
            list.Fill(new Rect(0, 0, look.Size.X, look.Size.Y), new Color(0.1f, 0.3f, 0.1f));
            list.Fill(new Rect(shapes.Next(0, (int)look.Size.X - 2), shapes.Next(0, (int)look.Size.Y - 2), 2, 2), Color.Red);
            list.Draw(tile, new Rect(0, 0, 2, 2), Color.White);
            if (look.HasTurtle)
                list.Draw(turtle, new Rect(shapes.Next(0, (int)look.Size.X - 4), shapes.Next(0, (int)look.Size.Y - 4), 4, 4), Color.White);
        }
    }
}
