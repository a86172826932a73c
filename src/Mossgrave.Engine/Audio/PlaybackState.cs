namespace Mossgrave.Engine.Audio;

/// <summary>Whether a sound is silent, sounding or on its way out.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,
    FadingOut,
}
