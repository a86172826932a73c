namespace Mossgrave.Engine.Audio;

public enum PlaybackState
{
    Stopped,
    Playing,
    FadingOut,
}
