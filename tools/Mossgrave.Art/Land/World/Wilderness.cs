/*
 * Shapes the untouched country in two steps. LayWaterAndTrails adds water, beach and trails to the
 * plan's areas; Grow, which must follow all hand placement, clears dirt from water, offers each
 * cell a prop through PropFor and Fits, and scatters small details. Forest is the common measure:
 * it sets the density of trees and the choice of litter here, and the shading of the grass in
 * Terrain. Chance comes from Noise at the cell's coordinates, with a different last number for
 * separate decisions.
 */
using static Mossgrave.Art.Land.Scenery;

namespace Mossgrave.Art.Land;

/// <summary>The lie of the land, and everything that grows where nothing was placed by hand.</summary>
internal static class Wilderness
{
    /// <summary>
    /// Centre and radius in cells. PropFor stretches vertical distance by 1.4, so a hill of radius
    /// 13 reaches only about 9 rows up and down.
    /// </summary>
    private static readonly (int X, int Y, int Radius)[] Hills = [(96, 132, 13), (132, 26, 20), (28, 118, 11), (222, 170, 13)];

    /// <summary>How wooded a place is, from about 0 to 1: thick at the world's edge and west of the village.</summary>
    public static float Forest(int x, int y)
    {
        // Falls in a straight line from 1 at the centre to 0 at the radius: with radius 30, a
        // place 15 cells away gets 0.5.
        float Near(int centreX, int centreY, float radius) =>
            Math.Max(0, 1 - Vector2.Distance(new Vector2(x, y), new Vector2(centreX, centreY)) / radius);
        // Adds 1 where the distance to the edge is 0, 0.5 at 6 cells and nothing from 12 on.
        int fromEdge = Math.Min(Math.Min(x, y), WorldPlan.Size - Math.Max(x, y));
        // The sum isn't clamped: clearings can push it below 0 and the edge above 1, so callers
        // compare it with thresholds or clamp it themselves.
        return Noise.Smooth(x / 22f, y / 22f, 1) * 0.7f + Noise.Smooth(x / 7f, y / 7f, 2) * 0.3f + Math.Max(0, 1 - fromEdge / 12f)
            + Near(58, 172, 30) * 0.8f + Near(127, 156, 14) - Near(97, 178, 22) * 0.6f - Near(128, 179, 16) * 0.7f;
    }

    public static void LayWaterAndTrails(WorldPlan plan)
    {
        plan.Water.Blot(98, 207, 20, 10.4f, 0.14f);
        plan.Water.Blot(186, 62, 27, 17, 0.4f);
        plan.Water.Blot(38, 222, 13, 9, 0.4f);
        plan.Water.Blot(40, 36, 11, 8, 0.4f);
        // Starts inside the lake at (186, 62) and ends inside the one at (98, 207), so no gap
        // shows. The next two strokes leave those lakes and end beyond rows 255 and 0, which
        // carries them off the map.
        plan.Water.Stroke(1.9f, (170, 70), (150, 84), (142, 104), (142, 112), (128, 128), (117, 142), (115, 158), (116, 170),
            (116, 178), (116, 188), (111, 202));
        plan.Water.Stroke(2.3f, (104, 212), (118, 226), (114, 240), (124, 260));
        plan.Water.Stroke(1.8f, (196, 52), (212, 34), (208, 16), (218, -4));
        plan.Beach.Blot(190, 79, 14, 4);

        plan.Dirt.Stroke(1.3f, (97, 152), (96.6f, 160), (97, 168), (97, 186), (97, 193));
        plan.Dirt.Stroke(1.2f, (113, 174), (104, 174.5f), (90, 174.5f), (76, 174.5f), (66, 175), (56, 177), (40, 168), (44, 140),
            (60, 116), (54, 92), (60, 75), (71, 74), (84, 65), (108, 52), (128, 42));
        plan.Dirt.Stroke(1.2f, (119, 174), (134, 173.5f), (152, 168), (170, 146), (188, 134), (196, 116), (192, 84));
        plan.Dirt.Stroke(1.2f, (152, 168), (158, 192), (162, 212), (168, 218), (180, 217), (204, 222), (226, 200), (222, 186));
        // Stops at column 138, and the next trail begins at 146. The bridge below spans the river
        // between them.
        plan.Dirt.Stroke(1.2f, (60, 116), (84, 106), (112, 112), (130, 108), (138, 108));
        plan.Dirt.Stroke(1.2f, (146, 108), (154, 108), (174, 118), (196, 116));
        plan.Dirt.Stroke(1.2f, (56, 177), (58, 196), (50, 206));
        Countryside.Bridge(plan, 139, 107, 6);
    }

