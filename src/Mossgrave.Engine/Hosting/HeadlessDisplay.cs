/*
 * Answers display queries from plain settable properties, so code that uses IDisplay runs without
 * a window.
 */
namespace Mossgrave.Engine.Hosting;

/// <summary>A window that exists only as numbers.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    /// <summary>
    /// Null means the whole window, so the area then follows Size.
    /// </summary>
    private Rect? safeArea;

    public Resolution Size { get; set; } = new(1280, 720);

    public Rect SafeArea
    {
        get => safeArea ?? new Rect(0, 0, Size.Width, Size.Height);
        set => safeArea = value;
    }

    public bool IsFullScreen { get; private set; }

    /// <summary>
    /// Takes the last entry as the desktop's, so Resolutions must stay smallest first and never be
    /// empty.
    /// </summary>
    public Resolution SystemResolution => Resolutions[^1];

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(800, 600), new(1280, 720), new(1366, 768), new(1920, 1080)];

    public int TargetFrameRate { get; set; }

    public bool HasMouse { get; set; }

    public bool ShowsSystemCursor { get; set; } = true;

    /// <summary>
    /// Drops any safe area that was set, as it belonged to the old size; assigning Size alone keeps
    /// it.
    /// </summary>
    public void SetMode(Resolution size, bool fullScreen) => (Size, IsFullScreen, safeArea) = (size, fullScreen, null);
}
