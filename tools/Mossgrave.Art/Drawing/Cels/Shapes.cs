namespace Mossgrave.Art;

/// <summary>Shaded shapes round the origin, y down.</summary>
internal static class Shapes
{
    public static readonly Ramp Fire =
        new(Palette.Red.Shadow, Palette.Red.Light, Palette.Copper.Light, Palette.Gold.Light, Palette.White);
    public static readonly Ramp Holy =
        new(Palette.Gold.Shadow, Palette.Gold.Base, Palette.Gold.Light, Palette.Sand.Light, Palette.White);
    public static readonly Ramp Ice =
        new(Palette.Water.Shadow, Palette.Water.Base, Palette.Water.Light, Palette.Water.Highlight, Palette.White);
    public static readonly Ramp Life =
        new(Palette.Pine.Base, Palette.Pine.Highlight, Palette.Grass.Highlight, Palette.Water.Highlight, Palette.White);
    public static readonly Ramp Arcane =
        new(Palette.Violet.Shadow, Palette.Violet.Base, Palette.Violet.Light, Palette.Violet.Highlight, Palette.White);

    private static readonly Vector2 Light = new(-0.35f, -0.45f);

    public static Spot Round(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    /// <summary>Paints the box of these radii; the painter gets points from -1 to 1 on both axes.</summary>
    public static Cel Field(float radiusX, float radiusY, Func<Vector2, Ink> inkAt)
    {
        int across = (int)MathF.Ceiling(radiusX), down = (int)MathF.Ceiling(radiusY);
        return Cel.Area(-across, -down, across * 2, down * 2, at => inkAt(new((at.X + 0.5f) / radiusX, (at.Y + 0.5f) / radiusY)));
    }

    public static Cel Oval(float radiusX, float radiusY, Ink ink) =>
        Field(radiusX, radiusY, point => point.Length() <= 1 ? ink : Ink.None);

    /// <summary>The shade at a point of something round that is lit from the top left.</summary>
    public static int Lit(Vector2 point) => Vector2.Distance(point, Light) switch { < 0.55f => 3, < 1.2f => 2, _ => 1 };

    public static Cel Ball(float radiusX, float radiusY, Ramp ramp) =>
        Field(radiusX, radiusY, point => point.Length() <= 1 ? ramp[Lit(point)] : Ink.None);

    /// <summary>Brightest in the middle.</summary>
    public static Cel Glow(float radius, Ramp ramp) =>
        Field(radius, radius, point => point.Length() <= 1 ? ramp[(int)(5.9f - point.Length() * 4.6f)] : Ink.None);

    public static Cel Ring(float radiusX, float radiusY, float thickness, Ramp ramp) => Field(radiusX, radiusY, point =>
        (1 - point.Length()) * radiusX / thickness is >= 0 and <= 1 and var depth ? ramp[(int)(4.6f - depth * 3.4f)] : Ink.None);

    public static Cel Line(Spot from, Spot to, Ink ink) => new(from.PathTo(to).Select(at => (at, ink)));

    public static Cel Sparkle(int arm, Ramp ramp) => arm < 0 ? Cel.Empty : Cel.Area(-arm, -arm, arm * 2 + 1, arm * 2 + 1, at =>
        at.X * at.Y == 0 ? ramp[4 - 2 * Math.Abs(at.X + at.Y) / Math.Max(arm, 1)] : arm > 2 && Math.Abs(at.X * at.Y) == 1
            ? ramp.Light : Ink.None);

    /// <summary>A tongue of flame that stands on the origin.</summary>
    public static Cel Flame(float radius, float height, int seed, Ramp ramp) =>
        height < 2 ? Cel.Empty : Field(radius * 1.4f, height / 2, point =>
    {
        float up = (1 - point.Y) / 2, sway = MathF.Sin(up * 6 + seed * 1.9f) * up * 0.45f;
        float girth = up < 0.25f ? MathF.Sqrt(Math.Max(0, up) / 0.25f) : (1 - up) / 0.75f;
        float outward = MathF.Abs(point.X * 1.4f - sway) / Math.Max(girth, 0.01f);
        return outward <= 1 ? ramp[Math.Max(1, (int)(5.2f - outward * 3 - up * 2.6f))] : Ink.None;
    }).Moved((0, -(int)(height / 2)));

    /// <summary>A blade of light that bulges east and is swept from its top (0) to its bottom (1).</summary>
    public static Cel Crescent(float radius, float thickness, float from, float to, Ramp ramp) => Field(radius, radius, point =>
    {
        float along = MathF.Atan2(point.Y, point.X) / 2.4f + 0.5f, depth = (1 - point.Length()) * radius;
        float width = thickness * MathF.Sin((along - from) / (to - from) * MathF.PI);
        return along > from && along < to && depth >= 0 && depth <= width ? ramp[(int)(4.99f - depth / thickness * 3)] : Ink.None;
    }).Moved((-(int)(radius * 0.7f), 0));

    /// <summary>One piece for each of so many headings, each with a chance value of its own from 0 to 1.</summary>
    public static Cel Around(int count, Func<Vector2, float, Cel> piece) => Cel.Stack(
        from index in Enumerable.Range(0, count)
        let turn = (index + Noise.At(index, count) * 0.5f) / count * MathF.Tau
        orderby MathF.Sin(turn)
        select piece(new(MathF.Cos(turn), MathF.Sin(turn)), Noise.At(count, index, seed: 7)));

    public static Cel At(this Cel cel, Vector2 point) => cel.Moved(Round(point));

    /// <summary>Eaten away in patches: not at all up to 0, and wholly from 1.</summary>
    public static Cel Dissolved(this Cel cel, float share) => cel.Where(at => Noise.Smooth(at.X / 2.5f, at.Y / 2.5f) >= share);

    public static Cel Faded(this Cel cel, float opacity) =>
        cel.Recoloured(ink => ink.WithAlpha((byte)(ink.A * Math.Clamp(opacity, 0, 1))));

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Swell(float time) => time is > 0 and < 1 ? MathF.Sin(time * MathF.PI) : 0;

    /// <summary>Fast at first.</summary>
    public static float Burst(float time) => 1 - (1 - time) * (1 - time);
}
