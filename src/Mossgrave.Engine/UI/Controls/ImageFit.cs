namespace Mossgrave.Engine.UI;

/// <summary>How an <see cref="Image"/> lays its sprite in its rectangle.</summary>
public enum ImageFit
{
    /// <summary>Over the whole rectangle, nine-sliced if the sprite has a border.</summary>
    Stretch,

    /// <summary>As large as fits without distortion.</summary>
    Contain,

    /// <summary>Like <see cref="Contain"/>, but enlarged only by whole numbers, so that pixel art stays even.</summary>
    WholePixels,

    /// <summary>At its own size, in the middle.</summary>
    Center,
}
