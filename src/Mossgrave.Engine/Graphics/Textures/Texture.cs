namespace Mossgrave.Engine.Graphics;

/// <summary>Something a quad can show. Textures are plain data; a backend makes its own copy when it first needs one.</summary>
public abstract class Texture
{
    private int version;

    private protected Texture()
    {
    }

    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Changes with the content, which tells a backend that its copy is stale.</summary>
    public int Version => Volatile.Read(ref version);

    private protected void MarkChanged() => Interlocked.Increment(ref version);
}
