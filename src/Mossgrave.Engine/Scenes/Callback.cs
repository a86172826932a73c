namespace Mossgrave.Engine.Scenes;

/// <summary>What the engine may call on a behaviour; each is named after its method. Those before <see cref="Start"/> are broadcast.</summary>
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
