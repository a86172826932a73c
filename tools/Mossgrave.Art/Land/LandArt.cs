namespace Mossgrave.Art.Land;

/// <summary>Draws the tilesets and lays out the world, and the part of it that the title screen drifts over.</summary>
internal static class LandArt
{
    private static readonly Box TitleCells = new(56, 144, 80, 64);

    public static void Draw(ContentWriter content)
    {
        var sheets = new TileSheets();
        var plan = new WorldPlan(sheets);
        Nodes.MarkTiles(plan);
        Wilderness.LayWaterAndTrails(plan);
        Village.Lay(plan);
        Countryside.Lay(plan);
        Outposts.Lay(plan);
        Wilderness.Grow(plan);
        new Terrain(plan, sheets.Ground).Lay();
        Village.Inlay(plan);

        foreach (TileSheet sheet in sheets.All) TiledFiles.WriteTileset(content, sheet);
        TiledFiles.WriteMap(content, "world", sheets, plan, WorldPlan.Whole, plan.Places);
        TiledFiles.WriteMap(content, "title", sheets, plan, TitleCells, []);
        Nodes.Write(content, plan, sheets);
        NodeEffects.Write(content);
    }
}
