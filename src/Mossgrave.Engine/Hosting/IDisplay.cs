namespace Mossgrave.Engine.Hosting;

/// <summary>The window. Sizes are in real pixels.</summary>
public interface IDisplay
{
    Resolution Size { get; }

    /// <summary>The part of the window that no notch or rounded corner covers, y down.</summary>
    Rect SafeArea { get; }

    bool IsFullScreen { get; }

    /// <summary>The resolution of the desktop that the window is on.</summary>
    Resolution SystemResolution { get; }

    /// <summary>What the monitor offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>Frames a second; 0 or less for no limit.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Whether a mouse is over the window.</summary>
    bool HasMouse { get; }

    bool ShowsSystemCursor { get; set; }

    void SetMode(Resolution size, bool fullScreen);
}
