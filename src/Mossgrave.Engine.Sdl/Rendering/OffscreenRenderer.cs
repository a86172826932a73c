using System.Collections.Concurrent;

namespace Mossgrave.Engine.Sdl;

/// <summary>
/// The real renderer without a display, for pictures of headless runs. A context belongs to one thread and callers come
/// from any, so it has a thread of its own, started on first use and kept for the life of the process.
/// </summary>
public static class OffscreenRenderer
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<GlWindow> Window = new(Open);

    static OffscreenRenderer() => new Thread(Serve) { Name = "Offscreen renderer", IsBackground = true }.Start();

    /// <summary>Why this machine cannot render, or nothing if it can.</summary>
    public static string? Unavailability
    {
        get
        {
            try
            {
                OnOwnThread(() => Window.Value);
                return null;
            }
            catch (Exception failure) when (failure is PlatformException or DllNotFoundException)
            {
                return failure.Message;
            }
        }
    }

    /// <summary>The last frame of the current run.</summary>
    public static Bitmap Capture() => Capture(Compositor.Current.Frame, Compositor.Current.Dyes);

    public static Bitmap Capture(DrawList frame, DyeTable? dyes = null) =>
        OnOwnThread(() => Window.Value.Renderer.Capture(frame, dyes ?? new DyeTable()));

    private static T OnOwnThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static void Serve()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }

    private static GlWindow Open()
    {
        // SDL's display-less driver needs EGL, which only Linux has; elsewhere a hidden window serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        DriverThreads.LeaveTheMainThreadACore();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw PlatformException.FromSdl("Offscreen video could not be started");

        return new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
