/*
 * Checks `Bitmap.FromPng` against a second decoder: noise is written as a PNG, read by both, and
 * the two results are compared byte for byte.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Mossgrave.Engine.Tests;

public sealed class PngTests
{
    [Theory]
    [InlineData(StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha)]
    [InlineData(StbImageWriteSharp.ColorComponents.RedGreenBlue)]
    public void A_picture_reads_as_the_library_reads_it(StbImageWriteSharp.ColorComponents channels)
    {
        // Rows of noise, among which the writer finds a use for each of its five filters.
        const int Width = 9, Height = 400;
        var noise = new byte[Width * Height * (int)channels];
        new Random(1).NextBytes(noise);
        var file = new MemoryStream();
        new ImageWriter().WritePng(noise, Width, Height, channels, file);
        byte[] png = file.ToArray();

        var picture = Bitmap.FromPng(png);

        // Four channels are asked for even when the file has three, since `picture.Pixels` has
        // four bytes a pixel; the alpha filled in must then agree too.
        var expected = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((Width, Height), (picture.Width, picture.Height));
        Assert.Equal(expected.Data, MemoryMarshal.AsBytes(picture.Pixels).ToArray());
        Assert.ThrowsAny<Exception>(() => Bitmap.FromPng(png[..(png.Length / 2)]));
    }
}
