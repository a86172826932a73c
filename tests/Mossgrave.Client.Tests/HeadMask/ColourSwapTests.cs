/*
 * Checks that init hands both colour lists to the image's material as strips of pixels, and that
 * disable takes the swap back.
 */
namespace Mossgrave.Client.Tests;

public sealed class ColourSwapTests
{
    [Fact]
    public void A_swap_hands_its_colours_to_the_material_until_it_is_disabled()
    {
        var image = new Image();
        var swap = new RGBReplaceImage(image);

        swap.init([Color.Red, Color.Green], [Color.Black, Color.White]);

        var material = Assert.IsType<Material>(image.Material);
        Assert.Equal(2, material.SwapCount);
        // Two colours give a strip three pixels wide whose last pixel is clear, while the count
        // stays 2.
        Assert.Equal([Color.Red, Color.Green, Color.Clear], Pixels(material.SwapOriginals));
        Assert.Equal([Color.Black, Color.White, Color.Clear], Pixels(material.SwapReplacements));

        swap.disable();
        // A missing material would give null and fail, so one must remain with a count of zero.
        Assert.Equal(0, image.Material?.SwapCount);

        static IEnumerable<Color?> Pixels(PixelTexture? strip) =>
            Enumerable.Range(0, strip?.Width ?? 0).Select(x => strip?.GetPixel(x, 0));
    }
}
