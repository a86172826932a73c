/*
 * Compiles and links one variant of the quad program from two embedded sources, under a header of
 * definitions chosen by the constructor's flags. The constructor also looks up the uniforms and
 * ties each sampler to its texture unit, once for the program's life. Use then makes the program
 * current and sets the values that vary between draws, so it has to run before the draw call. If
 * the driver refuses a shader or the link, a PlatformException carries its log.
 */
using Silk.NET.OpenGL;

namespace Mossgrave.Engine.Sdl;

/// <summary>The one shader, compiled without what a batch does not use: software OpenGL pays for branches not taken.</summary>
internal sealed class QuadShader : IDisposable
{
    public const int PictureUnit = 0, MaskUnit = 1, DyesUnit = 2, SwapFromUnit = 3, SwapToUnit = 4;

    private readonly GL gl;
    private readonly uint program;
    private readonly int toClip;
    private readonly int swapCount;
    private readonly int composedTop;

    public QuadShader(GL gl, bool isPlain, bool swaps, bool isGrey, bool composes)
    {
        this.gl = gl;
        var isEmbedded = gl.GetStringS(StringName.Version).StartsWith("OpenGL ES", StringComparison.Ordinal);
        // GLSL wants the version before anything else, so this goes ahead of the source. The .0
        // makes float literals of whole numbers, since GLSL ES does not convert integers by
        // itself, and the empty last line ends the final definition before the source begins.
        var header = $"""
            #version {(isEmbedded ? "300 es" : "330 core")}
            precision highp float;
            precision highp int;
            #define UNIT_GAIN {Vertex.UnitGain}.0
            #define SHADES {DyeTable.Shades}.0
            {(isPlain ? "#define PLAIN" : "")}
            {(swaps ? "#define SWAP" : "")}
            {(isGrey ? "#define GREY" : "")}
            {(composes ? "#define COMPOSES" : "")}
            #define ON_SCREEN {(isEmbedded ? "smooth" : "noperspective")}

            """;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, "quad.vert");
        Attach(ShaderType.FragmentShader, header, "quad.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(program));

        // A uniform that a variant does not use has location -1, and OpenGL ignores values set
        // there, so Use can set all three whatever the variant.
        toClip = gl.GetUniformLocation(program, "toClip");
        swapCount = gl.GetUniformLocation(program, "swapCount");
        composedTop = gl.GetUniformLocation(program, "composedTop");
        AssignTextureUnits();
    }

    /// <param name="pixelsToClip">A scale, then an offset.</param>
    /// <param name="swappedColors">How many colours are swapped.</param>
    /// <param name="composedTop">The texel row of the picture where the composite picture that composed quads show begins.</param>
    public void Use(Vector4 pixelsToClip, int swappedColors, int composedTop)
    {
        gl.UseProgram(program);
        gl.Uniform4(toClip, pixelsToClip);
        gl.Uniform1(swapCount, swappedColors);
        // The cast picks the float overload, as OpenGL refuses an integer for a float uniform.
        gl.Uniform1(this.composedTop, (float)composedTop);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private static PlatformException Rejected(string log) =>
        new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string header, string resource)
    {
        using var source = new StreamReader(typeof(QuadShader).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException("The shader was not built into the program.", resource));
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives while attached, and goes with the program
        // in Dispose.
        gl.DeleteShader(shader);
    }

    private void AssignTextureUnits()
    {
        // Uniforms are set on the current program and stay with it, so this is needed only once.
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "mask"), MaskUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "dyes"), DyesUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "swapFrom"), SwapFromUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "swapTo"), SwapToUnit);
    }
}
