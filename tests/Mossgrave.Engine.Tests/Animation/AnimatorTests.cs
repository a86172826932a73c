/*
 * Drives an Animator through sets of states and clips parsed from JSON, and checks the frames,
 * positions and events that come out. The constructor builds a body with a sprite renderer, an
 * animator and a child "Arm", and subscribes a listener that writes event names to heard. Tests
 * then play a state or set parameters, let time pass through Pass or run.Frames, and read Frame,
 * the arm or heard. The content test instead builds an actor for each state of the shipped
 * animation files.
 */
namespace Mossgrave.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A step lasts 0.1 seconds in these clips, so Swing takes 0.4 and a walk loops every 0.2. Main
    /// takes Idle while that parameter is true, otherwise the clip named by State, where 0 is South
    /// and 1 is North. Frame -1 shows no sprite.
    /// </summary>
    private const string Walker = """
        {
          "start": "Main",
          "names": { "State": ["South", "North"] },
          "parameters": { "Idle": true },
          "states": { "Main": [{ "when": { "Idle": true }, "clip": "Idle" }, { "clip": "Walk{State}" }] },
          "rest": { "Arm": { "position": [0, 0] } },
          "clips": {
            "Idle": { "tracks": { "": { "sheet": "body", "frames": 0 } } },
            "WalkSouth": { "loop": true, "tracks": { "": { "sheet": "body", "frames": [1, 2] } }, "events": { "1": "step" } },
            "WalkNorth": { "loop": true, "tracks": { "": { "sheet": "body", "frames": [3, 4] } } },
            "Swing": {
              "tracks": { "": { "sheet": "body", "frames": [5, 6, 7, -1] }, "Arm": { "position": { "0": [0, 0], "4": [8, 0] } } },
              "layers": [{ "Arm": { "position": [0, 9] } }],
              "events": { "0": "begin", "2": ["whoosh", "hit"], "end": "done" },
              "next": "Main"
            }
          }
        }
        """;

    /// <summary>
    /// The eight sprites share one texture and region and differ only in their number, 0 to 7. The
    /// faulty-file test relies on there being no frame 8.
    /// </summary>
    private static readonly Sprite[] Sheet =
        [.. Enumerable.Range(0, 8).Select(frame => new Sprite($"body_{frame}", Sprite.White.Texture, Sprite.White.Region))];

    private readonly TestRun run = new();
    private readonly List<string> heard = [];
    private readonly SceneObject body, arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        body = new SceneObject("Body");
        body.Add(new SpriteRenderer());
        animator = body.Add(new Animator(Parse(Walker)));
        // The depth of 3 is there to be preserved: the rest pose and the tracks give only x and y,
        // and the expected positions still have 3.
        arm = body.AddChild("Arm", new Vector3(0, 0, 3));
        foreach (var name in animator.Animations.EventNames)
            animator.On(name, () => heard.Add(name));
    }

    private int? Frame => body.Get<SpriteRenderer>().Sprite?.Frame;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_state_follows_its_parameters_and_overrides()
    {
        Pass(0.01);
        Assert.Equal(0, Frame);

        animator.Set("Idle", false);
        Pass(0.15);
        Assert.Equal(2, Frame);

        // A parameter that the set does not know and a state that does not exist must neither
        // throw nor disturb the clip that is playing.
        animator.Set("Unrelated", 7);
        animator.Play("Unknown");
        Pass(0.01);
        Assert.Equal(2, Frame);

        // The new clip begins at its own start: with the 0.17 seconds already walked it would show
        // 4, not 3.
        animator.Set("State", 1);
        Pass(0.01);
        Assert.Equal(3, Frame);

        animator.Override("WalkNorth", "WalkSouth");
        Pass(0.01);
        Assert.Equal(1, Frame);

        animator.ClearOverrides();
        Pass(0.01);
        Assert.Equal(3, Frame);
    }

    [Fact]
    public void A_clip_steps_glides_and_hands_over_to_the_next_state_at_rest()
    {
        animator.Play("Swing");
        // No time has passed yet, so Play itself must pose the first frame.
        Assert.Equal(5, Frame);

        Pass(0.125);
        // 0.125 seconds are 1.25 steps: the second frame, 6, and an x of 8 * 1.25 / 4 = 2.5.
        Assert.Equal((6, new Vector3(2.5f, 0, 3)), (Frame, arm.LocalPosition));

        animator.SetLayerWeight(1, 1);
        Pass(0.2);
        // At 0.325 seconds the fourth frame, -1, hides the sprite. The layer at full weight
        // replaces the base position, which would have had an x of 6.5.
        Assert.Equal((null, new Vector3(0, 9, 3)), (Frame, arm.LocalPosition));

        Pass(0.1);
        Assert.Equal(("Main", 0, new Vector3(0, 0, 3)), (animator.State, Frame, arm.LocalPosition));
    }

    [Fact]
    public void A_step_is_posed_when_it_comes_and_a_glide_in_every_frame()
    {
        animator.Set("Idle", false);
        // This short frame lets the change to walking happen before the count begins.
        Pass(0.001);
        var (poses, shown) = (animator.Poses, new List<int?> { Frame });
        for (var i = 0; i < 60; i++)
        {
            Pass(1 / 60.0);
            shown.Add(Frame);
        }

        var steps = Enumerable.Range(1, shown.Count - 1).Count(i => shown[i] != shown[i - 1]);
        Assert.InRange(steps, 4, 30);
        Assert.Equal(steps, animator.Poses - poses);

        animator.Play("Swing");
        // Counted again after Play, which has already posed once. The five frames together last
        // 0.083 seconds, less than one step, so only the arm's glide can cause their poses.
        poses = animator.Poses;
        var places = new HashSet<float>();
        for (var i = 0; i < 5; i++)
        {
            Pass(1 / 60.0);
            places.Add(arm.LocalPosition.X);
        }

        Assert.Equal((5, 5), (places.Count, animator.Poses - poses));
    }

    [Theory]
    [InlineData(0.007)]
    [InlineData(0.1)]
    [InlineData(0.24)]
    public void Events_come_once_each_and_in_order_at_any_frame_rate(double frameSeconds)
    {
        animator.Play("Swing");
        // About one second is enough for Swing at each rate. At 0.24 the first frame jumps past
        // steps 0 and 2 at once and must still report their events in order.
        run.Frames((int)(1 / frameSeconds), frameSeconds);
        Assert.Equal(["begin", "whoosh", "hit", "done"], heard);

        heard.Clear();
        animator.Set("Idle", false);
        // The walk's event falls at 0.1, 0.3, 0.5, 0.7 and 0.9 seconds. The next would come at
        // 1.1, so even the 0.96 seconds that four long frames cover give five.
        run.Frames((int)(1.05 / frameSeconds), frameSeconds);
        Assert.Equal(5, heard.Count);
    }

    [Fact]
    public void A_listener_that_plays_another_state_ends_the_clip()
    {
        // The constructor's listener was added first, so "whoosh" is still heard. "hit" belongs to
        // the same step but is dropped along with "done".
        animator.On("whoosh", () => animator.Play("WalkNorth")).Play("Swing");
        run.Frames(60);
        Assert.Equal(["begin", "whoosh"], heard);
        Assert.Equal("WalkNorth", animator.State);
    }

    [Fact]
    public void A_state_played_while_inactive_begins_on_activation()
    {
        body.Active = false;
        animator.Play("Swing");
        run.Frames(60);
        Assert.Empty(heard);

        body.Active = true;
        Assert.Equal(5, Frame);
    }

    [Fact]
    public void A_part_handed_to_someone_else_is_left_alone_and_a_new_one_is_found_by_rebinding()
    {
        animator.Play("Swing");
        arm.Parent = new SceneObject("Someone else");
        Pass(0.125);
        Assert.Equal(0, arm.LocalPosition.X);

        var newArm = body.AddChild("Arm");
        // The animator has to look up its targets again before the new arm, which has the same
        // name, is moved.
        animator.Rebind();
        animator.Play("Swing");
        Pass(0.125);
        Assert.Equal(2.5f, newArm.LocalPosition.X);
    }

    [Fact]
    public void A_clip_built_in_code_reaches_its_last_value_before_its_end_event_and_then_lets_go()
    {
        // Starting at -1 tells a value that was never written from a genuine 0.
        var (alpha, alphaAtEnd) = (-1f, -1f);
        var fade =
            new Clip("Fade", seconds: 0.5f).Track(value => alpha = value, (0, 0), (0.5f, 1)).AtEnd(() => alphaAtEnd = alpha);
        Stage.Add(new Animator(fade)).Play("Fade");
        Pass(0.125);
        Assert.Equal(0.25f, alpha);

        // 0.125 + 0.4 seconds overshoots the end at 0.5, yet the end callback must see exactly 1.
        // The 0 written afterwards stays only if the finished clip has stopped writing.
        run.Frames(2, 0.2);
        alpha = 0;
        run.Frames();
        Assert.Equal((1, 0), (alphaAtEnd, alpha));
    }

    /// <summary>
    /// An unknown channel such as "postion" is an error rather than being ignored. The last case
    /// names no fault, so only the leading file name is checked there.
    /// </summary>
    [Theory]
    [InlineData("""{ "clips": { "A": { "tracks": { "": { "sheet": "body", "frames": [8] } } } } }""",
        "clip \"A\": there is no frame 8")]
    [InlineData("""{ "clips": { "A": { "tracks": { "": { "postion": [1, 2] } } } } }""", "\"postion\" is not a channel")]
    [InlineData("""{ "clips": { "A": { "next": "B" } } }""", "no state \"B\"")]
    [InlineData("""{ "states": { "S": [{ "clip": "B" }] } }""", "state \"S\": there is no clip \"B\"")]
    [InlineData("""{ "clips": [1] }""", "")]
    public void A_faulty_file_is_named_with_its_fault(string json, string fault)
    {
        var message = Assert.Throws<ContentException>(() => Parse(json)).Message;
        Assert.StartsWith("walker.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void Every_animator_in_the_content_loads_and_plays_without_allocating()
    {
        var files = Content.Files("animators", "*.json");
        Assert.NotEmpty(files);
        foreach (var set in files.Select(file => AnimationSet.Load(Path.GetFileNameWithoutExtension(file))))
        {
            foreach (var state in set.StateNames)
            {
                var actor = new SceneObject(state);
                // The empty path stands for the actor itself, other paths for a child. The parts
                // exist before the animator is added, so that it can find them.
                foreach (var part in set.Targets.Select(path => path == "" ? actor : actor.AddChild(path)))
                    part.Add(new SpriteRenderer());
                actor.Add(new Animator(set)).Play(state);
            }
        }

        Assert.Equal(0, run.BytesAllocatedBy(frames: 120));
    }

    private static AnimationSet Parse(string json) => AnimationSet.Parse(json, "walker.json", _ => Sheet);

    /// <summary>
    /// Runs a single frame of the given length, so even a long time reaches the animator as one
    /// update.
    /// </summary>
    private void Pass(double seconds) => run.Frames(1, seconds);
}
