using SDL;
using static SDL.SDL3;

namespace Mossgrave.Bench;

/// <summary>The floor for starting and for memory: an OpenGL window, cleared once. No engine, shader or audio.</summary>
internal static unsafe class BareWindow
{
    public const string Role = "bare-window";

    private const uint ColorBuffer = 0x4000;

    public static int Run()
    {
        SDL_Window* window = Open(Role, Screen.Size.Width, Screen.Size.Height);
        if (window == null)
            return 1;

        ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(ColorBuffer);
        SDL_GL_SwapWindow(window);
        Script.Arrive();
        SDL_Quit();
        return 0;
    }

    /// <summary>
    /// Starts SDL and opens a window with a current OpenGL 3.3 context and no depth buffer, as the game's own is, for every
    /// floor that needs a real window.
    /// </summary>
    /// <returns>The window, or null once the reason was written to the error output.</returns>
    public static SDL_Window* Open(string title, int width, int height)
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_Window* window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && SDL_GL_CreateContext(window) != null)
            return window;

        Console.Error.WriteLine($"There is no OpenGL window: {SDL_GetError()}");
        return null;
    }
}
