namespace Mossgrave.Client.Tests;

public sealed class SandboxTests
{
    [Fact]
    public void A_crowd_too_large_for_one_frame_comes_into_view_and_walks_the_same_way_every_time()
    {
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
}
