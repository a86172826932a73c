using Mossgrave.Engine.Sdl;
using SDL;
using Silk.NET.OpenGL;

namespace Mossgrave.Bench;

/// <summary>The game's real window and renderer, on SDL's drivers that need no display and no loudspeaker.</summary>
internal sealed class Screen : IDisposable
{
    public static readonly Resolution Size = new(1280, 720);

    /// <summary>SDL takes them as hints or as environment variables. Only Linux has offscreen OpenGL.</summary>
    public static readonly (string Name, string Value)[] Drivers =
        [("SDL_VIDEO_DRIVER", OperatingSystem.IsLinux() ? "offscreen" : ""), ("SDL_AUDIO_DRIVER", "dummy")];

    private readonly SdlHost host;
    private readonly GL gl;

    public Screen()
    {
        foreach ((string name, string value) in Drivers)
            SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // The frame and its replay are both drawn whole, so that they compare what recording a frame adds.
        host = new SdlHost("Bench", new Preferences()) { DrawsOnlyChanges = false };
        gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    }

    public IAudioOutput? Audio => host.Audio;

    /// <summary>Returns when the last pixel is written.</summary>
    public void Show(DrawList frame, DyeTable dyes)
    {
        host.Renderer.Render(frame, dyes);
        gl.Finish();
    }

    public void Dispose() => host.Dispose();
}
