using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Trims pictures and packs them into a few large pages, so that sprites, tiles and glyphs share a draw call.
/// Equal pictures are stored once. Safe to call from any thread. The packer never reads a page back, so a backend may
/// keep the pages alone (<see cref="PixelTexture.HandOver"/>) and take each picture packed later as it comes.
/// </summary>
public sealed class SpritePacker
{
    private const int Gap = 1;

    // Shelves come in steps of height, so that pictures of nearly the same height share one.
    private const int ShelfStep = 2;

    // Shelves are short and stand in columns, so that a height which few pictures have wastes little of the page.
    private const int ColumnWidth = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<Likeness, Place> places = [];
    private readonly Dictionary<int, Place> shelfSpaceByHeight = [];
    private readonly int[] columnDepths;
    private readonly int pageWidth;
    private readonly int pageHeight;
    private PixelTexture page;

    public SpritePacker(int pageWidth, int pageHeight)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
        columnDepths = new int[(pageWidth + ColumnWidth - 1) / ColumnWidth];
        page = NewPage();
        var white = new Bitmap(1, 1);
        white[0, 0] = new Pixel(255, 255, 255);
        White = Add("white", white, white.Bounds);
    }

    /// <summary>The pages of this process. Content never changes once loaded, so every run shares them.</summary>
    public static SpritePacker Shared { get; } = new(2048, 4096);

    public Sprite White { get; }

    /// <summary>
    /// Makes a sprite of one frame of a picture. The pivot is from the frame's top left; by default its centre.
    /// </summary>
    public Sprite Add(string name, Bitmap source, Region frame, Vector2? pivot = null, Border border = default)
    {
        var visible = source.Trim(frame);
        var place = Store(source, visible);
        var size = new Vector2(frame.Width, frame.Height);
        return new Sprite(name, place.Page, place.Region)
        {
            Offset = new Vector2(visible.X - frame.X, visible.Y - frame.Y),
            Size = size,
            Pivot = pivot ?? size / 2,
            Border = border,
            Bands = place.Bands,
        };
    }

    private Place Store(Bitmap source, Region region)
    {
        // The digest is taken of the rows where they lie; only a picture not stored yet is cut out, to be written to the page.
        var likeness = Likeness.Of(source, region);
        lock (gate)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, likeness, out var isStored);
            if (isStored)
                return place;

            var picture = new Bitmap(region.Width, region.Height);
            picture.Paste(source, region, 0, 0);
            var bands = SpriteBands.Find(picture);

            // A picture larger than a page is a texture of its own.
            if (!Fits(picture.Width, picture.Height))
                return place = new Place(PixelTexture.ForPictures(picture), picture.Bounds, bands);

            place = Reserve(picture.Width, picture.Height) with { Bands = bands };
            place.Page.Write(picture, place.Region.X, place.Region.Y);
            return place;
        }
    }

    private static int ShelfHeight(int height) => (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;

    private bool Fits(int width, int height) => width <= pageWidth && ShelfHeight(height) <= pageHeight;

    private Place Reserve(int width, int height)
    {
        var shelfHeight = ShelfHeight(height);
        if (!shelfSpaceByHeight.TryGetValue(shelfHeight, out var space) || space.Region.Width < width + Gap)
            space = OpenShelf(Math.Clamp(width + Gap, 1, pageWidth), shelfHeight);

        var free = space.Region;
        shelfSpaceByHeight[shelfHeight] =
            space with { Region = free with { X = free.X + width + Gap, Width = free.Width - width - Gap } };
        return space with { Region = new Region(free.X, free.Y, width, height) };
    }

    /// <summary>As high up as it can lie, across as many columns as the picture needs.</summary>
    private Place OpenShelf(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var first = Enumerable.Range(0, columnDepths.Length - columns + 1).MinBy(DepthFrom);
        var top = DepthFrom(first);
        if (top + height > pageHeight)
        {
            page = NewPage();
            Array.Clear(columnDepths);
            (first, top) = (0, 0);
        }

        columnDepths.AsSpan(first, columns).Fill(top + height);
        page.UsedRows = columnDepths.Max();
        var left = first * ColumnWidth;
        return new Place(page, new Region(left, top, Math.Min(columns * ColumnWidth, pageWidth - left), height));

        int DepthFrom(int column) => columnDepths[column..(column + columns)].Max();
    }

    private PixelTexture NewPage()
    {
        var newPage = PixelTexture.ForPictures(new Bitmap(pageWidth, pageHeight));
        newPage.UsedRows = 0;
        return newPage;
    }

    private readonly record struct Place(PixelTexture Page, Region Region, Box[]? Bands = null);

    /// <summary>
    /// What tells two pictures apart without the page, which may be only in the driver: their size and a digest of their
    /// pixels, long enough that two different pictures never share one.
    /// </summary>
    private readonly record struct Likeness(int Width, int Height, UInt128 Digest)
    {
        public static Likeness Of(Bitmap source, Region region)
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            for (var y = region.Y; y < region.Bottom; y++)
                hash.AppendData(MemoryMarshal.AsBytes(source.Row(y).Slice(region.X, region.Width)));

            Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
            hash.GetHashAndReset(digest);
            return new Likeness(region.Width, region.Height, MemoryMarshal.Read<UInt128>(digest));
        }
    }
}
