namespace Mossgrave.Bench;

/// <summary>The figures of a client that is stepped frame by frame in this process.</summary>
internal static class FrameFigures
{
    /// <summary>Viewports arrive in every third frame, so a sample is the mean of three frames.</summary>
    private const int FramesPerSample = 3;
    private const int IdleFrames = 300;
    private const int SettlingFrames = 300;
    private const int GrowthTurns = 3;

    /// <summary>Long enough for the runtime to have optimised the frame's code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(2);

    private static DrawList Frame => Compositor.Current.Frame;

    public static void Measure()
    {
        using var screen = new Screen();
        using var game = new SteppedGame(screen.Audio);
        MeasureIdle(game, screen);

        var crowd = new Crowd(game.World);
        game.RunUntil(() => Crowd.IsShown(Crowd.Players));
        var (recorded, drawn) = (MeasureRecording(game, screen), MeasureDrawing(game, screen));
        Figure.Print("crowd.bytes_per_frame", Math.Max(recorded, drawn), $"{recorded:0.##} and {drawn:0.##} in two runs");
        DecodeFigure.Measure(game);
        MeasureGrowth(game, crowd, screen);
    }

    private static void MeasureIdle(SteppedGame game, Screen screen)
    {
        BytesPerFrame(game, SettlingFrames);
        game.IsSilent = true;
        BytesPerFrame(game, SettlingFrames);
        game.Screen = screen;
        BytesPerFrame(game, FramesPerSample);
        Figure.Print("idle.bytes_per_frame", BytesPerFrame(game, IdleFrames), $"in {IdleFrames} frames");
        (game.IsSilent, game.Screen) = (false, null);
    }

    /// <summary>The frames are drawn, as in the game: a driver that fills pixels on every core slows the main thread too.</summary>
    /// <returns>The bytes allocated in a frame.</returns>
    private static double MeasureRecording(SteppedGame game, Screen screen)
    {
        var floor = new QuadFloor();
        game.Screen = screen;
        Sample(WarmUp, game, () => floor.Time(Frame));
        var samples = Sample(Sampling, game, () => floor.Time(Frame));
        Figure.PrintRatio(
            "crowd.cpu_over_floor", samples.Median(each => each.ToDrawList), samples.Median(each => each.Floor), "ms");
        game.Screen = null;
        return samples.Average(each => each.Bytes);
    }

    /// <returns>The bytes allocated in a frame.</returns>
    private static double MeasureDrawing(SteppedGame game, Screen screen)
    {
        int drawCalls = 0;
        game.Screen = screen;
        var samples = Sample(2 * Sampling, game, () =>
        {
            drawCalls = Math.Max(drawCalls, DrawCallsOf(Frame));
            return Figure.MillisecondsOf(() => screen.Show(Frame, Compositor.Current.Dyes));
        });
        Figure.PrintRatio(
            "crowd.frame_over_replay", samples.Median(each => each.Whole), samples.Median(each => each.Floor), "ms");
        Figure.Print("crowd.draw_calls", drawCalls, $"at most, for {Frame.QuadCount} quads");
        game.Screen = null;
        return samples.Average(each => each.Bytes);
    }

    /// <remarks>
    /// The larger crowd's frames reach further into the memory caches that whatever else runs on the machine shares, so
    /// a turn of each swung the ratio between 2 and 5.7 from run to run. Each crowd is sampled in several turns with the
    /// other, and its best frame kept.
    /// </remarks>
    private static void MeasureGrowth(SteppedGame game, Crowd crowd, Screen screen)
    {
        game.Screen = screen;
        var (most, fewest) = (double.MaxValue, double.MaxValue);
        for (var turn = 0; turn < GrowthTurns; turn++)
            (most, fewest) = (Math.Min(most, TimeWith(players: 400)), Math.Min(fewest, TimeWith(players: 100)));
        Figure.PrintRatio("crowd.growth", most, fewest, "ms");
        game.Screen = null;

        double TimeWith(int players)
        {
            crowd.SetPlayers(players);
            game.RunUntil(() => Crowd.IsShown(players));

            // A busy machine interrupts the longer frames more often.
            return Sample(Sampling, game, () => 0).Min(each => each.ToDrawList);
        }
    }

    /// <summary>Frames and their floor take turns, so that whatever else the machine does slows both alike.</summary>
    private static List<(double ToDrawList, double Whole, double Bytes, double Floor)> Sample(
        TimeSpan duration, SteppedGame game, Func<double> timeFloor)
    {
        List<(double, double, double, double)> samples = [];
        for (var elapsed = Stopwatch.StartNew(); elapsed.Elapsed < duration;)
        {
            var turns = Enumerable.Range(0, FramesPerSample).Select(_ => (Cost: game.RunFrame(), Floor: timeFloor())).ToList();
            samples.Add((turns.Average(turn => turn.Cost.ToDrawList), turns.Average(turn => turn.Cost.Whole),
                turns.Average(turn => turn.Cost.Bytes), turns.Average(turn => turn.Floor)));
        }
        return Crowd.IsShown(game.World.Avatars.Count)
            ? samples
            : throw new InvalidOperationException("The crowd left the view.");
    }

    private static double BytesPerFrame(SteppedGame game, int frames) =>
        Enumerable.Range(0, frames).Average(_ => game.RunFrame().Bytes);

    /// <summary>A picture within the picture, such as the minimap, counts as if it were drawn anew in every frame.</summary>
    private static int DrawCallsOf(DrawList list) => list.Batches.Length + list.Batches.ToArray()
        .Select(batch => batch.Texture).OfType<RenderTexture>().Distinct().Sum(inner => DrawCallsOf(inner.Drawing));
}
