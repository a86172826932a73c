using Silk.NET.OpenGL;

namespace Mossgrave.Engine.Sdl;

/// <summary>The driver's copy of a texture, which can also be drawn into.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // Room for a page to grow a little without the driver having to hold an old copy and a new one.
    private const int SpareRows = 64;

    private readonly GL gl;
    private readonly uint handle;
    private uint framebuffer;
    private (int Width, int Height) size;

    public GlTexture(GL gl)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind(0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }

    /// <summary>The version of the engine's texture that this holds.</summary>
    public int? Version { get; set; }

    public long LastUsedInFrame { get; set; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>The shader addresses texels, not fractions, so a page's empty rows can simply be left out.</summary>
    public void Upload(PixelTexture source)
    {
        var rows = source.UsedRows;
        if (size.Height < rows)
            Allocate(source.Width, Math.Min(rows + SpareRows, source.Height));

        Bind(0);
        gl.TexSubImage2D<Pixel>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)source.Width, (uint)rows,
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Bitmap.Pixels);
    }

    public void BindAsTarget(int width, int height)
    {
        if (size != (width, height))
            Allocate(width, height);
        if (framebuffer == 0)
            framebuffer = gl.GenFramebuffer();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private void Allocate(int width, int height)
    {
        size = (width, height);
        Bind(0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }
}