    public static void Grow(WorldPlan plan)
    {
        // Trail strokes run across water and beach. Without this, Terrain would lay path tiles
        // there.
        plan.Dirt.RemoveWhere(corner => plan.Water.Contains(corner) || plan.Beach.Contains(corner));
        // Visits cells in an order shuffled by noise, since going row by row would favour the
        // upper left whenever two props compete for room. Fits sees what was put before, so Put
        // doesn't throw.
        foreach ((int x, int y) in WorldPlan.Whole.Cells().OrderBy(cell => Noise.At(cell.X, cell.Y, 30)))
            if (PropFor(plan, x, y) is { } prop && Fits(plan, prop, x, y)) plan.Put(prop, (x, y));
        Sprinkle(plan);
        plan.Zone("The Greenwood", WorldPlan.Whole);
    }

    /// <summary>
    /// The first matching rule wins: crags, ore and boulders round a hill, reeds, trees, then small
    /// growth. Luck decides whether something grows, kind mostly decides what. Cells wholly in
    /// water can still get an answer here, which Fits rejects.
    /// </summary>
    private static Prop? PropFor(WorldPlan plan, int x, int y)
    {
        float luck = Noise.At(x, y, 31), kind = Noise.At(x, y, 32), forest = Forest(x, y);
        float hill = Hills.Min(each => new Vector2(x - each.X, (y - each.Y) * 1.4f).Length() / each.Radius);
        if (hill < 0.7f + Noise.Smooth(x / 5f, y / 5f) * 0.5f) return kind < 0.1f ? Pine : Crags[(int)(luck * Crags.Length)];
        if (hill < 1.4f && luck < 0.03f) return kind < 0.5f ? Boulder : kind < 0.8f ? CopperVein : IronVein;
        if (Corners.Of(x, y, plan.Water.Has) is { Any: true, All: false }) return luck < 0.2f ? Reeds : null;
        // A forest value of 0.62 lets luck below 0.26 grow a tree. Open country keeps a chance of
        // 0.012, and dense forest stops at 0.5.
        if (luck < Math.Clamp((forest - 0.42f) * 1.3f, 0.012f, 0.5f)) return TreeFor(x, y, kind);
        if (luck < 0.965f) return null;
        return kind switch
        {
            < 0.3f => Bush,
            < 0.4f => BerryBush,
            < 0.5f => Boulder,
            < 0.53f => Moonleaf,
            < 0.56f => Cotton,
            _ => Fern
        };
    }

    /// <summary>
    /// Region noise sets the kind of wood, kind blurs its borders by up to 0.175 either way, and y
    /// adds up to 0.28, so pines give way to oaks and autumn trees further south.
    /// </summary>
    private static Prop TreeFor(int x, int y, float kind) =>
        (Noise.Smooth(x / 26f, y / 26f, 12) + (kind - 0.5f) * 0.35f + y / 900f) switch
        {
            < 0.52f => Noise.At(x, y, 33) < 0.5f ? Pine : TallPine,
            < 0.9f => Noise.At(x, y, 33) switch { < 0.45f => Oak, < 0.9f => OldOak, _ => Birch },
            _ => Noise.At(x, y, 33) < 0.6f ? AutumnOak : Birch,
        };

