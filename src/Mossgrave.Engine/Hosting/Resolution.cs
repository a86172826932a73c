namespace Mossgrave.Engine.Hosting;

public readonly record struct Resolution(int Width, int Height)
{
    public Vector2 ToVector() => new(Width, Height);
}
