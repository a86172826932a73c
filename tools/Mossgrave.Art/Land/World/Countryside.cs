/*
 * Lays out the mine, wood, meadow, lake and graveyard around the village at fixed cell
 * coordinates. Lay runs one method for each place; these paint ground into the plan's areas, put
 * props and details on it, and then record marks and a named zone. Bridge and Pier are shared
 * pieces that keep deck, boards and trimmings in step, and Outposts uses Pier too. Marks such as
 * Bat, Slime and Skeleton are also set by Outposts, so a mark's name stands for a group of points
 * and not for one.
 */
using static Mossgrave.Art.Land.Scenery;

namespace Mossgrave.Art.Land;

/// <summary>The places within a short walk of the village.</summary>
internal static class Countryside
{
    private const string Boards = "WOOD";

    public static void Lay(WorldPlan plan)
    {
        LayMine(plan);
        LayWood(plan);
        LayMeadow(plan);
        LayLake(plan);
        LayGraveyard(plan);
        // The zones are cut to meet: this one covers columns 77 to 114 and rows 158 to 191,
        // Whisperwood ends at column 76, Copperdelve at row 157, and Stillmere starts at row 192.
        // Moving one edge means checking its neighbours.
        plan.Zone("Mossgrave", new Box(77, 158, 38, 34));
    }

    /// <summary>Boards for walking east and west.</summary>
    public static void Bridge(WorldPlan plan, int x, int y, int length)
    {
        // The deck is drawn upright, 32 pixels wide and a tile long for each cell, then turned, so
        // it covers length by 2 cells. That must match the Decks fill below.
        plan.Lay(Layer.Paving, DetailArt.Deck(32, length * Tile.Size).TurnedClockwise(), x, y, Boards);
        plan.Decks.Fill(x, y, length, 2);
        // Dirt covers the first board column and the one before it here, but starts just past the
        // last board at the other end. For x 113 and length 6 that is columns 112 and 113, then
        // 119 and 120.
        plan.Dirt.Fill(x - 1, y, 2, 3);
        plan.Dirt.Fill(x + length, y, 2, 3);
        plan.Tended.Fill(x - 1, y - 1, length + 2, 4);
        // The fences take the rows just outside the two rows of boards, and their ends are
        // inclusive, hence the - 1.
        plan.Fence(x, x + length - 1, y - 1);
        plan.Fence(x, x + length - 1, y + 2);
    }

    /// <summary>Boards for walking north and south, with a boat alongside.</summary>
    public static void Pier(WorldPlan plan, int x, int y)
    {
        // The deck covers columns x and x + 1 and rows y to y + 6. The moorings stand in the
        // columns on either side, with the boat between the two eastern ones.
        const int Length = 7;
        plan.Lay(Layer.Paving, DetailArt.Deck(32, Length * Tile.Size), x, y, Boards);
        plan.Decks.Fill(x, y, 2, Length);
        plan.Put(WestMooring, (x - 1, y + 3), (x - 1, y + 6));
        plan.Put(EastMooring, (x + 2, y + 3), (x + 2, y + 6));
        plan.Put(Boat, (x + 2, y + 4));
    }

    private static void LayMine(WorldPlan plan)
    {
        plan.Tended.Fill(84, 138, 27, 19);
        plan.Dirt.Blot(97, 151, 9.5f, 4, 0.2f);
        plan.Put(MineMouth, (95, 147));
        plan.Put(Crags[0], (88, 147), (99, 146), (105, 148), (90, 143), (101, 141), (83, 146), (94, 139));
        plan.Put(Crags[1], (102, 147), (86, 149), (108, 150), (94, 144), (106, 142), (87, 141), (81, 148));
        plan.Put(Crags[2], (92, 146), (103, 144), (97, 143), (86, 144), (108, 146), (98, 139), (91, 141));
        plan.Put(Crags[3], (84, 151), (109, 153), (95, 141), (100, 144));
        plan.Put(CopperVein, (93, 152), (100, 153), (90, 154));
        plan.Put(IronVein, (90, 150), (104, 151));
        plan.Put(GoldVein, (101, 149));
        plan.Put(Furniture.Cart(), (93, 148));
        // The length is in pixels but the position is in cells: three tiles of rail, starting at
        // column 97.
        plan.Lay(Layer.Details, DetailArt.Rails(3 * Tile.Size), 97, 148);
        plan.Put(Rubble, (88, 150), (103, 154));
        plan.Put(Barrel, (92, 148), (105, 149));
        plan.Put(Lantern, (99, 148), (94, 156));
        plan.Put(Crates, (103, 149));
        plan.Put(Boulder, (105, 155), (86, 154));
        plan.Put(Pine, (101, 158), (90, 158), (104, 139), (90, 138));
        plan.Mark("Mine", (96.5f, 152));
        plan.Mark("Bat", (88, 152), (106, 153), (98, 150));
        plan.Zone("Copperdelve", new Box(80, 136, 34, 22));
    }

    private static void LayWood(WorldPlan plan)
    {
        // Only two patches are tended. The second and third wolf marks lie outside both, yet
        // inside the zone.
        plan.Tended.Blot(71, 174, 6, 5);
        plan.Tended.Blot(57, 178, 6, 4);
        plan.Put(Oak, (72, 171), (67, 179));
        plan.Put(Pine, (68, 170), (63, 172));
        plan.Put(Birch, (73, 179));
        plan.Put(Stump, (70, 177), (60, 180));
        plan.Put(Woodpile, (75, 171));
        plan.Put(Boulder, (53, 179), (66, 172));
        plan.Put(Fern, (71, 172), (69, 177), (75, 177), (66, 177), (54, 181), (55, 174));
        plan.Put(BerryBush, (74, 169), (65, 178));
        plan.Mark("Forest", (72, 173.5f));
        plan.Mark("Wolf", (56, 178), (57.5f, 188), (46, 173.5f));
        plan.Zone("Whisperwood", new Box(36, 150, 41, 50));
    }

