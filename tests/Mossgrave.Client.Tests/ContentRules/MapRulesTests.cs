/*
 * Checks the world map against the rules of walking and gathering. A flood fill from the spawn
 * proves that named places can be reached and that the walkable ground ends before the view would
 * show the map's edge. A second test works out where a mounted player halts beside each node and
 * asks whether the node is still in reach from there. The last compares the node catalogue with
 * the properties of the tiles. Map rows count downwards while world Y points up, hence the negated
 * rows and heights.
 */
namespace Mossgrave.Client.Tests;

public sealed class MapRulesTests
{
    private const int Stride = 4;

    private static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    [Fact]
    public void From_the_spawn_one_can_walk_to_every_named_place_but_not_within_sight_of_the_edge()
    {
        var halfWidestView = new Vector2(196, 110);
        var size = new Vector2(Terrain.Map.Width, Terrain.Map.Height) * GameMap.CELL_SIZE;
        // The map spans Y from minus its height up to 0. Half a view is taken off each side, so X
        // runs from 196 to the width less 196, and Y from 110 less the height to -110.
        Rect valley =
            Rect.FromCorners(halfWidestView with { Y = halfWidestView.Y - size.Y }, (size with { Y = 0 }) - halfWidestView);
        // Snaps to the nearest point of the walking grid: X = 13 becomes 13 / 4 = 3.25, so step 3,
        // which stands for X = 12.
        Cell StepOf(Vector2 position) => new((int)MathF.Round(position.X / Stride), (int)MathF.Round(position.Y / Stride));

        HashSet<Cell> reached = [StepOf(Terrain.Spawn)];
        Queue<Cell> frontier = new(reached);
        while (frontier.TryDequeue(out Cell from))
        {
            foreach (Cell to in Sides.Select(side => from + side))
            {
                Vector2 position = new Vector2(to.X, to.Y) * Stride;
                if (reached.Contains(to) || !Terrain.IsFree(position)) continue;
                // Blocked steps are skipped before this check, so only ground that can be walked
                // to from the spawn fails here.
                if (!valley.Contains(position)) Assert.Fail($"The valley is open at {position}.");
                reached.Add(to);
                frontier.Enqueue(to);
            }
        }

        // Only places without an extent are tested, with Min as their point. The exact point must
        // be free as well, because the fill visited just the grid step nearest to it.
        Assert.Empty(Terrain.Places.Where(place => place.Area.IsEmpty)
            .Where(place => !Terrain.IsFree(place.Area.Min) || !reached.Contains(StepOf(place.Area.Min)))
            .Select(place => $"{place.Name} at {place.Area.Min}"));
    }

    [Fact]
    public void Whoever_walks_into_a_node_from_any_side_stops_within_reach_of_it()
    {
        MapNode[] nodes =
        [
            .. Enumerable.Range(0, Terrain.Map.Width * Terrain.Map.Height)
                .Select(index => MapNode.At(index % Terrain.Map.Width, index / Terrain.Map.Width)).OfType<MapNode>().Distinct(),
        ];
        // Makes sure that the map shows as many different settings as the catalogue holds.
        // Otherwise the reach check below could pass by having no node of some kind to look at.
        Assert.Equal(Catalogue.Database.nodeSettings.Count, nodes.DistinctBy(node => node.Settings).Count());

        // Stops on blocked ground are ignored, since nobody can stand there. One bad stop per node
        // is enough for the report.
        Assert.Empty(nodes.SelectMany(node => StopsAt(node).Where(stop => !IsInReach(node, stop) && Terrain.IsFree(stop))
            .Select(stop => $"{node.Settings.name} at {node.Column}, {node.Row} from {stop}").Take(1)));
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

                // A missing number is looked up as id -1, so the cast does not throw and the
                // message can name the node.
                Assert.True(Catalogue.Items.ContainsKey((int)(tile.Number("yields") ?? -1)), $"{node.name} yields no item");
                Assert.True(
                    Terrain.Map.FindTile((int)(tile.Number("depleted") ?? -1)) is not null, $"{node.name} leaves no tile");
            }

            if (node is GatherNodeSettings { hitParticles: GatherNodeSettings.GatherNodeParticles.Leafs })
                Assert.True(Content.Atlas("nodes").Find(node.name) is not null, $"{node.name} has no picture to fall");
        }
    }

    /// <summary>
    /// Being near enough to one of the columns that the node covers is sufficient.
    /// </summary>
    private static bool IsInReach(MapNode node, Vector2 position) => Enumerable.Range(node.Column, node.Settings.width)
        .Any(column => Player.distanceToNode(position, new Cell(column, -node.Row)) <= Player.NODE_REACH);

    /// <summary>Where a rider may come to a halt, a whole step short of the node. A herb is a box round its stem.</summary>
    private static IEnumerable<Vector2> StopsAt(MapNode node)
    {
        // The way a mounted player covers in a sixtieth of a second.
        const float LongestStep = Player.speed * Player.mountSpeedMultiplier / 60;
        // The lower left corner of the node: column 2, row 3 gives 2 and -4 cells.
        var foot = new Vector2(node.Column, -node.Row - 1) * GameMap.CELL_SIZE;
        IEnumerable<Rect> solids = node.Tiles.SelectMany((tile, column) =>
            tile.Boxes.Select(box => box with { X = box.X + column * GameMap.CELL_SIZE }));

        foreach (Rect solid in solids.DefaultIfEmpty(new Rect(4, 2, 8, 6)))
        {
            // Widens the solid by the feet, which gives the positions where they just touch it. If
            // the feet reached from -3 to 3, a solid from 4 to 12 would become 1 to 15.
            Vector2 min = foot + solid.Min - Terrain.Feet.Max, max = foot + solid.Max - Terrain.Feet.Min;
            // Nine points along each side, both corners included, as 0.125 adds up to 1 without
            // rounding.
            for (float along = 0; along <= 1; along += 0.125f)
            {
                Vector2 point = Vector2.Lerp(min, max, along);
                yield return point with { X = min.X - LongestStep };
                yield return point with { X = max.X + LongestStep };
                yield return point with { Y = min.Y - LongestStep };
                yield return point with { Y = max.Y + LongestStep };
            }
        }
    }
}
