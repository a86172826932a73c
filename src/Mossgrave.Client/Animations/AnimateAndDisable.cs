namespace Mossgrave.Client;

/// <summary>Shows its object for one run of the animator's start state, which ends with the event "disableObj".</summary>
public sealed class AnimateAndDisable(Animator animator) : Behaviour
{
    public void play()
    {
        animator.Rebind();
        animator.Pose();
        Owner.Active = true;
    }

    public void disableObj() => Owner.Active = false;

    protected override void OnAttach() => animator.On(nameof(disableObj), disableObj);
}
