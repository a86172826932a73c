using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Trims pictures and packs them into a few large pages, so that sprites, tiles and glyphs share a draw call.
/// Equal pictures are stored once. Safe to call from any thread.
/// </summary>
public sealed class SpritePacker
{
    private const int Gap = 1;

    // Shelves come in steps of height, so that pictures of nearly the same height share one.
    private const int ShelfStep = 2;

    // Shelves are short and stand in columns, so that a height which few pictures have wastes little of the page.
    private const int ColumnWidth = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<int, List<Place>> placesByHash = [];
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
        };
    }

    private Place Store(Bitmap source, Region region)
    {
        var hash = Hash(source, region);
        lock (gate)
        {
            var candidates = CollectionsMarshal.GetValueRefOrAddDefault(placesByHash, hash, out _) ??= [];
            foreach (var candidate in candidates)
            {
                if (candidate.Shows(source, region))
                    return candidate;
            }

            var place = Reserve(region.Width, region.Height);
            place.Page.Bitmap.Paste(source, region, place.Region.X, place.Region.Y);
            place.Page.Apply();
            candidates.Add(place);
            return place;
        }
    }

    private Place Reserve(int width, int height)
    {
        var shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (width > pageWidth || shelfHeight > pageHeight)
            return new Place(new PixelTexture(width, height), new Region(0, 0, width, height));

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

    private PixelTexture NewPage() => new(pageWidth, pageHeight) { UsedRows = 0 };

    private static int Hash(Bitmap source, Region region)
    {
        var hash = new HashCode();
        for (var y = 0; y < region.Height; y++)
            hash.AddBytes(RowBytes(source, region, y));
        return hash.ToHashCode();
    }

    private static Span<byte> RowBytes(Bitmap bitmap, Region region, int row) =>
        MemoryMarshal.AsBytes(bitmap.Row(region.Y + row).Slice(region.X, region.Width));

    private readonly record struct Place(PixelTexture Page, Region Region)
    {
        public bool Shows(Bitmap source, Region other)
        {
            if (Region.Width != other.Width || Region.Height != other.Height)
                return false;

            for (var y = 0; y < other.Height; y++)
            {
                if (!RowBytes(Page.Bitmap, Region, y).SequenceEqual(RowBytes(source, other, y)))
                    return false;
            }

            return true;
        }
    }
}
