using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Reads a PNG from the top, some rows at a time. The sprite sheets are mostly empty and come to tens of megabytes, so the
/// usual kind, 8-bit RGBA, is unpacked only as it is read. Any other kind is left to the library, which unpacks it whole.
/// </summary>
internal sealed class PngReader : IDisposable
{
    private const int SignatureBytes = 8, ChunkHeaderBytes = 8, ChecksumBytes = 4, PixelBytes = 4;
    private const int WidthAt = 16, HeightAt = 20, KindAt = 24;

    private readonly Stream rows;
    private readonly bool isFiltered;
    private readonly byte[] above;

    public PngReader(byte[] png)
    {
        isFiltered = png.Length > KindAt && png.AsSpan(1).StartsWith("PNG"u8) && png.AsSpan(KindAt).StartsWith(PlainRgba);
        if (isFiltered)
        {
            (Width, Height) = (NumberAt(png, WidthAt), NumberAt(png, HeightAt));
            rows = new BufferedStream(new ZLibStream(JoinDataChunks(png), CompressionMode.Decompress));
        }
        else
        {
            var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            (Width, Height, rows) = (image.Width, image.Height, new MemoryStream(image.Data));
        }

        above = new byte[Width * PixelBytes];
    }

    private enum Filter { None, Left, Above, Average, Nearest }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bit depth, colour type, compression, filtering and interlacing, as the header gives them.</summary>
    private static ReadOnlySpan<byte> PlainRgba => [8, 6, 0, 0, 0];

    /// <summary>Fills a bitmap as wide as the picture with the next rows.</summary>
    public void Read(Bitmap band)
    {
        for (var y = 0; y < band.Height; y++)
        {
            var row = MemoryMarshal.AsBytes(band.Row(y));
            var filter = isFiltered ? (Filter)rows.ReadByte() : Filter.None;
            rows.ReadExactly(row);
            Unfilter(filter, row, above);
            row.CopyTo(above);
        }
    }

    public void Dispose() => rows.Dispose();

    private static int NumberAt(byte[] png, int at) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));

    private static MemoryStream JoinDataChunks(byte[] png)
    {
        var data = new MemoryStream(png.Length);
        for (var at = SignatureBytes; at + ChunkHeaderBytes <= png.Length;)
        {
            var chunk = png.AsSpan(at + ChunkHeaderBytes, NumberAt(png, at));
            if (png.AsSpan(at + sizeof(int)).StartsWith("IDAT"u8))
                data.Write(chunk);
            at += ChunkHeaderBytes + chunk.Length + ChecksumBytes;
        }

        data.Position = 0;
        return data;
    }

    /// <summary>Each byte is stored as its difference from a guess, which the filter makes from the neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // It does all its work before the runtime would find it hot.
    private static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        if (filter == Filter.None)
            return;

        for (var i = 0; i < row.Length; i++)
        {
            var left = i < PixelBytes ? 0 : row[i - PixelBytes];
            row[i] += (byte)(filter switch
            {
                Filter.Left => left,
                Filter.Above => above[i],
                Filter.Average => (left + above[i]) / 2,
                Filter.Nearest => Nearest(left, above[i], i < PixelBytes ? 0 : above[i - PixelBytes]),
                _ => throw new InvalidDataException("the picture is damaged"),
            });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Nearest(int left, int above, int corner)
    {
        var (toLeft, toAbove, toCorner) =
            (Math.Abs(above - corner), Math.Abs(left - corner), Math.Abs(left + above - 2 * corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }
}
