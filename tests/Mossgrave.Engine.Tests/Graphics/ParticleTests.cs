/*
 * Plays an emitter of two bursts in a test stage and checks the particle count, the height of the
 * last vertex and the calls of Stopped as frames go by.
 */
namespace Mossgrave.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void Bursts_are_drawn_falling_and_the_emitter_says_once_that_it_has_stopped()
    {
        using var run = new TestRun();
        Stage.Add(new Camera());
        var style =
            new ParticleStyle([Sprite.White]) { Count = 3, Bursts = 2, Speed = (0, 0), Gravity = 100, Lifetime = (0.5f, 0.5f) };
        var emitter = Stage.Add(new ParticleEmitter(style));
        var stops = 0;
        emitter.Stopped += () => stops++;
        float Depth() => Compositor.Current.Frame.Vertices[^1].Position.Y;

        emitter.Play();
        run.Frames();
        var (firstBurst, startDepth) = (emitter.ParticleCount, Depth());
        run.Frames(20);
        // Six means that the second burst of 3 came before the first had ended.
        Assert.Equal((3, 6, 0), (firstBurst, emitter.ParticleCount, stops));
        Assert.True(Depth() > startDepth);

        run.Frames(60);
        Assert.Equal((0, 1), (emitter.ParticleCount, stops));
    }
}
