namespace Mossgrave.Client;

/// <summary>The burst of a node that is used up.</summary>
public sealed class DestroyParticleEffect(ParticleEmitter particleSystem) : HitParticleEffect(particleSystem);
