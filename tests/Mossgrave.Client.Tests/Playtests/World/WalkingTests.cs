/*
 * Walks the player with keys and compares the position predicted on the client with the one that
 * the server side holds in play.Hero. Two tests run on a slow link, so that steps are shown before
 * they are acknowledged. Others put up walls, call the sliding rule directly, or move a second
 * avatar on the server and watch its entity follow on the client. A key pressed through Input
 * stays down until its KeyUp is sent, so those tests must release it themselves.
 */
namespace Mossgrave.Client.Tests;

public sealed class WalkingTests
{
    /// <summary>Far enough along to be seen walking, and clear of the companions about the square.</summary>
    private const int MidWalk = 12;

    private static PlaytestOptions SlowLink => new() { Sandbox = new() { Latency = 200 } };

    [Fact]
    public void On_a_slow_link_the_player_walks_evenly_and_never_jumps_back()
    {
        using var play = Playtest.InWorld(SlowLink);

        play.Input(InputEvent.KeyDown(Key.D));
        for (int frame = 0; frame < 30; frame++)
        {
            float before = Player.player.Owner.Position.X;
            play.Frames();
            // Each frame is checked rather than the whole distance, because a jump back that is
            // made up for later would not show in the sum.
            Assert.Equal(Player.speed * Clock.Step, Player.player.Owner.Position.X - before, 0.01f);
            if (frame == MidWalk) play.Screenshot("World");
        }
        play.Input(InputEvent.KeyUp(Key.D));
        // Read before another frame runs, so that a step taken after the release would show as a
        // difference below.
        Vector2 stoppedAt = Player.player.position;

        // The last steps are acknowledged while the player stands, which must not move them.
        for (int frame = 0; frame < 30; frame++)
        {
            play.Frames();
            Assert.Equal(stoppedAt, Player.player.Owner.Position.XY());
        }
        play.Settle();

        // Once everything has settled, no step may still await its answer, and client and server
        // must agree on the spot where the player stopped.
        Assert.Empty(Player.player.pendingActions);
        Assert.Equal(stoppedAt, Player.player.position);
        Assert.Equal(stoppedAt, play.Hero.Position);
    }

    [Fact]
    public void When_the_server_disagrees_the_player_ends_where_it_says()
    {
        using var play = Playtest.InWorld(SlowLink);
        play.Hold(0.3f, Key.A);
        Vector2 predicted = Player.player.position;

        // The shift is relative, so steps that the server has still to handle add to it. The
        // player therefore ends 9 to the right of the predicted X, not at some older position plus
        // 9.
        play.Hero.Position += new Vector2(9, 0);
        play.Seconds(1);

        Assert.Equal(play.Hero.Position, Player.player.position);
        Assert.Equal(predicted.X + 9, Player.player.position.X, 0.01f);
    }

    [Fact]
    public void A_wall_stops_a_straight_walk_without_requests_deflects_a_diagonal_one_and_a_corner_holds_it()
    {
        using var play = Playtest.InWorld();
        // At 200 high, the wall is too long for the short diagonal walk below to get round its
        // end.
        Wall(Player.player.position + new Vector2(20, 0), new(8, 200));

        play.Hold(0.5f, Key.D);
        Vector2 atWall = Player.player.position;
        // Counted once the player already stands at the wall, so the further push must change
        // neither the position nor the number of actions sent.
        int sent = play.Sent(PacketType.PLAYER_ACTION);
        play.Hold(0.2f, Key.D);
        Assert.Equal((atWall, sent), (Player.player.position, play.Sent(PacketType.PLAYER_ACTION)));

        play.Hold(0.1f, Key.D, Key.S);
        // The blocked axis may drift by 1.2 at most while the free one must move by more than 4,
        // which tells sliding along the wall from standing still.
        Assert.Equal(atWall.X, Player.player.position.X, 1.2f);
        Assert.True(Player.player.position.Y < atWall.Y - 4);

        // Wedged in a corner, the player sends nothing and goes on walking where it stands.
        Wall(Player.player.position - new Vector2(0, 18), new(200, 8));
        play.Input(InputEvent.KeyDown(Key.D), InputEvent.KeyDown(Key.S));
        play.Seconds(0.3f);
        (Vector2, int, int) Pushing() =>
            (Player.player.position, play.Sent(PacketType.PLAYER_ACTION), Player.player.animator.Get("Idle"));
        var wedged = Pushing();
        play.Seconds(0.2f);
        // Position and count must equal the earlier reading, but the Idle value is replaced by 0,
        // so the animator must show walking even if the first reading did not.
        Assert.Equal(wedged with { Item3 = 0 }, Pushing());
        play.Input(InputEvent.KeyUp(Key.D), InputEvent.KeyUp(Key.S));
    }

    /// <summary>
    /// In these cases the axis with the greater signed component is tried first, and Y on a tie.
    /// The other axis then keeps its own sign but takes the first one's length: (2, -1) tries (2,
    /// 0) and then (0, -2), while (-1.5, -0.5) tries (0, -0.5) and then (-0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(2, -1, false, 2, 0)]
    [InlineData(2, -1, true, 0, -2)]
    [InlineData(1, 1, false, 0, 1)]
    [InlineData(-1.5f, -0.5f, false, 0, -0.5f)]
    [InlineData(-1.5f, -0.5f, true, -0.5f, 0)]
    public void A_blocked_diagonal_tries_one_axis_and_then_the_other(
        float x, float y, bool firstIsBlocked, float slidX, float slidY)
    {
        int tries = 0;
        Assert.Equal(new Vector2(slidX, slidY), Player.slide(default, new(x, y), _ => tries++ == 0 && firstIsBlocked));
        // With both axes blocked the result is null, not a zero step, so a caller can tell that
        // there is no move to make.
        Assert.Null(Player.slide(default, new(x, y), _ => true));
    }

    [Fact]
    public void Others_glide_between_viewports_and_a_teleport_does_not_drag_them_back()
    {
        using var play = Playtest.InWorld();
        var walker = new Avatar(play.World.NewId(), "Walker", play.Hero.Looks) { Position = play.Hero.Position };
        play.World.Avatars.Add(walker);
        play.Until(() => Game.game.getPlayer(walker.Id) is not null);
        PlayerEntity seen = Game.game.playerEntities[walker.Id];

        List<float> steps = [];
        for (int frame = 0; frame < 45; frame++)
        {
            walker.Position += Vector2.UnitX;
            float before = seen.position.X;
            play.Frames();
            steps.Add(seen.position.X - before);
        }
        // The first 15 frames are left out because the entity is still picking up the walker's
        // pace. After them it must move about 1 a frame, without stops or leaps.
        Assert.All(steps.Skip(15), step => Assert.Equal(1, step, 0.15f));

        walker.Teleport(play.Hero.Position + new Vector2(0, 40));
        play.Settle();
        // Exact equality shows that no remnant of the earlier glide pulls the entity off the place
        // it was teleported to.
        Assert.Equal(walker.Position, seen.position);

        play.World.Avatars.Remove(walker);
        play.Until(() => !seen.IsLive);
    }

    private static void Wall(Vector2 at, Vector2 size) =>
        new SceneObject("Wall") { Layer = PhysicsLayers.UNWALKABLE, Position = at.WithZ(0) }.Add(new BoxCollider { Size = size });
}
