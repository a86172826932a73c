namespace Mossgrave.Engine.Graphics;

/// <summary>A run of quads that one draw call can draw.</summary>
/// <param name="Swap">The material whose colour swap applies, if any.</param>
/// <param name="IsPlain">No quad is dyed or masked, so a cheaper shader will do.</param>
/// <param name="Composite">The picture of composed groups that some quads show instead of <paramref name="Texture"/>.</param>
public record struct Batch(
    int FirstQuad, int QuadCount, Texture Texture, Texture? Mask, Material? Swap, bool IsGrey, bool IsPlain,
    Texture? Composite = null);