    private static void LayMeadow(WorldPlan plan)
    {
        // The boards cover columns 113 to 118 and so cross from the Mossgrave zone into this one,
        // which starts at column 115.
        Bridge(plan, 113, 173, 6);
        plan.Tended.Blot(128, 178, 10, 7);
        plan.Put(Moonleaf, (122, 177), (125, 180), (129, 177), (123, 169), (132, 181));
        plan.Put(Cotton, (121, 178), (127, 178), (128, 182), (131, 171), (123, 182));
        plan.Put(Cherry, (133, 178), (119, 183));
        plan.Put(Sunflowers, (124, 176), (131, 176), (132, 176), (126, 184));
        plan.Put(Fern, (123, 184), (131, 180), (134, 182));
        plan.Put(Signpost, (124, 171));
        plan.Fence(130, 135, 172);
        plan.Put(Birch, (120, 171), (125, 186));
        plan.Put(Boulder, (130, 184));
        plan.Put(BerryBush, (128, 171), (121, 185));
        plan.Mark("Meadow", (123, 178));
        plan.Mark("Slime", (126, 176), (130, 179), (126, 182), (133, 175));
        plan.Zone("Moon Meadow", new Box(115, 167, 30, 25));
    }

    private static void LayLake(WorldPlan plan)
    {
        plan.Beach.Blot(96, 196.5f, 9, 2.8f);
        plan.Tended.Fill(86, 191, 22, 8);
        // The deck takes rows 195 to 201, so the Pier mark at row 200 lies on the boards. Move the
        // two together.
        Pier(plan, 96, 195);
        plan.Put(Lantern, (94, 194));
        plan.Put(Barrel, (99, 195));
        plan.Put(Crates, (100, 194));
        plan.Put(Cherry, (86, 195));
        plan.Put(Bench, (91, 194));
        plan.Put(Reeds, (90, 197), (103, 197), (104, 197));
        plan.Mark("Pier", (96.5f, 200));
        plan.Zone("Stillmere", new Box(72, 192, 56, 32));
    }

    private static void LayGraveyard(WorldPlan plan)
    {
        plan.Tended.Fill(119, 150, 17, 15);
        plan.Dirt.Fill(126, 155, 3, 19);
        plan.Put(Houses.Crypt(), (125, 154));
        Prop[] walls = [Graves.Wall(1), Graves.Wall(2), Graves.Wall(3)];
        Prop[] graves = [Graves.Rounded(1), Graves.Cross(2), Graves.Rounded(4), Graves.Cross(7), Graves.Rounded(9)];
        for (int x = 120; x < 134; x++)
        {
            plan.Put(walls[x % walls.Length], (x, 152));
            // The south wall leaves out columns 124 to 129. Pillars fill the two outer ones, so
            // 125 to 128 stay open as the gate for the dirt path on 126 to 128.
            if (x is < 124 or > 129) plan.Put(walls[x % walls.Length], (x, 163));
        }
        Prop[] sideWalls = [Graves.SideWall(1), Graves.SideWall(5), Graves.SideWall(8)];
        // The side walls stop short of rows 152 and 163, where the corner pillars stand.
        for (int y = 153; y < 163; y++) plan.Put(sideWalls[y % sideWalls.Length], (119, y), (134, y));
        plan.Put(Pillar, (124, 163), (129, 163), (119, 163), (134, 163), (119, 152), (134, 152));
        plan.Put(Lantern, (124, 155), (129, 155));
        foreach ((int x, int y) in new Box(120, 155, 14, 7).Cells())
        {
            // Graves may stand in six columns on rows 155, 158 and 161, which keeps columns 125 to
            // 128 free as an aisle and leaves a row for each mound. Noise below 0.15 leaves a plot
            // empty.
            if (x is not (120 or 122 or 124 or 129 or 131 or 133) || y % 3 != 2 || Noise.At(x, y) < 0.15f) continue;
            // This has to come after the crypt and lanterns are put, as the lanterns at (124, 155)
            // and (129, 155) stand on grave plots. The first grave is the measure for all five
            // kinds.
            if (!plan.HasRoom(graves[0], x, y)) continue;
            // The sum of the coordinates picks the kind: (120, 155) gives 275, and 275 % 5 = 0,
            // the first one.
            plan.Put(graves[(x + y) % graves.Length], (x, y));
            plan.Lay(Layer.Details, DetailArt.Mound(), x, y + 1);
        }
        plan.Put(TallPine, (135, 163), (135, 155));
        plan.Put(DeadTree, (120, 154), (131, 154), (135, 159), (121, 166));
        plan.Lay(Layer.Details, DetailArt.Bone(), 123, 159);
        plan.Lay(Layer.Details, DetailArt.Bone(), 130, 156);
        plan.Put(Fern, (124, 165), (130, 168), (133, 165));
        plan.Put(Boulder, (131, 166));
        plan.Mark("Graveyard", (126.5f, 165));
        plan.Mark("Skeleton", (122, 156.5f), (131, 156.5f), (126.5f, 156));
        plan.Zone("The Old Graves", new Box(115, 146, 26, 21));
    }
}
