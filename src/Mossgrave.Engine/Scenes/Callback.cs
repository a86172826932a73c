namespace Mossgrave.Engine.Scenes;

/// <summary>A behaviour's callbacks, named after their methods. Those before <see cref="Start"/> are broadcast.</summary>
internal enum Callback
{
    Step,
    Frame,
    Animate,
    LateFrame,
    Quit,
    Start,
    Wake,
    Enable,
    Disable,
    Destroy,
}
