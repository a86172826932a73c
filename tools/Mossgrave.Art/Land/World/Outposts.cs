/*
 * Places hamlets, quarries, a landing and a ruin at their centres and then rings the map with
 * crags. Each Lay method is a template whose ground, props, marks and zone are offsets from x and
 * y, so a change to one template moves every place built from it. The rim goes last because it
 * asks for room before it raises a crag, while the templates put their props without asking.
 */
using static Mossgrave.Art.Land.Scenery;

namespace Mossgrave.Art.Land;

/// <summary>What the long trails lead to, and the cliffs that close the valley.</summary>
internal static class Outposts
{
    public static void Lay(WorldPlan plan)
    {
        LayHamlet(plan, "Pinewick", 60, 70, Cottage, BlueHouse, Palette.Pine);
        LayHamlet(plan, "Heron's Cross", 196, 112, BlueHouse, RedHouse, Palette.Violet);
        LayHamlet(plan, "Amberfold", 178, 212, RedHouse, Cottage, Palette.Copper);
        LayQuarry(plan, "Highdelve", 128, 43);
        LayQuarry(plan, "Emberdelve", 222, 183);
        LayLanding(plan, "Heron Water", 191, 79);
        LayRuin(plan, "The Mossy Ring", 48, 208);
        foreach ((int x, int y) in new[] { (152, 165), (56, 113), (137, 106) }) plan.Put(Signpost, (x, y));
        LayRim(plan);
    }

    private static void LayHamlet(WorldPlan plan, string name, int x, int y, Prop west, Prop east, Ramp colour)
    {
        // For Pinewick at (60, 70) the houses go to (52, 70) and (63, 70), and the zone covers
        // columns 46 to 73 and rows 63 to 80.
        plan.Tended.Blot(x, y + 2, 14, 9);
        plan.Dirt.Blot(x, y + 3, 7, 2.6f);
        plan.Put(west, (x - 8, y));
        plan.Put(east, (x + 3, y));
        plan.Put(Well, (x + 9, y + 1));
        plan.Put(Furniture.Stall(colour), (x - 12, y + 3));
        plan.Put(Lantern, (x - 3, y), (x + 2, y));
        plan.Put(Woodpile, (x - 11, y));
        plan.Put(Barrel, (x - 9, y + 3));
        plan.Put(Sunflowers, (x - 9, y), (x + 7, y + 1));
        plan.Put(Cherry, (x - 13, y - 1));
        plan.Lay(Layer.Paving, DetailArt.Bed(5, 2), x + 9, y - 3);
        // The fence runs along the row north of the bed, from its first column.
        plan.Fence(x + 9, x + 13, y - 4);
        plan.Put(Cotton, (x + 12, y), (x + 13, y + 1));
        plan.Zone(name, new Box(x - 14, y - 7, 28, 18));
    }

    private static void LayQuarry(WorldPlan plan, string name, int x, int y)
    {
        plan.Tended.Blot(x, y, 9, 5);
        plan.Dirt.Blot(x, y, 7, 3, 0.2f);
        plan.Put(MineMouth, (x - 2, y - 3));
        plan.Lay(Layer.Details, DetailArt.Rails(2 * Tile.Size), x, y - 2);
        plan.Put(Crags[0], (x - 6, y - 4), (x + 6, y - 3));
        plan.Put(Crags[1], (x + 3, y - 4), (x - 9, y - 2));
        plan.Put(GoldVein, (x - 5, y - 1), (x + 5, y + 1));
        plan.Put(IronVein, (x + 3, y - 1), (x - 7, y + 1));
        plan.Put(Lantern, (x + 2, y - 2));
        plan.Put(Crates, (x - 4, y - 2));
        plan.Mark("Bat", (x - 2, y + 1), (x + 2, y + 1));
        plan.Zone(name, new Box(x - 12, y - 6, 24, 14));
    }

    private static void LayLanding(WorldPlan plan, string name, int x, int y)
    {
        plan.Tended.Blot(x, y + 2, 8, 4);
        // The pier starts seven rows up, so its last boards lie on row y - 1, right above the
        // landing.
        Countryside.Pier(plan, x, y - 7);
        plan.Put(Lantern, (x + 3, y));
        plan.Put(Bench, (x - 4, y + 2));
        plan.Put(Crates, (x + 4, y + 1));
        plan.Put(Barrel, (x + 6, y + 1));
        plan.Mark("Slime", (x - 7, y + 2), (x + 8, y + 3));
        // The zone reaches much further north than the props: for y 79 it covers rows 41 to 86.
        plan.Zone(name, new Box(x - 34, y - 38, 62, 46));
    }

    private static void LayRuin(WorldPlan plan, string name, int x, int y)
    {
        plan.Tended.Blot(x, y, 8, 6);
        plan.Cobbles.Blot(x, y, 3.6f, 2.4f, 0.25f);
        plan.Put(Pillar, (x - 5, y - 1), (x - 3, y - 3), (x + 4, y), (x + 2, y + 2), (x - 3, y + 2));
        plan.Put(Rubble, (x - 1, y + 3), (x - 6, y + 1));
        plan.Put(Moonleaf, (x - 1, y - 4), (x - 5, y - 3), (x + 5, y + 2));
        plan.Put(DeadTree, (x - 9, y - 1));
        plan.Mark("Skeleton", (x - 1, y));
        plan.Zone(name, new Box(x - 10, y - 7, 20, 14));
    }

    /// <summary>Far enough in that the camera never sees past the map.</summary>
    private static void LayRim(WorldPlan plan)
    {
        const int West = 11, East = 240, North = 8, South = 246;
        // Dividing by 9 makes the line drift slowly from cell to cell, and the side gives each
        // edge a drift of its own. Noise of 0.8 gives 3 cells.
        int Wander(int along, int side) => (int)(Noise.Smooth(along / 9f, side, 50) * 4);
        void Raise(Prop crag, int x, int y)
        {
            // A crag without room is skipped silently, so whatever was put earlier keeps its
            // place.
            if (plan.HasRoom(crag, x, y)) plan.Put(crag, (x, y));
        }

        foreach (int side in new[] { North, South })
        {
            for (int x = 0; x < WorldPlan.Size;)
            {
                // The noise has to stay below 1 or the index runs past the array: 0.6 * 4 picks
                // crag 2.
                Prop crag = Crags[(int)(Noise.At(x, side, 51) * Crags.Length)];
                Raise(crag, x, side + Wander(x, side) / 2);
                // Stepping by the crag's own width sets them edge to edge. The step is taken even
                // if the crag was skipped.
                x += crag.Columns;
            }
        }

        // Only the tall ones are deep enough to close the gap between every other row.
        Prop[] tall = [Crags[0], Crags[2]];
        foreach (int side in new[] { West, East })
            for (int y = North - 2; y <= South + 4; y += 2)
                Raise(tall[Noise.At(side, y, 51) < 0.5f ? 0 : 1], side + Wander(y, side) - y / 2 % 2, y);
    }
}
