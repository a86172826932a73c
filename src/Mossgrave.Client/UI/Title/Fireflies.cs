namespace Mossgrave.Client;

/// <summary>
/// Specks of light that wander upward over their whole room. Each one's path follows from its number and the time.
/// </summary>
public sealed class Fireflies : Widget
{
    private const int COUNT = 36;
    private const float SWAY = 14, RISE_PER_SECOND = 0.012f;

    private readonly Sprite glow = TitleLook.sprite("firefly");

    protected override void Draw(DrawList list)
    {
        float time = (float)Clock.Seconds;
        for (int i = 1; i <= COUNT; i++)
        {
            // Multiples of these irrational numbers spread evenly without forming rows.
            float across = i * 0.7549f % 1, up = i * 0.5698f % 1, pace = 0.6f + i * 0.618f % 1;
            float height = (up + time * pace * RISE_PER_SECOND) % 1;
            var sway = new Vector2(MathF.Sin(time * pace / 2 + i), MathF.Cos(time / 3 + i)) * SWAY;
            var place = new Vector2(across, 1 - height) * Size + sway;
            float brightness = MathF.Max(0, MathF.Sin(time * pace + i * i) + 0.4f) * MathF.Sin(height * MathF.PI);
            list.Draw(glow, new Rect(place, glow.Size), Color.White.WithAlpha(MathF.Min(brightness, 1)));
        }
    }
}
