/*
 * Builds the shared props once, as static fields that Countryside, Outposts and other layout code
 * put on a plan. One Prop object serves every place where it stands, so a change to a field shows
 * in all of them. No initialiser reads another field of this class; one that did would have to
 * come after it, since they run from top to bottom. If any of them throws, the whole class becomes
 * unusable. Fence joins its own private pieces into a row.
 */
namespace Mossgrave.Art.Land;

/// <summary>The props that stand in more than one part of the world, drawn once.</summary>
internal static class Scenery
{
    public static readonly Prop Oak = Trees.Broadleaf(Trees.Summer, 1);
    public static readonly Prop OldOak = Trees.Broadleaf(Palette.Leaf, 5);
    public static readonly Prop AutumnOak = Trees.Broadleaf(Trees.Autumn, 9);
    public static readonly Prop Birch = Trees.Broadleaf(Trees.Spring, 3, Trees.BirchBark);
    public static readonly Prop Cherry = Trees.Broadleaf(Trees.Blossom, 7);
    public static readonly Prop Pine = Trees.Pine(4, 1);
    public static readonly Prop TallPine = Trees.Pine(5, 8);
    public static readonly Prop DeadTree = Trees.Dead();
    public static readonly Prop Stump = Trees.Stump(Palette.Wood);
    public static readonly Prop BirchStump = Trees.Stump(Trees.BirchBark);
    public static readonly Prop Bush = Trees.Bush(Trees.Summer, 2);
    public static readonly Prop BerryBush = Trees.Bush(Trees.Summer, 4, Palette.Red.Light);
    public static readonly Prop RoseBush = Trees.Bush(Trees.Summer, 6, Palette.Rose.Light);

    public static readonly Prop Boulder = Rocks.Boulder(3);
    public static readonly Prop CopperVein = Rocks.Vein(Rocks.Rusty, Palette.Copper, 1);
    public static readonly Prop IronVein =
        Rocks.Vein(Palette.Stone, Ramp.FromHex(0x22305C, 0x6382AC, 0x8CABC6, 0xC9DFE8, 0xFFF9EA), 5);
    /// <summary>
    /// The third and fourth colours are the same, so this ramp has five steps but four distinct
    /// colours.
    /// </summary>
    public static readonly Prop GoldVein =
        Rocks.Vein(Rocks.Basalt, Ramp.FromHex(0x744832, 0xEFA544, 0xFBDA6E, 0xFBDA6E, 0xFFF9EA), 8);
    public static readonly Prop Rubble = Rocks.Rubble();
    public static readonly Prop MineMouth = Rocks.MineMouth();
    public static readonly Prop Pillar = Graves.Pillar();
    /// <summary>
    /// The order matters: Outposts takes 0 and 2 as the tall crags for the west and east rims, and
    /// Countryside names all four by index. The length also scales the random choice along the
    /// north and south rims, so adding a crag changes those rims.
    /// </summary>
    public static readonly Prop[] Crags =
        [Rocks.Crag(4, 62, 1), Rocks.Crag(3, 54, 2), Rocks.Crag(4, 68, 7), Rocks.Crag(3, 46, 9)];

    public static readonly Prop Moonleaf = Plants.Moonleaf();
    public static readonly Prop Cotton = Plants.Cotton();
    public static readonly Prop Picked = Plants.Picked();
    public static readonly Prop Reeds = Plants.Reeds();
    public static readonly Prop Fern = Plants.Fern();
    public static readonly Prop Sunflowers = Plants.Sunflowers();

    public static readonly Prop Forge = Stations.Forge();
    public static readonly Prop Workbench = Stations.Workbench();
    public static readonly Prop TanningRack = Stations.TanningRack();
    public static readonly Prop Loom = Stations.Loom();

    public static readonly Prop Cottage = Houses.Timbered(5, Houses.Thatch, 3);
    public static readonly Prop RedHouse = Houses.Timbered(5, Houses.Clay, 8);
    public static readonly Prop BlueHouse = Houses.Timbered(5, Houses.Slate, 11);
    public static readonly Prop Lantern = Furniture.Lantern();
    public static readonly Prop Barrel = Furniture.Barrel();
    public static readonly Prop Crates = Furniture.Crates();
    public static readonly Prop Bench = Furniture.Bench();
    public static readonly Prop Signpost = Furniture.Signpost();
    public static readonly Prop Woodpile = Furniture.Woodpile();
    public static readonly Prop Boat = Furniture.Boat();
    /// <summary>
    /// Pier puts the one with 10 in the column west of its deck and the one with 0 in the column
    /// east of it, so the two can't be swapped.
    /// </summary>
    public static readonly Prop WestMooring = Furniture.Mooring(left: 10), EastMooring = Furniture.Mooring(left: 0);
    public static readonly Prop Well = Furniture.Well();

    /// <summary>
    /// In order: left end, middle and right end. The flags tell on which sides, left and right, a
    /// piece joins its neighbours, and Fence relies on these positions.
    /// </summary>
    private static readonly Prop[] FencePieces =
        [Furniture.Fence(false, true), Furniture.Fence(true, true), Furniture.Fence(true, false)];

    public static void Fence(this WorldPlan plan, int left, int right, int row)
    {
        // Both ends are inclusive: 130 to 135 gives piece 0 at 130, piece 1 at 131 to 134 and
        // piece 2 at 135. The left end is tested first, so a fence one cell long is a left end,
        // and nothing is put if right is less than left.
        for (int x = left; x <= right; x++) plan.Put(FencePieces[x == left ? 0 : x == right ? 2 : 1], (x, row));
    }
}
