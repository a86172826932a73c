/*
 * Checks how the world list ranks and selects worlds, and what happens when there are none. The
 * first test hands its own worlds straight to ServerSelectUI and changes their round trips while
 * it runs; the second empties the sandbox's list before signing in.
 */
namespace Mossgrave.Client.Tests;

public sealed class WorldListTests
{
    [Fact]
    public void Worlds_sort_by_latency_then_players_with_the_silent_last_and_the_choice_outlasts_a_new_order()
    {
        using var play = TitleSteps.AtSignIn();
        play.SignIn();
        var latencies =
            new Dictionary<string, int?> { ["Silent"] = null, ["Slow"] = 1500, ["Fair"] = 120, ["Busy"] = 30, ["Quiet"] = 30 };
        play.Host.RoundTrip = address => latencies[address];
        // The name doubles as the address, which RoundTrip looks up. Players fall from 90 for
        // Silent to 87 for Busy and 86 for Quiet, so Quiet wins their tie at 30ms.
        GameServer[] worlds =
            [.. latencies.Keys.Select((name, i) => new GameServer(i + 1, name, (ServerRegion)(5 - i), name, 1, 90 - i))];
        ServerSelectUI list = ServerSelectUI.ui;
        list.updateServers(() => { }, worlds);
        play.Settle();

        play.Click("World:");
        Assert.Equal(["Quiet 30ms", "Busy 30ms", "Fair 120ms", "Slow 2000ms", "Silent -1ms"],
            list.serverEntries.Select(row => $"{row.gameServer.name} {row.serverLatencyText.Text}"));
        Assert.Equal([TextColor.Good, TextColor.Good, TextColor.Gold, TextColor.Bad, TextColor.Bad],
            list.serverEntries.Select(row => row.serverLatencyText.Color));
        Assert.False(list.serverEntries[^1].regionIcon.IsShowing);

        // While the list is open, Slow keeps its row and just its number changes. Once the list is
        // closed, Slow becomes the selection as the nearest, because nothing has been picked by
        // hand.
        latencies["Slow"] = 5;
        play.Until(() => list.serverEntries[3].serverLatencyText.Text == "5ms");
        play.Click("close");
        play.Until(() => list.getSelectedGameserver()?.name == "Slow");

        play.Click("World:");
        play.Click("Fair");
        // The new list is reversed and lacks Quiet. Fair stays selected although Slow is nearer,
        // because it was clicked.
        list.updateServers(() => { }, worlds.AsEnumerable().Reverse().Skip(1));
        play.Seconds(6);
        Assert.Equal("Fair", list.getSelectedGameserver()?.name);
    }

    [Fact]
    public void With_no_world_play_and_creation_send_nothing_and_say_why()
    {
        using var play = TitleSteps.AtSignIn();
        play.Sandbox.Login.Worlds.Clear();
        play.SignIn();

        play.Click("Play");
        Assert.True(play.Sees(ServerSelectUI.NO_WORLD));
        play.Screenshot("CharacterSelectUI.noWorld");
        play.Click("New Character");
        play.Create("Fern");

        Assert.Equal(ServerSelectUI.NO_WORLD, CharacterCreateUI.ui.statusText.Text);
        // The login is the one request in the whole test, so neither Play nor Create sent
        // anything.
        Assert.Equal([PacketType.LOGIN_REQUEST], play.Sandbox.Requests.Select(request => request.Id));
    }
}
