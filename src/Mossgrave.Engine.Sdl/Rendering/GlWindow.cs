using Silk.NET.OpenGL;

namespace Mossgrave.Engine.Sdl;

/// <summary>An SDL window with an OpenGL context, current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private static readonly (SDL_GLProfile Profile, int Minor)[] Versions =
        [(SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE, 3), (SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_ES, 0)];

    private readonly SDL_GLContextState* context;
    private readonly GL gl;

    /// <exception cref="PlatformException">There is no OpenGL 3.3 or OpenGL ES 3.0.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        foreach (var (profile, minor) in Versions)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)profile);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
            Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = Handle == null ? null : SDL_GL_CreateContext(Handle);
            if (context != null)
                break;
            if (Handle != null)
                SDL_DestroyWindow(Handle);
        }

        if (context == null)
            throw PlatformException.FromSdl("OpenGL 3.3 is needed, but the graphics driver does not offer it");

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new GlRenderer(gl);
    }

    public SDL_Window* Handle { get; }

    public GlRenderer Renderer { get; }

    /// <summary>
    /// Whether what was drawn into the back buffer is still there once the frame is shown, as with a driver that copies the
    /// buffer out rather than trading it for another. It shows three nearly black frames, told apart by their red.
    /// </summary>
    public bool KeepsBackBuffer()
    {
        Span<byte> pixel = stackalloc byte[4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (byte red = 1; red <= 3; red++)
        {
            gl.ClearColor(red / 255f, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(Handle);
            gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
            if (pixel[0] != red)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
