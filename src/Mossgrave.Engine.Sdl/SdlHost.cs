using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text.RegularExpressions;

namespace Mossgrave.Engine.Sdl;

/// <summary>The engine on a real machine: a window, its input and an audio device. Make and use it on the main thread.</summary>
public sealed unsafe class SdlHost : IHost, IDisposable
{
    private const string DeviceIdKey = "deviceId";
    private const int PingTimeoutMilliseconds = 3000;

    private readonly Stopwatch running = Stopwatch.StartNew();
    private readonly GlWindow window;
    private readonly bool keepsBackBuffer;
    private readonly SdlDisplay display;
    private readonly SdlInput input;
    private readonly SdlAudioOutput? audio;

    /// <param name="title">The window's title.</param>
    /// <param name="preferences">Where the game, the window's size and the device's id are remembered.</param>
    /// <param name="posingAs">Acts as this phone would: its platform, its shape, a notch, and the mouse for a finger.</param>
    /// <exception cref="PlatformException">There is no display, or no OpenGL.</exception>
    public SdlHost(string title, Preferences preferences, Platform? posingAs = null)
    {
        StartVideo(title);
        Preferences = preferences;
        bool posesAsPhone = posingAs is not null;
        Device = new DeviceFacts(posingAs ?? RealPlatform, RememberedDeviceId(preferences));
        var memory = WindowMemory.Read(preferences);
        window = SdlDisplay.OpenWindow(title, posesAsPhone, memory.Size);
        keepsBackBuffer = window.KeepsBackBuffer();
        window.Renderer.DrawsOnlyChanges = keepsBackBuffer;
        display = new SdlDisplay(window.Handle, posesAsPhone);
        if (memory.IsFullScreen)
            display.SetMode(display.SystemResolution, fullScreen: true);
        input = new SdlInput(display, mouseIsFinger: posesAsPhone);
        audio = SdlAudioOutput.Open();
    }

    public TimeSpan Elapsed => running.Elapsed;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public IDisplay Display => display;

    public IRenderer Renderer => window.Renderer;

    /// <summary>
    /// Whether a frame draws only what changed since the last, where the driver keeps the window's pixels between frames.
    /// A benchmark that times a frame drawn again whole turns it off.
    /// </summary>
    public bool DrawsOnlyChanges
    {
        get => window.Renderer.DrawsOnlyChanges;
        init => window.Renderer.DrawsOnlyChanges = value && keepsBackBuffer;
    }

    /// <summary>
    /// Whether the sprite pages are kept only by the driver once drawn. For the game's one window, which lasts as long as
    /// the process: no other renderer can draw the pages after it.
    /// </summary>
    public bool KeepsPagesAlone
    {
        get => window.Renderer.KeepsPagesAlone;
        init => window.Renderer.KeepsPagesAlone = value;
    }

    public IAudioOutput? Audio => audio;

    public Preferences Preferences { get; }

    public DeviceFacts Device { get; }

    public float? BatteryLevel
    {
        get
        {
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private static Platform RealPlatform =>
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : OperatingSystem.IsAndroid() ? Platform.Android
        : OperatingSystem.IsIOS() ? Platform.IPhone
        : Platform.Linux;

    /// <summary>
    /// Set to 1 by a benchmark that measures what a frame costs: the frames then follow each other with no rest, whatever
    /// rate the player chose. A player's own setting always has a limit.
    /// </summary>
    public const string NoFrameLimitVariable = "MOSSGRAVE_NO_FRAME_LIMIT";

    /// <summary>Runs and shows frames until the game quits or the window is closed.</summary>
    public void Run(Runtime runtime)
    {
        var pacer = new FramePacer();
        using var counter = FrameCounter.FromEnvironment();
        bool rests = Environment.GetEnvironmentVariable(NoFrameLimitVariable) != "1";
        var renderer = window.Renderer;
        renderer.Show = () =>
        {
            SDL_GL_SwapWindow(window.Handle);
            counter?.Count(Elapsed);
        };
        while (!runtime.HasQuit && !input.WasAskedToQuit)
        {
            // A frame is shown when the next is drawn, so that the driver fills it while the game makes the next.
            var drawnBefore = renderer.WindowFrames;
            runtime.RunFrame();
            if (renderer.WindowFrames == drawnBefore)
                renderer.ShowUnshown();
            if (rests) SDL_DelayNS((ulong)pacer.TimeToRest(Elapsed, display.TargetFrameRate).TotalNanoseconds);
        }

        renderer.Show = null;

        runtime.Quit();
        display.Memory?.Save(Preferences);
    }

    /// <summary>Replaces the window with a message box, and waits until that is closed.</summary>
    public void ShowError(string title, string message)
    {
        SDL_HideWindow(window.Handle);
        SDL_ShowCursor();

        // The box does not wrap its text.
        string lines = Regex.Replace(message, @"(.{1,80})(?:\s+|$)", "$1\n").TrimEnd();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, lines, null);
    }

    public void ReadInput(List<InputEvent> events) => input.Read(events);

    public void SetTextInput(bool active)
    {
        if (active != SDL_TextInputActive(window.Handle))
            _ = active ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>Is offered each address before the browser, and says whether it has taken it.</summary>
    public Predicate<string>? TakesUrl { get; init; }

    public void OpenUrl(string url)
    {
        if (TakesUrl?.Invoke(url) == true)
            return;

        if (!SDL_OpenURL(url))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public Task<int?> Ping(string address) => Task.Run(() => RoundTrip(address));

    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Trying Wayland where there can be none prints an alarming error of its own.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);
        DriverThreads.LeaveTheMainThreadACore();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw PlatformException.FromSdl("There is no display to open a window on");

        // With no display SDL falls back to a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new PlatformException("There is no display to open a window on.");
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static string RememberedDeviceId(Preferences preferences)
    {
        if (preferences.GetString(DeviceIdKey) == "")
        {
            preferences.Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
            preferences.Save();
        }

        return preferences.GetString(DeviceIdKey);
    }

    private static int? RoundTrip(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = ping.Send(address, PingTimeoutMilliseconds);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
