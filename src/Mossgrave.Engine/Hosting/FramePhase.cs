namespace Mossgrave.Engine.Hosting;

/// <summary>The points of a frame at which services take part, in their order.</summary>
public enum FramePhase
{
    /// <summary>The frame's events have been read; no behaviour has run yet.</summary>
    Input,

    /// <summary>After the late callbacks.</summary>
    Layout,

    Draw,

    /// <summary>After destruction.</summary>
    End,
}
