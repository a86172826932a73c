using Texture = Mossgrave.Engine.Graphics.Texture;

namespace Mossgrave.Engine.Sdl;

/// <summary>
/// Keeps the composite pictures that are shown among a page's sprites in room below the page's rows, in the driver's copy
/// of the page. Software OpenGL samples every texture that a shader may read at every pixel, whichever one the quad shows,
/// so a batch that shows both then reads one texture, and each of its pixels samples once.
/// </summary>
internal sealed class JoinedPicture
{
    private readonly List<Part> composites = [];
    private int layout = -1;

    /// <summary>How many texels below the page's top the composite picture lies, as last brought up to date.</summary>
    public int TopOf(Texture composite) => PartOf(composite)?.Top ?? 0;

    /// <summary>
    /// Copies a composite picture shown with the page into the page's copy, if it changed since last copied, and any other
    /// that had to move.
    /// </summary>
    public void Refresh(GlTexture page, Texture composite, GlTexture compositeCopy)
    {
        if (PartOf(composite) is { } shown)
            shown.Copy = compositeCopy;
        else
            composites.Add(new Part(composite, compositeCopy));

        var (width, rows) = (0, 0);
        foreach (var part in composites)
            (width, rows) = (Math.Max(width, part.Copy.Size.Width), rows + part.Copy.Size.Height);
        page.MakeRoomBelow(width, rows);

        var top = page.PageRows;
        foreach (var part in composites)
        {
            // What the room held is lost when the page is laid out anew, and a picture that moved must be copied again.
            if (page.Layouts != layout || part.Top != top)
                (part.Version, part.Top) = (null, top);
            if (part.Copy.Version is { } version && part.Version != version)
            {
                part.Copy.CopyTo(page, 0, part.Top);
                part.Version = version;
            }

            top += part.Copy.Size.Height;
        }

        layout = page.Layouts;
    }

    /// <summary>Leaves out a composite picture that is no longer shown; the others move up when one is next copied.</summary>
    public void Forget(Texture composite) => composites.RemoveAll(part => part.Source == composite);

    // Looked for without a delegate, which would allocate every frame.
    private Part? PartOf(Texture composite)
    {
        foreach (var part in composites)
        {
            if (part.Source == composite)
                return part;
        }

        return null;
    }

    private sealed class Part(Texture source, GlTexture copy)
    {
        public Texture Source { get; } = source;

        public GlTexture Copy { get; set; } = copy;

        /// <summary>The version of the copy that was last copied into the page.</summary>
        public int? Version { get; set; }

        public int Top { get; set; } = -1;
    }
}
