/*
 * Plays short made-up waves through the mixer of a headless game and checks the samples that come
 * out. Each test starts sounds with `Play`, then lets `Listen` alternate one game frame with one
 * `Recorder.Take`, which pulls a sixtieth of a second through the `Source` callback into `Left`
 * and `Right`. Those lists keep growing, so a test clears them before it looks at a new stretch.
 */
namespace Mossgrave.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = 6000;

    private readonly Recorder output = new();
    /// <summary>
    /// Not readonly, because one test swaps in a run without an output; `Dispose` ends whichever is
    /// current.
    /// </summary>
    private TestRun run;

    public MixerTests() => run = new TestRun(new HeadlessHost { Audio = output });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_recording_is_resampled_scaled_and_played_once()
    {
        var sound = Play(new SoundSettings { Volume = 0.5f }, new Wave([0, 16384, -16384], Rate / 2));
        Listen();
        // At half the output's rate each recorded sample spans two, with the midpoint between
        // neighbours: 16384 is 0.5, halved by the volume to 0.25, and reached by way of 0.125.
        Assert.Equal([0, 0.125f, 0.25f, 0, -0.25f, -0.125f, 0, 0], output.Left.Take(8));
        Assert.Equal(PlaybackState.Stopped, sound.State);
        run.Frames();
        Assert.Empty(Mixer.Current.Sounding);
    }

    [Fact]
    public void A_loop_changes_variant_as_it_plays_and_fades_out_without_a_jump()
    {
        var sound = Play(new SoundSettings { Loop = true, Parameter = "ground", FadeOut = 0.1f }, Steady(0.25f), Steady(0.5f));
        Listen(3);
        Assert.All(output.Left, sample => Assert.Equal(0.25f, sample));

        sound.SetParameter("ground", 1);
        output.Left.Clear();
        sound.FadeOut();
        Listen(8);
        Assert.Equal((0.5f, 0, PlaybackState.Stopped), (output.Left[0], output.Left[^1], sound.State));
        // The level may only fall, and by no more than 0.001 a sample: 0.5 spread over 0.1
        // seconds, or 600 samples, is about 0.00083 each.
        Assert.All(output.Left.Zip(output.Left.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
    }

    [Fact]
    public void An_attached_sound_comes_from_its_side_of_the_camera_dims_with_distance_and_ends_with_its_object()
    {
        Stage.Add(new Camera()).Owner.Position = new Vector3(1000, 0, -10);
        var sound = Play(new SoundSettings { Loop = true, Range = 200 }, Steady(0.5f));
        var source = sound.AttachedTo = new SceneObject("Source");
        (float Left, float Right) HeardFrom(float x)
        {
            source.Position = new Vector3(x, 0, 0);
            Listen(2);
            return (output.Left[^1], output.Right[^1]);
        }

        Assert.Equal((0.5f, 0.5f), HeardFrom(1000));
        // Halfway through the range of 200, to the right of the camera, both sides are below half
        // the full level and the right is the louder.
        Assert.True(HeardFrom(1100) is var (left, right) && 0 < left && left < right && right < 0.25f);
        Assert.Equal((0, 0), HeardFrom(1200));

        source.Destroy();
        Listen(10);
        Assert.Equal(PlaybackState.Stopped, sound.State);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_allocates()
    {
        for (var i = 0; i < 20; i++)
            Play(new SoundSettings { Loop = true }, Steady(-0.5f));
        Listen(5);
        // `Take` calls the mixer on this thread, so the thread's own counter covers the mixing.
        // The five frames before let buffers reach their size.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Listen(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Plainly added, twenty loops at -0.5 would come to -10; the sum has to be held within -1
        // and still be loud.
        Assert.InRange(output.Left.Min(), -1, -0.9f);
    }

    [Fact]
    public void A_sound_begins_when_its_frame_ends_and_plays_on_while_the_game_stalls()
    {
        Play(new SoundSettings { Loop = true }, Steady(0.25f));
        output.Take();
        Assert.Equal([0], output.Left.Distinct());

        output.Left.Clear();
        run.Frames();
        for (var i = 0; i < 30; i++)
            output.Take();
        Assert.Equal([0.25f], output.Left.Distinct());
    }

    [Fact]
    public void Of_a_crowds_loops_only_the_nearest_are_heard()
    {
        Stage.Add(new Camera());
        var far = Play(new SoundSettings { Loop = true }, Steady(0.5f));
        far.AttachedTo = new SceneObject("Far") { Position = new Vector3(0, 100, 0) };
        var near = Enumerable.Range(0, 20).Select(_ => Play(new SoundSettings { Loop = true }, Steady(0))).ToList();
        // The near loops are silent but still compete for being heard, so a last sample of 0 shows
        // that they crowded out the far one.
        near.ForEach(sound => sound.AttachedTo = new SceneObject("Near"));
        Listen(2);
        Assert.Equal(0, output.Left[^1]);

        near.ForEach(sound => sound.Stop());
        Listen(3);
        Assert.True(output.Left[^1] > 0);
    }

    [Fact]
    public void Without_an_output_sounds_still_take_their_time()
    {
        run.Dispose();
        run = new TestRun();
        var sound = Play(new SoundSettings(), new Wave(new short[Rate], Rate));
        // The wave lasts one second, or 60 frames; 58 and 62 leave two frames of slack on either
        // side.
        run.Frames(58);
        Assert.Equal(PlaybackState.Playing, sound.State);
        run.Frames(4);
        Assert.Equal(PlaybackState.Stopped, sound.State);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(100)]
    public void A_file_cut_short_is_refused(int length)
    {
        var whole = Content.ReadBytes("sounds/interface/ui_generic_click.wav");
        Assert.Equal(22050, Wave.Decode(whole).SampleRate);
        Assert.Throws<InvalidDataException>(() => Wave.Decode(whole.AsSpan(0, length)));
    }

    /// <summary>
    /// A loop of 37 samples wraps inside every take of 100, so a gap at the seam would show. The
    /// level must stay below 1, as 32768 does not fit a short.
    /// </summary>
    private static Wave Steady(float level) => new([.. Enumerable.Repeat((short)(level * 32768), 37)], Rate);

    private static SoundInstance Play(SoundSettings settings, params Wave[] variants)
    {
        var sound = new SoundInstance(new AudioEvent("bank/sound", settings, variants));
        sound.Start();
        return sound;
    }

    /// <summary>Runs frames, and takes a frame's worth of sound after each.</summary>
    private void Listen(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            run.Frames();
            output.Take();
        }
    }

    private sealed class Recorder : IAudioOutput
    {
        private readonly float[] samples = new float[2 * Rate / 60];

        /// <summary>
        /// Room for 60 takes, so that the lists do not grow while allocations are counted.
        /// </summary>
        public List<float> Left { get; } = new(Rate);
        public List<float> Right { get; } = new(Rate);
        public int SampleRate => Rate;
        public Action<Span<float>>? Source { private get; set; }

        public void Take()
        {
            // Left and right alternate in the buffer, 100 pairs a take. Without a source it keeps
            // what it held, which is zeros at first.
            Source?.Invoke(samples);
            for (var i = 0; i < samples.Length; i++)
                (i % 2 == 0 ? Left : Right).Add(samples[i]);
        }
    }
}
