namespace Mossgrave.Client;

/// <summary>Hands the animation event "triggerCallback" on to whoever listens.</summary>
public sealed class AnimatorCallback : Behaviour
{
    public event Action? callback;

    public void triggerCallback() => callback?.Invoke();

    protected override void OnWake() => Owner.Find<Animator>()?.On(nameof(triggerCallback), triggerCallback);
}
