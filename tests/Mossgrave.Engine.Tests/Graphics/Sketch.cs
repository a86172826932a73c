/*
 * Turns short texts into bitmaps and sprites and reads bitmaps back as text, so that a drawing
 * test can state its picture in letters. Both ways go through one table of inks: Picture looks
 * each letter up, while Read searches for an ink close to each pixel. AssertDraws joins the two
 * around an offscreen capture.
 */
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

/// <summary>Tiny pictures as text: a letter a pixel, rows parted by spaces.</summary>
internal static class Sketch
{
    private static readonly Dictionary<char, Pixel> Inks = new()
    {
        ['_'] = default,
        ['.'] = new(0, 0, 0),
        ['W'] = new(255, 255, 255),
        ['R'] = new(255, 0, 0),
        ['G'] = new(0, 255, 0),
        ['B'] = new(0, 0, 255),
        ['Y'] = new(255, 255, 0),
        ['C'] = new(0, 255, 255),
        ['M'] = new(255, 0, 255),
        ['g'] = new(0, 153, 0),
        ['m'] = new(0, 130, 0),
        ['h'] = new(128, 128, 128),
    };

    public static Color Ink(char letter) => Inks[letter].ToColor();

    /// <summary>
    /// The first row sets the width, so the rows must be equally long: a short row pulls the pixels
    /// after it forward, and too many letters do not fit the copy.
    /// </summary>
    public static Bitmap Picture(string text)
    {
        var rows = text.Split(' ');
        var picture = new Bitmap(rows[0].Length, rows.Length);
        string.Concat(rows).Select(letter => Inks[letter]).ToArray().CopyTo(picture.Pixels);
        return picture;
    }

    public static Sprite Of(string text, Vector2? pivot = null, Border border = default)
    {
        var picture = Picture(text);
        return SpritePacker.Shared.Add(text, picture, picture.Bounds, pivot, border);
    }

    /// <summary>A round crown, soft at its edge and partly of a key colour, on a narrow trunk, in a frame with a margin.</summary>
    public static Sprite Tree()
    {
        var picture = new Bitmap(28, 40);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Measured from the pixel's centre, hence the half. The crown spans rows 4 to 23,
                // so 100 + 4 * y runs from 116 to 192 and fits a byte.
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(14, 14));
                if (distance < 10)
                    picture[x, y] = (x + y) % 3 == 0 ? new Pixel(0, 153, 0) : new Pixel(30, (byte)(100 + 4 * y), 40, distance > 9 ? (byte)128 : (byte)255);
                else if (y >= 23 && y < 37 && x >= 12 && x < 16)
                    picture[x, y] = new Pixel(120, 70, (byte)(10 * x), 255);
            }
        }

        return SpritePacker.Shared.Add("tree", picture, picture.Bounds, new Vector2(14, 38));
    }

    public static string Read(Bitmap picture) =>
        string.Join(' ', Enumerable.Range(0, picture.Height).Select(y => string.Concat(picture.Row(y).ToArray().Select(Letter))));

    /// <summary>Asserts what some drawing leaves on a black target of the expected picture's size.</summary>
    public static void AssertDraws(string expected, Action<DrawList> draw, DyeTable? dyes = null)
    {
        var size = Picture(expected);
        var list = new DrawList(size.Width, size.Height) { Background = Color.Black };
        draw(list);
        Assert.Equal(expected, Read(OffscreenRenderer.Capture(list, dyes)));
    }

    /// <summary>
    /// A pixel near no ink becomes '?', a letter that Picture does not accept.
    /// </summary>
    private static char Letter(Pixel pixel) =>
        Inks.Where(ink => IsNear(ink.Value, pixel)).Select(ink => ink.Key).FirstOrDefault('?');

    /// <summary>
    /// The differences of the four channels are summed: at equal alpha (127, 127, 127) is 3 away
    /// from 'h' and reads as it, (126, 127, 127) is 4 away and does not.
    /// </summary>
    private static bool IsNear(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) <= 3;
}
