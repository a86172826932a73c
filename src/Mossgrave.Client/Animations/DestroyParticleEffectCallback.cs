namespace Mossgrave.Client;

/// <summary>Tells whoever listens that the particles of its object have all died.</summary>
public sealed class DestroyParticleEffectCallback : Behaviour
{
    public event Action? callback;

    protected override void OnWake() => Owner.Get<ParticleEmitter>().Stopped += () => callback?.Invoke();
}
