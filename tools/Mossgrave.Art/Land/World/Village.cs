/*
 * Composes the village by hand: Lay marks the tended ground and the spawn point, then runs one
 * method per quarter, each adding dirt or cobbles, props and named positions to the same plan. Put
 * throws when two props share a foot cell, so the village has to be laid before Wilderness.Grow,
 * which fits its plants around what already stands. Inlay is a separate, later step, after Terrain
 * has turned the cobbles into tiles.
 */
using static Mossgrave.Art.Land.Scenery;

namespace Mossgrave.Art.Land;

/// <summary>The village, composed a screenful (about 20 by 11 cells) at a time.</summary>
internal static class Village
{
    public static void Lay(WorldPlan plan)
    {
        // Wilderness.Fits turns away props whose foot row touches this area, and Sprinkle uses a
        // fixed flower density of 0.36 inside it.
        plan.Tended.Fill(78, 162, 35, 30);
        // Written directly in pixels, unlike the cell coordinates used elsewhere here, because
        // Places holds pixels. A box without width or height is a point.
        plan.Places.Add(new Place("Spawn", new Box(1549, 2777, 0, 0)));
        LaySquare(plan);
        LayWestEnd(plan);
        LayEastEnd(plan);
        LayNorthLane(plan);
        LayWorkshops(plan);
    }

    /// <summary>Goes into the cobbles, so they must have been laid.</summary>
    public static void Inlay(WorldPlan plan) => plan.Lay(Layer.Paving, DetailArt.Rosette(64, 48), 95, 173, "DIRT");

    private static void LaySquare(WorldPlan plan)
    {
        // The dirt shares its centre with the cobbles below but reaches further, which leaves a
        // rim of path around the paving.
        plan.Dirt.Blot(97, 174.5f, 7.4f, 3.4f, 0.1f);
        plan.Cobbles.Blot(97, 174.5f, 6.3f, 2.7f, 0);
        plan.Cobbles.Fill(96, 167, 3, 14);
        plan.Cobbles.Fill(92, 176, 12, 3);
        plan.Cobbles.Fill(91, 172, 13, 2);

        // A position is the prop's left column and foot row. Only the foot row is checked for
        // overlap, so a tall prop may rise in front of one that stands further up.
        plan.Put(Houses.Timbered(6, Houses.Slate, 2, Houses.CoinSign), (88, 171));
        plan.Put(Houses.Timbered(5, Houses.Clay, 5, Houses.BottleSign), (100, 171));
        plan.Put(Well, (92, 177));
        plan.Put(Furniture.Stall(Palette.Red), (101, 177));
        plan.Put(Lantern, (94, 171), (99, 171), (94, 179), (99, 179));
        plan.Put(Furniture.Planter(Palette.Rose), (88, 172), (104, 172));
        plan.Put(Barrel, (105, 171), (104, 177));
        plan.Put(Crates, (105, 177));
        plan.Put(Bench, (89, 177));
        plan.Put(Cherry, (86, 178));
        plan.Put(Oak, (93, 168), (105, 170));
        plan.Put(Birch, (98, 167));
        plan.Put(RoseBush, (86, 171), (100, 179));
        plan.Put(Bush, (90, 179));
        plan.Put(Sunflowers, (106, 172), (87, 172));

        // Mark adds half a tile to X but nothing to Y: (92, 172.4) is the middle of column 92,
        // four tenths down row 172.
        plan.Mark("Banker", (92, 172.4f));
        plan.Mark("Shopkeeper", (100, 176.6f));
        plan.Mark("Elder", (94.3f, 176.4f));
        plan.Mark("Stroll", (94, 173), (100, 173), (102, 174), (90, 174), (96.5f, 171), (96.5f, 177));
    }

