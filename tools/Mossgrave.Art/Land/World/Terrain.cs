/*
 * Reads the plan's corner areas and fills its water, shore, ground, path, paving and wall layers
 * cell by cell. Lay works out which corners each terrain holds and passes them on, and the layer
 * methods choose a variant from noise. All painting ends in Paint, which keeps one tile per kind,
 * corners and variant, so cells that look alike share it. The areas must be complete before Lay
 * runs, since tiles already set don't follow later changes.
 */
namespace Mossgrave.Art.Land;

/// <summary>
/// Turns the plan's terrain into tiles. Nothing is laid under an opaque tile, so most of the ground is drawn once.
/// </summary>
internal sealed class Terrain(WorldPlan plan, TileSheet sheet)
{
    private readonly Dictionary<(string Kind, Corners, int Variant), Tile> painted = [];

    public void Lay()
    {
        foreach ((int x, int y) in WorldPlan.Whole.Cells())
        {
            Corners land = Corners.Of(x, y, (cx, cy) => !plan.Water.Has(cx, cy)), grass = Corners.Of(x, y, IsGrass);
            Corners dirt = Corners.Of(x, y, plan.Dirt.Has), cobbles = Corners.Of(x, y, plan.Cobbles.Has);

            // A layer is skipped only where the ones above it fill all four corners: a cell with
            // two dirt corners gets grass and path, one with four gets path without grass.
            if (!land.All) LayWater(x, y);
            if (land.Any && !grass.All) LayShore(x, y, land);
            if (grass.Any && !dirt.All && !cobbles.All) LayGrass(x, y, grass);
            if (dirt.Any && !cobbles.All) plan[Layer.Paths, x, y] = Still("path", dirt, x, y, GroundArt.Path);
            if (cobbles.Any) plan[Layer.Paving, x, y] = Still("cobbles", cobbles, x, y, GroundArt.Cobbles);
            LayWall(x, y);
        }
    }

    private bool IsGrass(int x, int y) => !plan.Water.Has(x, y) && !plan.Beach.Has(x, y);

    private void LayWater(int x, int y)
    {
        // A corner is deep when the 5 by 5 corners centred on it are all water.
        Corners deep = Corners.Of(x, y, (cx, cy) => new Box(cx - 2, cy - 2, 5, 5).Cells().All(plan.Water.Contains));
        // The edge between deep and shallow has one still variant. Elsewhere variants 1, 2, 4 and
        // 5 move, while 0 and 3 stand still.
        int variant = deep.Any && !deep.All ? 0 : Pick(x, y, 6);
        plan[Layer.Water, x, y] = Paint("water", deep, variant, variant % 3 > 0, frame => GroundArt.Water(deep, variant, frame));
    }

    private void LayShore(int x, int y, Corners land)
    {
        int variant = Pick(x, y, land.All ? 4 : 2);
        plan[Layer.Shore, x, y] = Paint("shore", land, variant, !land.All, frame => GroundArt.Shore(land, variant, frame));
    }

    private void LayGrass(int x, int y, Corners grass)
    {
        Corners shaded = Corners.Of(x, y, (cx, cy) => Tone(cx, cy) < 0), sunlit = Corners.Of(x, y, (cx, cy) => Tone(cx, cy) > 0);
        // Shaded can be tested first because no cell has both: Tone gives 1 only where none of the
        // nine corners around is forest. With neither, the sunlit kind is painted with no corner
        // set.
        plan[Layer.Ground, x, y] = !grass.All ? Still("bank", grass, x, y, GroundArt.Bank)
            : shaded.Any ? Still("shaded", shaded, x, y, (patch, variant) => GroundArt.Grass(patch, true, variant))
            : Still("sunlit", sunlit, x, y, (patch, variant) => GroundArt.Grass(patch, false, variant));
    }

    /// <summary>-1 for the forest floor, 1 for sunlit grass. Plain lawn always lies between them, and along every bank.</summary>
    private int Tone(int x, int y)
    {
        bool IsForest(int cx, int cy) => Wilderness.Forest(cx, cy) + Noise.Smooth(cx / 2.5f, cy / 2.5f, 6) * 0.3f > 0.7f;
        if (plan.Water.IsWithin(1, x, y) || plan.Beach.IsWithin(1, x, y)) return 0;
        if (IsForest(x, y)) return -1;
        return Noise.Smooth(x / 3.5f, y / 2.8f, 8) > 0.58f && !new Box(x - 1, y - 1, 3, 3).Cells().Any(c => IsForest(c.X, c.Y))
            ? 1 : 0;
    }

    private void LayWall(int x, int y)
    {
        // A border cell is blocked at every corner, deck or not. Elsewhere a deck opens its whole
        // cell, so Decks is asked about (x, y) and not about the corner.
        bool isBorder = x is 0 or WorldPlan.Size - 1 || y is 0 or WorldPlan.Size - 1;
        Corners blocked = Corners.Of(x, y, (cx, cy) => isBorder || plan.Water.Has(cx, cy) && !plan.Decks.Has(x, y));
        if (!blocked.Any) return;

        Box[] boxes = blocked.All
            ? [new Box(0, 0, Tile.Size, Tile.Size)]
            : [.. Halves(blocked.TopLeft, blocked.TopRight, 0),
                .. Halves(blocked.BottomLeft, blocked.BottomRight, Tile.Size / 2)];
        Tile wall = Paint("wall", blocked, 0, false, _ => boxes.Aggregate(new Picture(Tile.Size, Tile.Size),
            (picture, box) => picture.Fill(box.X, box.Y, box.Width, box.Height, Palette.Red.Base.WithAlpha(128))));
        // The tile may come from the cache and serve many cells, so its boxes are added only the
        // first time.
        if (wall.Solids.Count == 0) wall.Solids.AddRange(boxes);
        plan[Layer.Walls, x, y] = wall;
    }

    private static Box[] Halves(bool left, bool right, int top) =>
        left || right ? [new Box(left ? 0 : Tile.Size / 2, top, left && right ? Tile.Size : Tile.Size / 2, Tile.Size / 2)] : [];

    private Tile Still(string kind, Corners corners, int x, int y, Func<Corners, int, Picture> paint)
    {
        int variant = Pick(x, y, corners.All || !corners.Any ? 8 : 2);
        Tile tile = Paint(kind, corners, variant, false, _ => paint(corners, variant));
        tile.Footstep = kind is "path" or "cobbles" ? "DIRT" : "NONE";
        return tile;
    }

    /// <summary>
    /// Whatever changes the picture or its movement must follow from the key, because a known key
    /// returns the earlier tile without calling paintFrame. That is why shaded and sunlit grass are
    /// separate kinds.
    /// </summary>
    private Tile Paint(string kind, Corners corners, int variant, bool moves, Func<int, Picture> paintFrame)
    {
        if (painted.TryGetValue((kind, corners, variant), out Tile? tile)) return tile;
        return painted[(kind, corners, variant)] =
            moves ? sheet.AddAnimated(Enumerable.Range(0, GroundArt.WaterFrames).Select(paintFrame)) : sheet.Add(paintFrame(0));
    }

    /// <summary>
    /// Truncates, so noise of 0.5 with six choices gives 3. The noise must stay below 1 to keep the
    /// result under count.
    /// </summary>
    private static int Pick(int x, int y, int count) => (int)(Noise.At(x, y, 77) * count);
}
