/*
 * Tests the order in which scenes, objects and behaviours come to life, run and end, by playing
 * short runs frame by frame. Probe writes its callbacks to a list under its own name, and Note
 * adds the frame in which a routine resumes, so a test can compare one list with the order it
 * expects. A probe given a list of its own stays out of that comparison. The test class is made
 * anew for each test, and disposing its TestRun fails the test if an error is still in the log.
 */
namespace Mossgrave.Engine.Tests;

public sealed class LifetimeTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_spares_the_persistent()
    {
        Stage.Add(new Probe("old", calls));
        Stage.Add(new Probe("kept", [])).Owner.IsPersistent = true;
        Stage.Define("Next", () =>
        {
            Stage.Add(new Probe("a", calls)).Owner.AddChild("child").Add(new Probe("b", calls));
            // An object made inactive must not wake its behaviours, so no "c" may turn up in the
            // list, though the object itself counts among the roots.
            new SceneObject("asleep", active: false).Add(new Probe("c", calls));
        });
        Stage.SceneLoaded += name => calls.Add(name);
        run.Frames();

        Stage.Load("Next");
        calls.Clear();
        run.Frames(2);

        // Load only asks for the scene: "old" still gets its frame before it is destroyed.
        // SceneLoaded comes between the last wake and the first start, so a listener finds the
        // scene awake but not yet started.
        Assert.Equal(
            "old frame,old disable,old destroy,a wake,b wake,Next,a start,b start,a frame,b frame", string.Join(',', calls));
        // The three are the persistent object, the parent of "child", and "asleep".
        Assert.Equal(3, Stage.Roots.Count);
    }

    [Fact]
    public void What_was_destroyed_reads_as_absent_at_once()
    {
        Probe probe = new SceneObject("parent").AddChild("child").Add(new Probe("p", calls));
        Instance<Probe>.Claim(probe);
        Routine routine = probe.Run(Note(Wait.NextFrame));
        calls.Clear();

        // Destroying the parent must reach the behaviour on its child. The claim and the routine
        // end within this call, and the frames run later add neither a "p frame" nor a note from
        // the routine.
        probe.Owner.Parent!.Destroy();

        Assert.Null(Instance<Probe>.Current);
        Assert.False(routine.IsRunning);
        run.Frames(2);
        Assert.Equal(["p disable", "p destroy"], calls);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void Routines_resume_when_their_waits_are_over_and_end_with_deactivation()
    {
        Probe probe = Stage.Add(new Probe("p", []));
        probe.Run(Note(Wait.Seconds(0.09f)));
        probe.Run(Note(Wait.Until(() => Clock.Frame >= 3)));
        probe.Run(Note(Wait.EndOfFrame));
        probe.Run(Note(Wait.Seconds(1)));
        run.Frames(10);

        // The one-second wait is still open after ten frames. Switching off and on again must not
        // revive it, or it would add a fourth note during the next hundred frames.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        run.Frames(100);

        // Frames last 1/60 s here, so 0.09 s is not over after five of them (0.083 s) but is after
        // six (0.1 s).
        Assert.Equal(["frame 1", "frame 3", "frame 6"], calls);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Stage.Add(new Probe("broken", calls) { Throws = true });
        Stage.Add(new Probe("sound", calls));
        run.Frames();

        // Taking the error also removes it from the log; left there, it would fail the test on
        // disposal.
        Assert.Contains("broken", run.TakeError());
        Assert.Contains("sound frame", calls);
    }

    /// <summary>
    /// A step is 1/60 s. Sixty frames of 0.0155 s make only 0.93 s, or 55 whole steps, yet 60 are
    /// expected, as a frame length near a step counts as one step. A single frame of 10 s is cut to
    /// 15 steps instead of 600.
    /// </summary>
    [Theory]
    [InlineData(0.0155, 60, 60)]
    [InlineData(0.0178, 60, 60)]
    [InlineData(1 / 30.0, 30, 60)]
    [InlineData(1 / 240.0, 242, 60)]
    [InlineData(10, 1, 15)]
    public void Fixed_steps_ignore_jitter_and_catch_up_only_so_far(double frameSeconds, int frames, int steps)
    {
        Probe probe = Stage.Add(new Probe("p", []));
        run.Frames(frames, frameSeconds);
        Assert.Equal(steps, probe.Steps);
    }

    [Fact]
    public void A_failure_while_loading_ends_the_run_and_is_the_one_reason_logged()
    {
        run.Runtime.IsLoading = true;
        Stage.Define("Broken", () => Content.ReadText("gone.txt"));
        // This listener would log a second error if it were reached or reported after the failed
        // load.
        Stage.SceneLoaded += _ => throw new InvalidOperationException("knock-on");
        Stage.Load("Broken");
        run.Frames(3);

        Assert.True(run.Runtime.HasQuit);
        Assert.EndsWith("gone.txt: the file is missing", run.Runtime.LoadFailure?.Message);
        // What failed in its wake would only mislead; the run's end finds no other error.
        Assert.Equal(run.Runtime.LoadFailure?.Message, run.TakeError());
    }

    [Fact]
    public void A_child_follows_its_parent_s_turn_and_scale()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, 1) };
        SceneObject child = parent.AddChild("child", new(2, 0, 0.5f));
        Assert.Equal(new Vector3(12, 0, 1.5f), child.Position);

        (parent.LocalRotation, parent.LocalScale) = (90, new Vector2(2, 2));
        // The offset (2, 0) is scaled to (4, 0) and turned to (0, 4). Depth is only added, 1 +
        // 0.5, untouched by scale.
        Assert.Equal(new Vector3(10, 4, 1.5f), child.Position);

        child.Position = new Vector3(10, 8, 1);
        // Setting the world position works back through the parent: (0, 8) is turned back to (8,
        // 0) and halved to (4, 0).
        Assert.Equal(new Vector3(4, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void What_stands_under_a_moved_object_is_found_where_it_now_is_and_a_listener_there_is_told_once()
    {
        var world = new SceneObject("world");
        var root = world.AddChild("root");
        var middle = root.AddChild("middle", new Vector3(10, 0, 0));
        var leaf = middle.AddChild("leaf", new Vector3(0, 10, 0));
        var box = leaf.AddChild("box", new Vector3(0, 0, 1));
        var told = 0;
        box.PlacementChanged += () => told++;
        (string Move, Action Make, Vector3 Expected)[] moves =
        [
            ("the root", () => root.Position = new Vector3(100, 0, 0), new Vector3(110, 10, 1)),
            ("the root twice", () => (root.Position, root.Position) = (new(150, 0, 0), new(200, 0, 0)), new Vector3(210, 10, 1)),
            ("the middle turned", () => middle.LocalRotation = 90, new Vector3(200, 0, 1)),
            ("the leaf", () => leaf.LocalPosition = new Vector3(0, 20, 0), new Vector3(190, 0, 1)),
            ("the leaf to the root", () => leaf.Parent = root, new Vector3(200, 20, 1)),
            ("the root scaled", () => root.LocalScale = new Vector2(2), new Vector3(200, 40, 1)),
            ("the world", () => world.Position = new Vector3(0, -40, 0), new Vector3(200, 0, 1)),
        ];

        // A first read settles the box before the moves; each round's last check reads it again.
        // The double move of the root shows that a second change before the next read is not told
        // again.
        _ = box.Position;
        foreach (var (move, make, expected) in moves)
        {
            var before = told;
            make();
            // This must come before the position is read, since the count has to rise from the
            // move alone.
            Assert.True(told == before + 1, $"told {told - before} times of {move}");
            Assert.Equal(expected, box.Position);
        }

        // The middle that it left moves nothing under it now.
        middle.LocalPosition = default;
        // Seven moves, seven calls: neither the reads nor the middle's last move added one. Giving
        // the leaf a new parent kept its local position (0, 20), hence (200, 20) under the root.
        Assert.Equal(told, moves.Length);
    }

    private IEnumerator<Wait> Note(Wait wait)
    {
        yield return wait;
        // Runs only once the wait is over, so it notes the frame of resuming and not that of
        // starting.
        calls.Add("frame " + Clock.Frame);
    }

    private sealed class Probe(string name, List<string> calls) : Behaviour
    {
        public bool Throws { get; init; }

        public int Steps { get; private set; }

        protected override void OnWake() => calls.Add(name + " wake");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnStep() => Steps++;

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a throwing probe adds
        /// nothing to the list.
        /// </summary>
        protected override void OnFrame() => calls.Add(Throws ? throw new InvalidOperationException(name) : name + " frame");

        protected override void OnDisable() => calls.Add(name + " disable");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }
}
