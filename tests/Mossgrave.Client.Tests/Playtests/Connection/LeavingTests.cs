/*
 * Covers a client that loses its world and one that never has a server. The first test leaves by a
 * logout or a dropped connection, waits for the title scene, checks what was kept and what was
 * cleared, then enters again to show that play still works. The second starts with networkPlay off
 * and expects movement without a single request.
 */
namespace Mossgrave.Client.Tests;

public sealed class LeavingTests
{
    [Theory]
    [InlineData("The world is closing.", "The world is closing.")]
    [InlineData("", "")]
    [InlineData(null, "Lost connection with game server!")]
    public void Leaving_gives_the_server_s_reason_and_the_next_visit_starts_clean(string? serverText, string shown)
    {
        using var play = Playtest.InWorld();
        Game driver = Game.game;
        (PlayerSettings preferences, GameDatabase content) = (driver.playerSettings, GameData.data.database);

        // Due after the world has gone: were it shown, it would ask the emptied pools for an effect.
        play.Sandbox.Send(new Message(PacketType.PLAY_ANIMATION_AT_LOCATION)
            .Byte(AnimationGeneric.HellFire.id).Point(play.Hero.Position).Short(0).Bool(false).Bool(false).Float(0.3f));
        // Null stands for a connection cut without a word, which gives the client's own text. An
        // empty reason from the server is still a reason and stays empty.
        if (serverText is null) play.Sandbox.DropConnection();
        else play.World.LogOut(serverText);
        play.Until(() => Stage.SceneName == TitleScene.NAME);
        play.Seconds(0.5f);

        // The title scene brings a driver of its own, which gives way to the first.
        Assert.Same(driver, Game.game);
        Assert.Single(Stage.Roots, root => root.Name == nameof(Game));
        Assert.Same(preferences, Game.game.playerSettings);
        Assert.Same(content, GameData.data.database);
        Assert.Equal(shown, Game.game.logoutMessage);
        Assert.Null(Instance<Player>.Current);
        Assert.Empty(Game.game.playerEntities);

        play.EnterWorld();
        Vector2 start = Player.player.position;
        play.Hold(0.2f, Key.Left);
        play.Settle();
        // Reads the hero's position in the sandbox world, so the step must have travelled over the
        // new connection and not just moved the picture.
        Assert.True(play.Hero.Position.X < start.X);
    }

    [Fact]
    public void Offline_the_player_walks_the_map_without_a_server()
    {
        var stored = new Preferences();
        stored.Set("zoomLevel", 0);
        using var play = Playtest.AtLaunch(new()
        {
            Preferences = stored,
            Settings = settings => settings with { networkPlay = false },
        });
        play.Until(() => Instance<Game>.Current is { isGameInitialized: true }, seconds: 0.5f);
        Assert.Equal((20, new Vector2(1549, -2777)), (Player.player.entityID, Player.player.position));

        // The player arrives once the preferences are read and the pools are filled.
        Assert.Equal(220, GameCamera.camera?.ReferenceHeight);
        // Borrowing an object and giving it back works only if the pool for world items has been
        // filled.
        ObjectPooler.instance.returnToPool(ObjectPooler.instance.getPooledObject(WorldItem.template.Name));

        play.Hold(0.2f, Key.D);
        play.ClickWorld(Player.player.position + new Vector2(20, 0));

        Assert.True(Player.player.position.X > 1549);
        Assert.Empty(Player.player.pendingActions);
        // Both the walk and the click would have left their requests here.
        Assert.Empty(play.Sandbox.Requests);
    }
}
