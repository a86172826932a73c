namespace Mossgrave.Engine.Graphics;

/// <summary>A run of quads that one draw call can draw.</summary>
/// <param name="Swap">The material whose colour swap applies, if any.</param>
/// <param name="IsPlain">No quad is dyed or masked, so a cheaper shader will do.</param>
/// <param name="Composite">The picture of composed groups that some quads show instead of <paramref name="Texture"/>.</param>
/// <param name="KeepsAlpha">
/// Every quad shows the texture's alpha as it is, neither faded, masked nor filled, so an opaque texture hides all beneath.
/// </param>
public record struct Batch(
    int FirstQuad, int QuadCount, Texture Texture, Texture? Mask, Material? Swap, bool IsGrey, bool IsPlain,
    Texture? Composite = null, bool KeepsAlpha = false);
