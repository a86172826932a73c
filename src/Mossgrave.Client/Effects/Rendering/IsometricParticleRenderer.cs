namespace Mossgrave.Client;

/// <summary>Sorts particles by the height of their source.</summary>
public sealed class IsometricParticleRenderer(Renderer particleRenderer) : IsometricRenderer(particleRenderer)
{
    protected override void OnFrame() => sort();
}
