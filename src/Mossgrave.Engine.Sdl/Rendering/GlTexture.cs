using Silk.NET.OpenGL;

namespace Mossgrave.Engine.Sdl;

/// <summary>The driver's copy of a texture, which can also be drawn into.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // Room for a page to grow a little without the driver having to hold an old copy and a new one.
    private const int SpareRows = 64;

    private readonly GL gl;
    private uint handle;
    private uint framebuffer;
    private (int Width, int Height) size;
    private int pageWidth;
    private (int Width, int Rows) roomBelow;
    private DamageGrid? damage;

    public GlTexture(GL gl)
    {
        this.gl = gl;
        handle = NewHandle();
    }

    /// <summary>The version of the engine's texture that this holds.</summary>
    public int? Version { get; set; }

    /// <summary>Whether this is all there is of its texture, whose pixels were handed over to it.</summary>
    public bool IsOnlyCopy { get; private set; }

    public long LastUsedInFrame { get; set; }

    /// <summary>The version of the dye table that this was last drawn with, when it is a target.</summary>
    public int DyesVersion { get; set; } = -1;

    /// <summary>What was last drawn into this, when it is a target, which keeps its pixels until its size changes.</summary>
    public DamageGrid Damage => damage ??= new DamageGrid();

    public (int Width, int Height) Size => size;

    /// <summary>The rows that a page's pixels may take, above the room made below them.</summary>
    public int PageRows => size.Height - roomBelow.Rows;

    /// <summary>How many times the pixels have been laid out anew, which loses what the room below held.</summary>
    public int Layouts { get; private set; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>The shader addresses texels, not fractions, so a page's empty rows can simply be left out.</summary>
    public void Upload(PixelTexture source)
    {
        var rows = source.UsedRows;
        if (PageRows < rows)
            AllocatePage(source.Width, Math.Min(rows + SpareRows, source.Height));

        Write(source.Bitmap.Pixels, 0, 0, source.Width, rows);
    }

    /// <summary>
    /// Keeps a page alone: its pixels come here once and leave the engine, and each picture that is packed onto it later is
    /// written into this copy on its own.
    /// </summary>
    /// <param name="pieces">An empty list to take the new pictures in; it is left empty.</param>
    /// <exception cref="InvalidOperationException">Another copy keeps the page.</exception>
    public void Keep(PixelTexture page, List<TexturePiece> pieces)
    {
        if (page.HandOver() is { } pixels)
        {
            IsOnlyCopy = true;
            var rows = page.UsedRows;
            AllocatePage(page.Width, Math.Min(rows + SpareRows, page.Height));
            Write(pixels.Pixels, 0, 0, page.Width, rows);
        }
        else if (!IsOnlyCopy)
            throw new InvalidOperationException("The page's pixels were handed to another renderer, which alone keeps them.");

        page.TakeWritten(pieces);
        foreach (var (picture, x, y) in pieces)
        {
            if (PageRows < y + picture.Height)
                Grow(Math.Min(y + picture.Height + SpareRows, page.Height), roomBelow);

            Write(picture.Pixels, x, y, picture.Width, picture.Height);
        }

        pieces.Clear();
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

    /// <summary>
    /// Makes room below a page's rows, at least as wide and as tall as asked, keeping the page's pixels. Whatever the room
    /// held before is lost whenever <see cref="Layouts"/> changes.
    /// </summary>
    /// <remarks>
    /// Room larger than asked is kept: laying the page out anew copies it within the driver and holds it twice meanwhile,
    /// and in a gathering crowd, whose pictures grow and then shrink, that set the process's peak memory.
    /// </remarks>
    public void MakeRoomBelow(int width, int rows)
    {
        if (roomBelow.Width < width || roomBelow.Rows < rows)
            Grow(PageRows, (Math.Max(width, roomBelow.Width), Math.Max(rows, roomBelow.Rows)));
    }

    /// <summary>Copies all of this into another texture, with its top left at (x, y), within the driver.</summary>
    public void CopyTo(GlTexture destination, int x, int y)
    {
        if (framebuffer == 0)
            framebuffer = gl.GenFramebuffer();
        destination.CopyIn(framebuffer, handle, size, x, y);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private uint NewHandle()
    {
        var made = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, made);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        // Sampled at shares of the picture, a sprite at its edge must not take texels from the opposite edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return made;
    }

    /// <summary>
    /// Lays a page out anew, with room for so many of its rows and the room below them, copying its pixels within the driver,
    /// since the engine may no longer have them.
    /// </summary>
    private void Grow(int pageRows, (int Width, int Rows) room)
    {
        var (oldHandle, oldSize) = (handle, (Width: pageWidth, Height: PageRows));
        handle = NewHandle();
        roomBelow = room;
        AllocatePage(oldSize.Width, pageRows);
        if (oldSize.Height > 0)
        {
            // A framebuffer of its own, which is gone before the old texture is: one that outlived it would keep it alive.
            var reader = gl.GenFramebuffer();
            CopyIn(reader, oldHandle, oldSize, 0, 0);
            gl.DeleteFramebuffer(reader);
        }

        gl.DeleteTexture(oldHandle);
    }

    /// <summary>
    /// Copies a texture's pixels from its top left into this, with their top left at (x, y), read through a framebuffer.
    /// </summary>
    private void CopyIn(uint reader, uint source, (int Width, int Height) area, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, source, 0);
        Bind(0);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, x, y, 0, 0, (uint)area.Width, (uint)area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
    }

    /// <summary>Puts rows of pixels, from the first of <paramref name="pixels"/>, with their top left at (x, y).</summary>
    private void Write(ReadOnlySpan<Pixel> pixels, int x, int y, int width, int height)
    {
        Bind(0);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private void AllocatePage(int width, int rows)
    {
        pageWidth = width;
        Allocate(Math.Max(width, roomBelow.Width), rows + roomBelow.Rows);
    }

    private void Allocate(int width, int height)
    {
        size = (width, height);
        Layouts++;
        Bind(0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }
}
