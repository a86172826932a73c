namespace Mossgrave.Client;

/// <summary>Counts fixed steps, and the animation frames that they make.</summary>
public sealed class MossgraveAnimator : Behaviour
{
    public int framesBetweenUpdates = 4;

    public int frameIndex { get; private set; }

    public int animationIndex { get; private set; }

    protected override void OnStep()
    {
        if (++frameIndex % framesBetweenUpdates == 0) animationIndex++;
    }
}
