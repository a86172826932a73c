namespace Mossgrave.Engine.Sdl;

/// <summary>How many threads software OpenGL fills pixels with.</summary>
internal static class DriverThreads
{
    /// <summary>The software driver's own setting, read once when it starts.</summary>
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// Software OpenGL starts a thread for every core to fill pixels. The thread that hands it the triangles, in the window
    /// the game's main thread, which also makes the next frame while they fill the last, then shares a core with one of
    /// them and is set aside now and then for it. One thread fewer leaves it a core of its own. A driver on a graphics card
    /// reads nothing of this, and a player's own setting stands. It must be set before the driver starts.
    /// </summary>
    /// <remarks>Set without overwriting, so that the environment the game was started in decides.</remarks>
    public static void LeaveTheMainThreadACore() =>
        SDL_setenv_unsafe(Setting, $"{Math.Max(Environment.ProcessorCount - 1, 1)}", 0);
}
