namespace Mossgrave.Client;

/// <summary>A burst of stars from the middle of its room, for an animation to drive through <see cref="pose"/>.</summary>
public sealed class Sparkles : Stack
{
    private const int STARS = 18, RINGS = 3;

    /// <summary>Successive stars are this far apart, which spreads any number of them evenly.</summary>
    private const float GOLDEN_ANGLE = 2.39996f;

    private readonly Sprite[] frames = Skin.Frames("sparkle");
    private readonly Image[] stars;
    private readonly float reach;

    public Sparkles(float reach)
    {
        this.reach = reach;
        stars = [.. Enumerable.Range(0, STARS).Select(_ => new Image(frames[0]) { Scale = new(2) })];
        Add(stars);
        (IgnoresPointer, Visible) = (true, false);
    }

    /// <param name="progress">From 0 to 1.</param>
    public void pose(float progress)
    {
        float flown = 1 - MathF.Pow(1 - progress, 3);
        for (int i = 0; i < STARS; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GOLDEN_ANGLE);
            float share = (i % RINGS + 2f) / (RINGS + 1);
            int frame = (int)(progress / share * frames.Length);
            stars[i].Offset = new Vector2(cos, sin) * reach * share * flown;
            stars[i].Concealed = frame >= frames.Length;
            stars[i].Sprite = frames[Math.Min(frame, frames.Length - 1)];
        }
    }
}
