namespace Mossgrave.Engine.Hosting;

/// <summary>A size of the screen or the window, in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public Vector2 ToVector() => new(Width, Height);
}
