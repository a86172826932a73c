/*
 * Tests how the client connects to a world, handles the messages it gets and loses the connection.
 * The sandbox sends whole messages or raw bytes, and the tests read the outcome from the logout
 * text, the connection's port or the requests received. Frames from the server start with a
 * two-byte length that counts the id and body.
 */
namespace Mossgrave.Client.Tests;

public sealed class WorldConnectionTests
{
    private const string Lost = "Lost connection with game server!";

    /// <summary>
    /// The first case promises nine bytes and delivers two. In the last, 0007 is two bytes of id,
    /// two of text length and three letters.
    /// </summary>
    [Theory]
    [InlineData("0009 0082", Lost)] // in the middle of a frame
    [InlineData("8000", Lost)] // a negative length
    [InlineData("0007 0099 0003 'Bye'  0008 0099 0004 'Late'", "Bye")] // what follows a logout does not run
    public void The_end_of_the_connection_leads_to_the_title_with_the_server_s_last_word(string lastBytes, string text)
    {
        using var play = Playtest.InWorld();

        play.Sandbox.Client.SendRaw(Hex.Bytes(lastBytes));
        play.Sandbox.DropConnection();
        play.Until(() => Game.game.inTitleScreen);
        play.Settle();

        Assert.Equal(text, Game.game.logoutMessage);
    }

    [Fact]
    public void A_logout_on_the_heels_of_the_spawn_is_still_shown()
    {
        using var play = Playtest.AtTitle();
        var world = new GameServer(1, "Elm", ServerRegion.Europe, Listener.Address, play.Sandbox.WorldPort, 0);
        Game.game.setGameServers([world]);
        Game.game.world = world.id;
        ObjectPooler.instance.loadPool();

        Network.connectToGame(world, play.Sandbox.Login.TicketFor(play.Hero));
        // Lets the server act on the new connection before the client runs a frame, so the spawn
        // and the logout wait for it together.
        play.Sandbox.Advance(0);
        play.World.LogOut("Closed for repairs");
        play.Until(() => Game.game.logoutMessage != "");

        Assert.Equal("Closed for repairs", Game.game.logoutMessage);
    }

    [Fact]
    public void The_world_connection_goes_to_the_world_that_was_chosen()
    {
        using var play = Playtest.AtTitle();
        List<WorldListing> worlds = play.Sandbox.Login.Worlds;
        // Points the first world at another port, so a client that took the first entry instead of
        // the chosen one would fail the final check.
        worlds[0] = worlds[0] with { Port = play.Sandbox.LoginPort };
        Game.loginTo(new(Listener.Address, play.Sandbox.LoginPort), () => Network.send(new LoginRequest("token", "device")));
        play.Until(() => Game.game.gameServers.Count > 0);

        Network.send(new GameServerLoginRequest(worlds[1].Id, play.Hero.Id));
        play.WaitForWorld();

        Assert.Equal(play.Sandbox.WorldPort, Network.traffic?.remotePort);
    }

    [Fact]
    public void A_handler_that_fails_does_not_stop_the_messages_after_it()
    {
        using var play = Playtest.InWorld();

        // The window that it shows belongs to the title.
        play.Sandbox.Send(new Message(PacketType.OLD_VERSION).Text("2.0"));
        play.World.LogOut("Bye");
        play.Until(() => Game.game.inTitleScreen);

        Assert.Contains(nameof(OldVersionMessage), play.TakeError());
        Assert.Equal("Bye", Game.game.logoutMessage);
    }

    [Fact]
    public void Of_a_burst_of_throttled_requests_the_newest_ten_go_out_together_within_a_second()
    {
        using var play = Playtest.InWorld();
        // Select is lazy, so each look at rows goes through the requests again and finds later
        // arrivals.
        IEnumerable<int> rows = play.Sandbox.Received(PacketType.GET_PLAYER_LIST_UPDATE).Select(request => request.Short());

        // Eleven requests for ten places: row 0 is the oldest and is dropped, leaving 1 to 10.
        for (int row = 0; row <= 10; row++)
            Network.sendThrottled(new GetPlayerListUpdate(row));
        play.Until(rows.Any);
        Network.sendThrottled(new GetPlayerListUpdate(11));

        // Row 11 was sent just after the first batch, so it is still held back at 0.9 seconds and
        // has gone out by 1.1.
        play.Seconds(0.9f);
        Assert.Equal(Enumerable.Range(1, 10), rows);
        play.Seconds(0.2f);
        Assert.Equal(11, rows.Last());
    }
}
