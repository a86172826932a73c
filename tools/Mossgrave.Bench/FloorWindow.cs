/*
 * Times the least work that still fills a window. Run parses its text arguments, has BareWindow
 * open the window with a current context, and hands the loaded GL functions to Prepare and then
 * FramesPerSecond. That order is fixed: the functions are loaded through the context, and the loop
 * draws with the program, vertex array and texture that Prepare leaves bound.
 */
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mossgrave.Bench;

/// <summary>
/// The floor for a frame in a real window: one textured quad over the whole window, drawn and shown as fast as the driver
/// can, with nothing else. It prints the frames a second.
/// </summary>
internal static unsafe class FloorWindow
{
    public const string Role = "floor-window";

    /// <summary>
    /// The corners come from the vertex number, so no vertex buffer is needed. Halving and adding
    /// 0.5 maps -1 to 1 onto 0 to 1: corner (-1, 1) reads texel (0, 1).
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        const vec2 corners[4] = vec2[](vec2(-1, -1), vec2(1, -1), vec2(-1, 1), vec2(1, 1));
        out vec2 texel;
        void main() { texel = corners[gl_VertexID] * 0.5 + 0.5; gl_Position = vec4(corners[gl_VertexID], 0, 1); }
        """;

    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 texel;
        out vec4 result;
        void main() { result = texture(picture, texel); }
        """;

    public static int Run(string width, string height, string seconds)
    {
        // The invariant culture, here and for the output, keeps "0.5" the same number under any
        // locale. Text that is no number throws.
        var size = (W: int.Parse(width, CultureInfo.InvariantCulture), H: int.Parse(height, CultureInfo.InvariantCulture));
        SDL_Window* window = BareWindow.Open(Role, size.W, size.H);
        if (window == null)
            return 1;

        // With vertical sync on, the display's refresh rate would cap the result.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Prepare(gl);
        double fps = FramesPerSecond(gl, window, TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture)));
        Console.WriteLine(fps.ToString(CultureInfo.InvariantCulture));
        SDL_Quit();
        return 0;
    }

    private static void Prepare(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach ((ShaderType type, string source) in new[] { (ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // The core profile refuses to draw without a bound vertex array, even when it has no
        // attributes.
        gl.BindVertexArray(gl.GenVertexArray());

        // On a little-endian machine the lowest byte comes first, so 0xFF2F5F3F is red 3F, green
        // 5F, blue 2F and opaque.
        uint[] texels = [0xFF2F5F3F, 0xFF3F6F4F, 0xFF4F7F5F, 0xFF5F8F6F];
        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        // The default minifying filter expects mipmaps; with level 0 alone the texture would be
        // incomplete and not sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 2, 2, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
    }

    private static double FramesPerSecond(GL gl, SDL_Window* window, TimeSpan duration)
    {
        int frames = 0;
        for (var elapsed = Stopwatch.StartNew(); ; frames++)
        {
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            SDL_GL_SwapWindow(window);

            // As the game does: waiting for the driver keeps it from queueing frames.
            gl.Finish();
            // Checked after a whole frame, so the loop overruns a little, and the division uses
            // the time that really passed.
            if (elapsed.Elapsed >= duration)
                return frames / elapsed.Elapsed.TotalSeconds;
        }
    }
}
