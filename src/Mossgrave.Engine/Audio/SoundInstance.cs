namespace Mossgrave.Engine.Audio;

/// <summary>One voice of an event. It costs nothing while it is stopped.</summary>
public sealed partial class SoundInstance(AudioEvent sound)
{
    private int variant;

    public AudioEvent Event => sound;

    public PlaybackState State { get; private set; }

    public float Volume { get; set; } = 1;

    /// <summary>The object that it is heard from, and whose destruction fades it out; without one, everywhere alike.</summary>
    public SceneObject? AttachedTo { get; set; }

    public bool IsReleased { get; private set; }

    public Wave Wave => sound.Variants[variant];

    /// <summary>Takes effect at once, even while playing. A parameter that the event does not have is ignored.</summary>
    public void SetParameter(string name, float value)
    {
        if (name != sound.Settings.Parameter)
            return;

        lock (Mixer.Gate)
            variant = Math.Clamp((int)MathF.Round(value), 0, sound.Variants.Count - 1);
    }

    /// <summary>Plays from the beginning, whatever the state.</summary>
    public void Start()
    {
        if (IsReleased)
            return;

        var variety = sound.Settings.PitchVariety;
        var newPitch = variety > 0 ? 1 + Dice.Range(-variety, variety) : 1;
        lock (Mixer.Gate)
            (State, seconds, pitch, fade, lastGain, isLocated) = (PlaybackState.Playing, 0, newPitch, 1, null, false);
        Mixer.Current.Add(this);
    }

    public void FadeOut()
    {
        lock (Mixer.Gate)
        {
            if (State == PlaybackState.Playing)
                State = sound.Settings.FadeOut > 0 ? PlaybackState.FadingOut : PlaybackState.Stopped;
        }
    }

    public void Stop() => State = PlaybackState.Stopped;

    /// <summary>Gives the instance up: it plays out what it has begun and never starts again.</summary>
    public void Release()
    {
        IsReleased = true;
        if (sound.Settings.Loop)
            FadeOut();
    }
}
