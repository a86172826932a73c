/*
 * Checks which of a character and a solid fringe tile is drawn in front, by comparing the Y that
 * the character's object sorts at with the tile's sort height: the greater Y is behind. The first
 * test sweeps the tiles with boxes in the village for three characters and gathers the failures
 * into one message. The second sends the player to two known cells and takes screenshots. Both
 * measure from a tile's foot, the lowest edge of its boxes, and add the distance from soles to
 * position, so that it is the soles that stand north or south of it.
 */
namespace Mossgrave.Client.Tests;

public sealed class SortingTests
{
    /// <summary>How far north or south of a solid thing's foot a character stands to be clearly behind or before it.</summary>
    private const float Step = 1;

    /// <summary>How far a character's position lies above its soles, in every sheet that the game draws.</summary>
    private const float SolesBelow = 12;

    private static TileLayer Fringe => GameMap.instance.mapLayers[GameMap.instance.fringeLayer];

    [Fact]
    public void Everyone_is_behind_what_stands_in_the_village_from_just_north_of_its_foot_and_before_it_from_just_south()
    {
        using var play = Playtest.InWorld();
        var (_, wolf) = play.Spawn("Wolf", new(-60, 0));
        Npc villager = Game.game.npcEntities.Values.OfType<Npc>().First(npc => npc.npcSettings.npcType != NPCType.MONSTER);
        var village = Terrain.Places.Single(place => place.Name == "Mossgrave").Area;
        (Cell From, Cell To) cells = (Fringe.WorldToCell(village.Min), Fringe.WorldToCell(village.Max));

        List<string> wrong = [];
        var checkedTiles = 0;
        // The three parts may be different objects: the entity that is moved, the sprite whose
        // soles are measured, and the object whose Y decides the order. For the player that last
        // one is the root of the doll.
        foreach (var (character, sprite, sortsAt) in new (Entity, SpriteRenderer, SceneObject)[]
        {
            (Player.player, Player.player.nudeBodyRenderer, Player.player.doll.root),
            (villager, villager.spriteRenderer, villager.Owner),
            (wolf, wolf.spriteRenderer, wolf.Owner),
        })
        {
            // Turns a height for the soles into a position for the character. With position and
            // sprite both at Y 100 and soles 12 below the pivot, this is 100 - (100 - 12) = 12.
            float solesBelow = character.position.Y - (sprite.Owner.Position.Y - SolesBelowPivot(sprite.Sprite!));
            for (var row = cells.From.Y; row <= cells.To.Y; row++)
                for (var column = cells.From.X; column <= cells.To.X; column++)
                {
                    var cell = new Cell(column, row);
                    if (Fringe.GetTile(cell) is not { Boxes.Count: > 0 } tile)
                        continue;

                    checkedTiles++;
                    float foot = Fringe.CellToWorld(cell).Y + tile.Boxes.Min(box => box.Y);
                    // With a foot at 50 and soles 12 below, the character is put at 63 and then
                    // 61, so its soles stand at 51 and 49.
                    foreach (var (offset, behind) in new[] { (Step, true), (-Step, false) })
                    {
                        character.setPosition(new Vector2(Fringe.CellCenter(cell).X, foot + offset + solesBelow), true);
                        // The comparison binds tighter than the inequality, so this holds when the
                        // actual order differs from the expected one. Equal heights count as not
                        // behind.
                        if (sortsAt.Position.Y > Fringe.SortHeight(cell) != behind)
                            wrong.Add($"{character.GetType().Name} {(behind ? "north" : "south")} of {tile.Name} at {cell}");
                    }
                }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // An empty or tiny sweep would pass without proving anything. Each tile counts once per
        // character, hence 100 tiles for each of the three.
        Assert.InRange(checkedTiles, 3 * 100, int.MaxValue);
    }

    /// <summary>The lowest opaque row of the picture: its soles, whatever soft shadow a sheet draws beneath them.</summary>
    private static float SolesBelowPivot(Sprite sprite)
    {
        // Rows are searched from the bottom up, and y + 1 is the lower edge of the row found: row
        // 27 with the pivot at 16 gives 12. Partly transparent pixels don't count.
        var picture = sprite.ToBitmap();
        for (var y = picture.Height - 1; y >= 0; y--)
            foreach (var pixel in picture.Row(y))
                if (pixel.A == byte.MaxValue)
                    return y + 1 - sprite.Pivot.Y;
        throw new InvalidOperationException($"{sprite} is not opaque anywhere.");
    }

    [Fact]
    public void The_lamp_by_the_loom_and_the_smiths_chest_hide_the_player_only_from_behind()
    {
        using var play = Playtest.InWorld();
        foreach (var (name, cell) in new[] { ("Lamp", new Cell(99, -188)), ("Chest", new Cell(94, -183)) })
        {
            var tile = Fringe.GetTile(cell)!;
            float foot = Fringe.CellToWorld(cell).Y + tile.Boxes.Min(box => box.Y);
            foreach (var (side, offset) in new[] { ("Behind", 3f), ("Before", -3f) })
            {
                // The fixed distance replaces the measured one here: with a foot at 50, the player
                // goes to 65 or 59, its soles 3 units to either side of the foot.
                play.GoTo(new Vector2(Fringe.CellToWorld(cell).X, foot + offset + SolesBelow));
                Assert.Equal(side == "Behind", Player.player.doll.root.Position.Y > Fringe.SortHeight(cell));
                play.Screenshot($"{side}The{name}");
            }
        }
    }
}
