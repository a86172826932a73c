namespace Mossgrave.Engine.Sdl;

/// <summary>The window, in real pixels. SDL measures it in points, which are larger on a high-density screen.</summary>
internal sealed unsafe class SdlDisplay : IDisplay
{
    private const float PosedNotchShare = 0.045f;

    private static readonly Resolution DesktopWindow = new(1280, 720);
    private static readonly Resolution PhoneWindow = new(1560, 720);
    private static readonly Resolution SmallestWindow = new(640, 360);

    private readonly SDL_Window* window;
    private readonly bool posesAsPhone;
    private Resolution windowedPoints;

    public SdlDisplay(SDL_Window* window, bool posesAsPhone)
    {
        this.window = window;
        this.posesAsPhone = posesAsPhone;
        SDL_SetWindowMinimumSize(window, SmallestWindow.Width, SmallestWindow.Height);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public Resolution Size { get; private set; }

    public Rect SafeArea { get; private set; }

    public float PixelsPerPoint { get; private set; }

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public bool HasMouse => !posesAsPhone && SDL_GetMouseFocus() == window;

    public int TargetFrameRate { get; set; } = 60;

    public Resolution SystemResolution
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
            return mode == null || posesAsPhone ? Size : InPixels(*mode);
        }
    }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            // Some displays list only their own mode, which would leave no smaller window to choose.
            var system = SystemResolution;
            List<Resolution> offered = [system, SmallestWindow, DesktopWindow];
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
            for (var i = 0; i < modes?.Count; i++)
                offered.Add(InPixels(modes[i]));

            return [.. offered.Distinct().Where(size => Fits(SmallestWindow, size) && Fits(size, system))
                .OrderBy(size => size.Width).ThenBy(size => size.Height)];
        }
    }

    public bool ShowsSystemCursor
    {
        get => SDL_CursorVisible();
        set
        {
            // Posing as a phone, the system's cursor is the only sign of where the finger is.
            if (value != ShowsSystemCursor && !posesAsPhone)
                _ = value ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    /// <summary>Nothing while posing as a phone, whose shape is not the player's choice.</summary>
    public WindowMemory? Memory => posesAsPhone ? null : new WindowMemory(windowedPoints, IsFullScreen);

    public static GlWindow OpenWindow(string title, bool posesAsPhone, Resolution remembered)
    {
        // The monitor may be a smaller one than last time.
        var desktop = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var stillFits = desktop != null && Fits(SmallestWindow, remembered) && Fits(remembered, new(desktop->w, desktop->h));
        var size = posesAsPhone ? PhoneWindow : stillFits ? remembered : DesktopWindow;
        return new GlWindow(
            title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    public void SetMode(Resolution size, bool fullScreen)
    {
        if (posesAsPhone)
            return;

        // A window as large as the desktop would not fit on it, so that size brings back the window as it was.
        var keepsFormerWindow = IsFullScreen && size == SystemResolution;
        SDL_DisplayMode mode;
        var changesMode = fullScreen && size != SystemResolution
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), size.Width, size.Height, 0, false, &mode);
        SDL_SetWindowFullscreenMode(window, changesMode ? &mode : null);
        SDL_SetWindowFullscreen(window, fullScreen);
        if (!fullScreen && !keepsFormerWindow)
            Resize(size);
        SDL_SyncWindow(window);
        Measure();
    }

    /// <summary>Reads the window's size anew. Between calls it holds still, so that a frame sees only one.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = new Resolution(Math.Max(width, 1), Math.Max(height, 1));
        PixelsPerPoint = SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;
        SafeArea = MeasureSafeArea();
        if (!IsFullScreen && SDL_GetWindowSize(window, &width, &height))
            windowedPoints = new Resolution(width, height);
    }

    private static Resolution InPixels(in SDL_DisplayMode mode) =>
        new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density));

    private static bool Fits(Resolution inner, Resolution outer) => inner.Width <= outer.Width && inner.Height <= outer.Height;

    private void Resize(Resolution size)
    {
        // A window that is still full screen or maximised ignores a new size.
        SDL_RestoreWindow(window);
        SDL_SyncWindow(window);
        SDL_SetWindowSize(window, (int)(size.Width / PixelsPerPoint), (int)(size.Height / PixelsPerPoint));
    }

    private Rect MeasureSafeArea()
    {
        SDL_Rect safe;
        if (!posesAsPhone && SDL_GetWindowSafeArea(window, &safe))
            return new Rect(new Vector2(safe.x, safe.y) * PixelsPerPoint, new Vector2(safe.w, safe.h) * PixelsPerPoint);

        var notch = posesAsPhone ? MathF.Round(Size.Width * PosedNotchShare) : 0;
        return new Rect(notch, 0, Size.Width - 2 * notch, Size.Height);
    }
}
