namespace Mossgrave.Art;

/// <summary>A place in a figure, in pixels from the point between its soles; y grows downwards.</summary>
internal readonly record struct Spot(int X, int Y)
{
    public static implicit operator Spot((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>Every spot on the straight way to another, both ends included.</summary>
    public Spot[] PathTo(Spot end)
    {
        int steps = Math.Max(1, Math.Max(Math.Abs(end.X - X), Math.Abs(end.Y - Y)));
        var path = new Spot[steps + 1];
        for (int i = 0; i <= steps; i++) path[i] = new(X + Part(end.X - X, i), Y + Part(end.Y - Y, i));
        return path;

        int Part(int whole, int step) => (int)Math.Round(whole * step / (double)steps, MidpointRounding.AwayFromZero);
    }
}
