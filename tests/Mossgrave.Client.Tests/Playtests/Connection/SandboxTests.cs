/*
 * Tests the sandbox servers that the other playtests rely on: that a run can be repeated exactly,
 * that a port conflict is explained, and that revived players are left in peace. The first and
 * last drive a client through Playtest, while the port test needs only the servers.
 */
namespace Mossgrave.Client.Tests;

public sealed class SandboxTests
{
    [Fact]
    public void A_crowd_too_large_for_one_frame_comes_into_view_and_walks_the_same_way_every_time()
    {
        // Two separate sessions must give identical positions, so anything in the sandbox that
        // varies between runs would show up here.
        Assert.Equal(WhereTheCrowdEndsUp(), WhereTheCrowdEndsUp());

        static Vector2[] WhereTheCrowdEndsUp()
        {
            using var play = Playtest.InWorld(new() { Sandbox = new() { Crowd = 200 } });
            play.Until(() => play.World.Now >= 1500);

            Assert.Equal(play.World.Avatars.Select(avatar => avatar.Id).Order(), Game.game.playerEntities.Keys.Order());
            return [.. play.World.Avatars.Select(avatar => avatar.Position)];
        }
    }

    [Fact]
    public void A_port_in_use_is_named_in_the_error()
    {
        using var first = new SandboxServers();

        var failure = Assert.Throws<IOException>(() => new SandboxServers(new SandboxOptions { Port = first.LoginPort }));

        Assert.StartsWith($"Port {first.LoginPort} is already in use.", failure.Message);
    }

    [Fact]
    public void Skeletons_that_chase_a_newcomer_to_the_graveyard_gate_leave_them_alone_there_once_revived()
    {
        using var play = Playtest.InWorld();
        Vector2 graveyard = Terrain.Place("Graveyard");
        play.GoTo(Terrain.PlacesCalled("Skeleton").MinBy(haunt => Vector2.Distance(haunt, graveyard)));
        play.Until(() => Chasers(play).Any());

        // Fleeing to the gate, where the dead come back, and slain there.
        Monster chaser = Chasers(play).First();
        play.GoTo(graveyard);
        // Time for the chaser to cover the distance at its own speed, and one second more: 300
        // units at a speed of 60 would give 6 seconds.
        play.Seconds(Vector2.Distance(chaser.Position, graveyard) / chaser.Species.Settings.moveSpeed + 1);
        // Far more than the hero's health and not to be dodged, so death at the gate does not hang
        // on chance.
        play.World.Feature<Wounds>().HurtPlayer(chaser, 10_000, canDodge: false);
        play.Seconds(1.5f);

        play.Click("Respawn");
        play.Until(() => !Player.player.isDead);
        play.Seconds(20);
        play.Screenshot("Graveyard");
        Assert.Equal(play.Hero.MaxHealth, play.Hero.Health);
        Assert.Empty(Chasers(play));
    }

    private static IEnumerable<Monster> Chasers(Playtest play) =>
        play.World.Creatures.OfType<Monster>().Where(monster => monster.IsAggressive);
}
