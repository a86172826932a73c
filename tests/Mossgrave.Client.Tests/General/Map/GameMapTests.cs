/*
 * Runs the shipped map in a full game world and checks what it blocks, sounds like, hides and
 * gives back. Each test opens its own Playtest and closes it at the end, and Map looks the current
 * instance up afresh on each use. Changes are made through the map, a message or a crafting
 * station, and are judged by collisions, tile colours or the player's position. Time has to pass
 * in between, by frames, seconds or held keys, before their effect is checked.
 */
namespace Mossgrave.Client.Tests;

public sealed class GameMapTests
{
    private const int Region = 10 * 16 + 6, X = 97, Y = -174;

    private static GameMap Map => GameMap.instance;

    [Fact]
    public void A_changed_cell_blocks_until_the_player_leaves_its_region()
    {
        using var play = Playtest.InWorld();
        int rock = GameData.data.database.nodeSettings.First(node => node.name == "Copper Vein").tileIDs[0];
        // Probes a box of size 1, shifted sideways by the given distance and 2 down from the
        // cell's position, so each half of the cell can be tested by itself.
        bool Blocks(float across) =>
            Collisions.OverlapBox(Map.getWorldPosFor(X, Y) + new Vector2(across, -2), Vector2.One,
                PhysicsLayers.UNWALKABLE) is not null;

        // The rock's left half is solid only towards its right, which mirroring turns round.
        Map.setTile(X, Y, Region, layer: 5, textureIndex: -1, isFlipped: false, colliderChange: false);
        Map.setTile(X, Y, Region, Map.fringeLayer, rock, isFlipped: true, colliderChange: true);
        play.Frames();
        Assert.Equal((true, false, true), (Blocks(-6), Blocks(6), Map.isTileFlipped(X, Y)));
        // While the rock lies there the cell has no footstep sounds; they must return together
        // with the old tiles.
        Assert.Null(Map.getTileSounds(Map.getWorldPosFor(X, Y)));

        new LeaveMapRegionMessage { regionIndex = Region }.run();
        play.Frames();
        Assert.False(Blocks(-6) || Map.isTileFlipped(X, Y));
        Assert.Null(Map.mapLayers[Map.fringeLayer].GetTile(new Cell(X, Y)));
        Assert.NotNull(Map.getTileSounds(Map.getWorldPosFor(X, Y)));
        // No record for the region is as good as an empty one; what may not remain is a change
        // still listed for a layer.
        Assert.All(Map.getRegionChanges(Region) ?? [], layer => Assert.Empty(layer.Value));
    }

    [Fact]
    public void Each_ground_has_its_footsteps()
    {
        using var play = Playtest.InWorld();
        // A place without tile sounds gives null, which is not the same as NONE, so the meadow
        // must have an entry that says NONE.
        FootStepSound? At(string place) => Map.getTileSounds(Terrain.Place(place))?.footStepSound;

        Assert.Equal((FootStepSound.NONE, FootStepSound.DIRT, FootStepSound.WOOD), (At("Meadow"), At("Mine"), At("Pier")));
    }

    [Fact]
    public void The_player_shows_through_a_roof_only_while_behind_it()
    {
        using var play = Playtest.InWorld();
        play.GoTo(Map.getWorldPosFor(96, -168));
        Assert.False(Player.player.spriteMask?.Enabled);

        play.Input(InputEvent.KeyDown(Key.D));
        // Walks by position and not by time, so the player stops past the middle of column 102,
        // behind the roof, however fast it moves.
        play.Until(() => Player.player.position.X > 102.5f * GameMap.CELL_SIZE);
        play.Input(InputEvent.KeyUp(Key.D));
        Assert.True(Player.player.spriteMask?.Enabled);
        play.Screenshot("SeeThrough");

        play.Hold(1, Key.S);
        // A second of walking down should get further than this; the building in the way holds the
        // player within two cells.
        Assert.InRange(Player.player.position.Y, -170 * GameMap.CELL_SIZE, -168 * GameMap.CELL_SIZE);
    }

    [Fact]
    public void A_station_that_is_destroyed_in_mid_animation_gives_the_map_its_chest_back()
    {
        using var play = Playtest.InWorld();
        play.GoTo("BLACKSMITHING");
        // The chest is part of the map, three cells right of the station. During the animation the
        // map's own tile is made transparent, and whoever ends the animation has to undo that.
        var chest = new Cell(93, -183);
        var station = ObjectPooler.instance.getPooledObject<CraftingStation>("CraftingStation");
        station.init(Map.getMapIndex(90, -183), Skill.BLACKSMITHING, 1000, 1000);
        station.Owner.Active = true;

        station.playCraftedAnimation(Catalogue.Item("Copper Sword").itemId);
        play.Seconds(0.5f);
        play.Screenshot("CraftingStation");
        Assert.Equal(0, Map.mapLayers[Map.fringeLayer].GetColor(chest).A);
        // Half a second of the 1000 milliseconds given to init has passed, so the bar is half
        // full, give or take a frame.
        Assert.Equal(0.5f, station.progressBar.amount, 0.05f);

        station.destroyStation();
        Assert.Equal(1, Map.mapLayers[Map.fringeLayer].GetColor(chest).A);
    }
}