    /// <summary>Wild things keep off the ways and the water, hide no trail, and leave room to walk between them.</summary>
    private static bool Fits(WorldPlan plan, Prop prop, int x, int y)
    {
        if (!plan.HasRoom(prop, x, y) || plan.Tended.Touches(new Box(x, y, prop.Columns, 1))) return false;
        if (prop == Reeds) return true;

        // Half the picture's height in whole tiles: six tiles give 3. The dirt test covers that
        // many rows above the foot, so that a crown doesn't hide a trail behind it.
        int rise = prop.Picture.Height / Tile.Size / 2, middle = x + prop.Columns / 2;
        var corners = new Box(x, y, prop.Columns + 1, 2);
        return !plan.Water.Touches(corners) && !plan.Beach.Touches(corners)
            && !plan.Dirt.Touches(new Box(x, y - rise, prop.Columns + 1, rise + 2))
            && !plan.Tended.Has(middle, y - rise)
            && plan[Layer.Fringe, middle, y - 1] is null && plan[Layer.Fringe, middle, y + 1] is null;
    }

    private static void Sprinkle(WorldPlan plan)
    {
        Picture[] Three(Func<int, Picture> draw) => [draw(1), draw(2), draw(3)];
        Picture[][] beds =
        [
            Three(seed => DetailArt.Flowers(Palette.White, Palette.Gold.Base, seed)),
            Three(seed => DetailArt.Flowers(Palette.Gold.Light, Palette.Gold.Shadow, seed + 3)),
            Three(seed => DetailArt.Flowers(Palette.Rose.Light, Palette.White, seed + 6)),
            Three(seed => DetailArt.Flowers(Palette.Violet.Highlight, Palette.Violet.Base, seed + 9)),
        ];
        Picture[] tufts = Three(DetailArt.Tufts), pebbles = Three(DetailArt.Pebbles);
        Picture[] litter = [DetailArt.Mushrooms(1), DetailArt.FallenLeaves(1), DetailArt.FallenLeaves(2), .. tufts];
        Picture[] lilies = [DetailArt.LilyPad(false), DetailArt.LilyPad(false).Mirrored(), DetailArt.LilyPad(true)];

        Picture[]? ChoicesAt(int x, int y, float luck)
        {
            Corners water = Corners.Of(x, y, plan.Water.Has), dirt = Corners.Of(x, y, plan.Dirt.Has);
            // Lilies need open water with some corner of the surrounding 6 by 6 not water, which
            // keeps them near the shore.
            if (water.All) return luck < 0.16f && !new Box(x - 2, y - 2, 6, 6).Cells().All(plan.Water.Contains) ? lilies : null;
            if (water.Any || Corners.Of(x, y, plan.Beach.Has).Any || Corners.Of(x, y, plan.Cobbles.Has).Any) return null;
            if (dirt.Any) return dirt.All && luck < 0.12f ? pebbles : null;
            if (Forest(x, y) > 0.6f) return luck < 0.2f ? litter : null;

            // Outside tended ground the value is often negative, and then no flowers grow; noise
            // of 0.7 gives 0.2.
            float bloom = plan.Tended.Has(x, y) ? 0.36f : Noise.Smooth(x / 5f, y / 5f, 14) - 0.5f;
            // Whole-number division gives each block of 3 by 3 cells the same flower colours, so
            // they grow in patches.
            return luck < bloom ? beds[(int)(Noise.At(x / 3, y / 3, 15) * beds.Length)] : luck > 0.86f ? tufts : null;
        }

        foreach ((int x, int y) in WorldPlan.Whole.Cells())
            if (plan[Layer.Details, x, y] is null && ChoicesAt(x, y, Noise.At(x, y, 40)) is { } choices)
                plan.Lay(Layer.Details, choices[(int)(Noise.At(x, y, 41) * choices.Length)], x, y);
    }
}