    private static void LayWestEnd(WorldPlan plan)
    {
        plan.Put(Houses.Timbered(6, Houses.Thatch, 4, Houses.TankardSign), (79, 171));
        plan.Dirt.Fill(82, 172, 1, 2);
        plan.Put(Barrel, (78, 171), (79, 172));
        plan.Put(Bench, (83, 172));
        plan.Put(Lantern, (85, 171), (77, 172));
        plan.Put(TallPine, (84, 168));
        plan.Put(Signpost, (77, 176));
        // The bed shares the paving layer with the cobbles. Terrain replaces the tile of any cell
        // with a cobbled corner, so keep cobbles away from here.
        plan.Lay(Layer.Paving, DetailArt.Bed(5, 2), 80, 178);
        plan.Fence(79, 85, 177);
        plan.Fence(79, 85, 180);
        plan.Put(Furniture.SideFence(), (79, 178), (79, 179));
        plan.Put(Cottage, (80, 186));
        plan.Put(Sunflowers, (79, 186), (85, 186), (85, 179));
        plan.Put(AutumnOak, (77, 183));
        // Leads from below the cottage at (80, 186) to the lower strip of dirt that LayWorkshops
        // starts at (90, 189).
        plan.Dirt.Stroke(0.9f, (82.5f, 187), (83, 188.5f), (87, 189.4f), (90, 189.5f));
        plan.Put(BerryBush, (79, 189), (83, 191));
    }

    private static void LayEastEnd(WorldPlan plan)
    {
        plan.Put(Cottage, (107, 171));
        plan.Put(Furniture.Stall(Palette.Water), (108, 178));
        plan.Put(Lantern, (112, 172));
        plan.Put(Signpost, (112, 176));
        plan.Put(Birch, (110, 182));
        plan.Put(BlueHouse, (107, 188));
        plan.Put(RoseBush, (111, 190), (106, 180));
        plan.Put(Pine, (109, 165));
    }

    private static void LayNorthLane(WorldPlan plan)
    {
        plan.Put(RedHouse, (89, 163));
        plan.Put(BlueHouse, (100, 163));
        // Joins the fronts of both houses and crosses the trail that Wilderness draws down the
        // middle of the village, near column 97.
        plan.Dirt.Stroke(0.9f, (91.5f, 164), (92, 164.6f), (102, 164.6f), (102.5f, 164));
        plan.Put(Woodpile, (87, 163));
        plan.Put(Lantern, (94, 163), (99, 163));
        plan.Put(Cherry, (105, 163));
        plan.Put(OldOak, (82, 163), (79, 165));
        plan.Put(AutumnOak, (85, 166));
        plan.Fence(101, 106, 166);
    }

    private static void LayWorkshops(WorldPlan plan)
    {
        plan.Dirt.Fill(90, 184, 16, 2);
        plan.Dirt.Fill(90, 189, 20, 2);
        // Connects the upper strip of dirt, before the first two stations, with the lower one
        // before the other two.
        plan.Dirt.Blot(97, 187, 2.4f, 3, 0);
        plan.Cobbles.Blot(92.5f, 183.8f, 3.3f, 1.7f, 0);
        (string Skill, Prop Station, int X, int Y)[] workshops =
        [
            ("BLACKSMITHING", Forge, 90, 183), ("CARPENTRY", Workbench, 100, 183),
            ("LEATHERWORKING", TanningRack, 90, 188), ("TAILORING", Loom, 100, 188),
        ];
        foreach ((string skill, Prop station, int x, int y) in workshops)
        {
            plan.Put(station, (x, y));
            // The place carries the skill's name and lies one column in, near the bottom of the
            // station's foot row: the forge at (90, 183) gives (91, 183.9).
            plan.Mark(skill, (x + 1, y + 0.9f));
        }
        plan.Put(Barrel, (89, 183), (105, 188));
        plan.Put(Woodpile, (105, 183));
        plan.Put(Crates, (87, 183));
        plan.Put(Lantern, (99, 188));
        plan.Put(Bush, (103, 181), (87, 181));
        plan.Put(Oak, (86, 187));
        plan.Put(Stump, (105, 185));
        plan.Put(Furniture.Planter(Palette.Violet), (106, 188));
        plan.Put(Fern, (89, 188), (99, 181), (106, 186));
        plan.Fence(88, 94, 191);
        plan.Fence(99, 105, 191);
    }
}
