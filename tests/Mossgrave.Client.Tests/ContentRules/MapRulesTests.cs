using Mossgrave.Engine.Tiles;

namespace Mossgrave.Client.Tests;

public sealed class MapRulesTests
{
    private const int Stride = 4;

    [Fact]
    public void Every_named_place_can_be_walked_to_from_the_spawn()
    {
        TiledObject[] points = [.. Terrain.Places.Where(place => place.Area.IsEmpty)];
        Rect surroundings = points.Aggregate(new Rect(Terrain.Spawn, Vector2.Zero), (bounds, place) =>
            Rect.FromCorners(Vector2.Min(bounds.Min, place.Area.Min), Vector2.Max(bounds.Max, place.Area.Min))).Grown(32);
        Cell StepOf(Vector2 position) => new((int)MathF.Round(position.X / Stride), (int)MathF.Round(position.Y / Stride));

        HashSet<Cell> reached = [StepOf(Terrain.Spawn)];
        Queue<Cell> frontier = new(reached);
        while (frontier.TryDequeue(out Cell from))
        {
            foreach (Cell to in new[] { from + new Cell(1, 0), from - new Cell(1, 0), from + new Cell(0, 1),
                from - new Cell(0, 1) })
            {
                Vector2 position = new Vector2(to.X, to.Y) * Stride;
                if (!reached.Contains(to) && surroundings.Contains(position) && Terrain.IsFree(position) && reached.Add(to))
                    frontier.Enqueue(to);
            }
        }

        Assert.Empty(points.Where(place => !Terrain.IsFree(place.Area.Min) || !reached.Contains(StepOf(place.Area.Min)))
            .Select(place => $"{place.Name} at {place.Area.Min}"));
    }

    [Fact]
    public void The_catalogue_and_the_tilesets_agree_on_every_node()
    {
        foreach (NodeSettings node in Catalogue.Database.nodeSettings)
        {
            foreach (int id in node.tileIDs)
            {
                TiledProperties tile = Terrain.Map.FindTile(id)?.Properties ?? TiledProperties.None;
                Assert.True(tile["node"] == node.name
                    && Catalogue.Database.interactableTiles.Contains(id), $"{node.name}: tile {id}");
                if (node is not GatherNodeSettings) continue;

                Assert.True(Catalogue.Items.ContainsKey((int)(tile.Number("yields") ?? -1)), $"{node.name} yields no item");
                Assert.True(Terrain.Map.FindTile((int)(tile.Number("depleted") ?? -1)) is not null, $"{node.name} leaves no tile");
            }

            if (node is GatherNodeSettings { hitParticles: GatherNodeSettings.GatherNodeParticles.Leafs })
                Assert.True(Content.Atlas("nodes").Find(node.name) is not null, $"{node.name} has no picture to fall");
        }
    }
}
