using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Mossgrave.Engine.Graphics;

/// <summary>A picture in memory, row by row from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    // Read as a little-endian word, a pixel has its alpha in the top byte.
    private const uint LastInvisible = 0x00FFFFFF;

    private readonly Pixel[] pixels = new Pixel[width * height];

    public int Width => width;

    public int Height => height;

    public Region Bounds => new(0, 0, width, height);

    public Span<Pixel> Pixels => pixels;

    public ref Pixel this[int x, int y] => ref Row(y)[x];

    public static Bitmap FromPng(byte[] png)
    {
        using var reader = new PngReader(png);
        var bitmap = new Bitmap(reader.Width, reader.Height);
        reader.Read(bitmap);
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(Pixels).ToArray();
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    public Span<Pixel> Row(int y) => pixels.AsSpan(y * width, width);

    /// <summary>Copies <paramref name="region"/> of another picture so that its top left lands on (x, y).</summary>
    public void Paste(Bitmap source, Region region, int x, int y)
    {
        for (var row = 0; row < region.Height; row++)
            source.Row(region.Y + row).Slice(region.X, region.Width).CopyTo(Row(y + row)[x..]);
    }

    /// <summary>The columns from the first visible pixel of a row to just past its last, or (0, 0) for an empty row.</summary>
    public (int Start, int End) VisibleColumns(int y)
    {
        var row = MemoryMarshal.Cast<Pixel, uint>(Row(y));
        var first = row.IndexOfAnyExceptInRange(0u, LastInvisible);
        return first < 0 ? (0, 0) : (first, row.LastIndexOfAnyExceptInRange(0u, LastInvisible) + 1);
    }

    /// <summary>The smallest part of <paramref name="region"/> that holds all of its visible pixels.</summary>
    public Region Trim(Region region)
    {
        int left = region.Right, right = region.X, top = region.Bottom, bottom = region.Y;
        for (var y = region.Y; y < region.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<Pixel, uint>(Row(y).Slice(region.X, region.Width));
            var first = row.IndexOfAnyExceptInRange(0u, LastInvisible);
            if (first < 0)
                continue;

            left = Math.Min(left, region.X + first);
            right = Math.Max(right, region.X + row.LastIndexOfAnyExceptInRange(0u, LastInvisible) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return right > left ? new Region(left, top, right - left, bottom - top) : new Region(region.X, region.Y, 0, 0);
    }
}
