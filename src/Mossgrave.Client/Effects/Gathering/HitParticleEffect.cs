namespace Mossgrave.Client;

/// <summary>A burst of particles that plays when it is activated and goes back to its pool when they are gone.</summary>
public class HitParticleEffect(ParticleEmitter particleSystem) : PooledObject
{
    protected override void OnWake() => particleSystem.Stopped += () => ObjectPooler.instance.returnToPool(this);

    protected override void OnEnable() => particleSystem.Play();
}
