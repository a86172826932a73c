/*
 * Ties the things one can gather from or work at to their map tiles and to the catalogue.
 * MarkTiles puts properties on the tiles, and LandArt calls it before the tilesets are written.
 * Write comes after the maps and produces the node and tile catalogues from the same two tables,
 * then hands the trees to NodeEffects. A new entry in a table therefore reaches the tiles and the
 * catalogues together.
 */
using static Mossgrave.Art.Land.Scenery;

namespace Mossgrave.Art.Land;

/// <summary>
/// What can be gathered or worked at: the catalogue's entries, and the tile properties that tell a server the rest.
/// </summary>
internal static class Nodes
{
    /// <summary>
    /// The order fixes the ids in the catalogue: the first entry is 1, the eleventh is 11, and the
    /// workplaces follow from 12. An entry added in the middle renumbers all that come after it.
    /// </summary>
    private static readonly Resource[] Resources =
    [
        new("Copper Vein", CopperVein, Rubble, 10, "MINING", "Rocks", 1, "Copper Pickaxe"),
        new("Iron Vein", IronVein, Rubble, 11, "MINING", "Rocks", 1, "Copper Pickaxe"),
        new("Gold Vein", GoldVein, Rubble, 12, "MINING", "Rocks", 5, "Iron Pickaxe"),
        new("Oak Tree", Oak, Stump, 20, "WOODCUTTING", "Leafs", 1, "Copper Axe"),
        new("Old Oak Tree", OldOak, Stump, 20, "WOODCUTTING", "Leafs", 1, "Copper Axe"),
        new("Autumn Oak Tree", AutumnOak, Stump, 20, "WOODCUTTING", "Leafs", 1, "Copper Axe"),
        new("Pine Tree", Pine, Stump, 21, "WOODCUTTING", "Leafs", 1, "Copper Axe"),
        new("Tall Pine Tree", TallPine, Stump, 21, "WOODCUTTING", "Leafs", 1, "Copper Axe"),
        new("Birch Tree", Birch, BirchStump, 22, "WOODCUTTING", "Leafs", 5, "Iron Axe"),
        new("Moonleaf", Moonleaf, Picked, 30, "HERBALISM", "None", 0, ""),
        new("Cotton", Cotton, Picked, 31, "HERBALISM", "Cotton", 0, ""),
    ];

    // The client tells a station's trade by its name.
    private static readonly (string Name, Prop Prop, string Skill)[] Workplaces =
    [
        ("Blacksmithing", Forge, "BLACKSMITHING"), ("Carpentry", Workbench, "CARPENTRY"),
        ("Leatherworking", TanningRack, "LEATHERWORKING"), ("Tailoring", Loom, "TAILORING"),
    ];

    public static void MarkTiles(WorldPlan plan)
    {
        foreach (Resource resource in Resources)
        {
            // Full and depleted tiles are paired by column, so the depleted prop needs at least as
            // many columns as the full one, or the index below fails.
            Tile[] depleted = plan.TilesOf(resource.Depleted).Columns;
            foreach ((int column, Tile tile) in Mark(plan, resource.Name, resource.Prop, resource.Skill).Index())
            {
                tile.Properties["depleted"] = depleted[column];
                tile.Properties["yields"] = resource.ItemId;
            }
        }
        // Workplaces are not used up, so they get a name and a skill but neither depleted nor
        // yields.
        foreach ((string name, Prop prop, string skill) in Workplaces) Mark(plan, name, prop, skill);
    }

    public static void Write(ContentWriter content, WorldPlan plan, TileSheets sheets)
    {
        // One id for each column of the prop, taken from the plan, so that the catalogue names the
        // same tiles that MarkTiles marked.
        int[] Ids(Prop prop) => [.. plan.TilesOf(prop).Columns.Select(tile => tile.Id)];
        // Holds what both kinds of node share. The centre is the offset from the middle of the
        // first column to that of the whole prop: 0 for one column, one tile for three.
        Dictionary<string, object> Node(string name, Prop prop, int id) => new()
        {
            ["name"] = name,
            ["id"] = id,
            ["tileIDs"] = Ids(prop),
            ["width"] = prop.Columns,
            ["height"] = 1,
            ["interactDistance"] = 20,
            ["tileHeight"] = prop.Picture.Height,
            ["center"] = new[] { (prop.Columns - 1) * Tile.Size / 2, 0, 0 },
        };

        // Workplaces go on counting where the resources stop, so no id occurs twice. Only the
        // resources pass through Gathered and get a kind.
        content.Json("catalogue/nodes.json",
            Resources.Select((resource, i) => Gathered(resource, Node(resource.Name, resource.Prop, i + 1)))
            .Concat(Workplaces.Select((place, i) => Node(place.Name, place.Prop, Resources.Length + i + 1))));
        // The interactable tiles come from the full props alone; the depleted ones are not listed.
        // Ground tiles without a footstep are left out of the sounds.
        content.Json("catalogue/tiles.json", new
        {
            interactableTiles = Resources.Select(each => each.Prop).Concat(Workplaces.Select(each => each.Prop)).SelectMany(Ids),
            tileAnimatorSettings = new { rotateSpeed = 25, targetAngles = new[] { 2, -2, 1, -1, 0 } },
            tileSounds = sheets.Ground.Tiles.Where(tile => tile.Footstep is not null)
                .Select(tile => new { tileName = tile.Name, footStepSound = tile.Footstep }),
        });
        // The particle name also serves as the mark of a tree, here and in Gathered, so a resource
        // with "Leafs" gets a felled sprite and the tree offsets.
        foreach (Resource tree in Resources.Where(resource => resource.Particles == "Leafs"))
            NodeEffects.WriteFelled(content, tree.Name, tree.Prop.Picture);
    }

    /// <summary>
    /// Returns the tiles it marked, so that MarkTiles can add the properties that only resources
    /// have.
    /// </summary>
    private static Tile[] Mark(WorldPlan plan, string name, Prop prop, string skill)
    {
        Tile[] tiles = plan.TilesOf(prop).Columns;
        foreach (Tile tile in tiles)
        {
            tile.Properties["node"] = name;
            tile.Properties["skill"] = skill;
        }
        return tiles;
    }

    private static Dictionary<string, object> Gathered(Resource resource, Dictionary<string, object> node)
    {
        bool isTree = resource.Particles == "Leafs";
        // The kind and the shared entries go through the constructor, which throws on a repeated
        // key. The entries in braces are set by index and would silently replace one of the same
        // name.
        return new Dictionary<string, object>([KeyValuePair.Create<string, object>("kind", "Gather"), .. node])
        {
            ["layer"] = (int)Layer.Fringe,
            ["hitParticles"] = resource.Particles,
            ["hitParticlesOffset"] = new[] { 0, isTree ? 22 : 4, 0 },
            ["destroyParticlesOffset"] = new[] { 0, 0, 0 },
            ["destroySpriteOffset"] = new[] { resource.Prop.Picture.Width / 2, isTree ? -6 : 0, 0 },
            ["requiredSkill"] = resource.Skill,
            ["minimumToolLevel"] = resource.ToolLevel,
            ["minToolName"] = resource.Tool,
        };
    }

    /// <summary>
    /// Prop is the thing while it can be gathered, Depleted what stands there afterwards. Several
    /// resources may yield the same ItemId, as the three oaks do.
    /// </summary>
    private sealed record Resource(
        string Name, Prop Prop, Prop Depleted, int ItemId, string Skill, string Particles, int ToolLevel, string Tool);
}
