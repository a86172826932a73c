/*
 * Cuts an open picture into packed sprites. The settings are checked first, so a bad one fails
 * under the JSON file's name before any pixels are read. Then each row of frames is read into one
 * reused band, from which its frames go to the shared packer.
 */
namespace Mossgrave.Engine.Assets;

/// <summary>The optional JSON file beside a picture, which says how to cut it into sprites.</summary>
internal sealed record SheetLayout(int[]? Frame = null, int? Count = null, float[]? Pivot = null, int[]? Border = null)
{
    public Sprite[] Cut(string name, PngReader picture, string file)
    {
        Require(Frame is null or [> 0, > 0], file, "\"frame\" must be a width and a height");
        Require(Pivot is null or [_, _], file, "\"pivot\" must be an x and a y");
        Require(Border is null or [>= 0, >= 0, >= 0, >= 0], file, "\"border\" must be left, top, right and bottom");

        Vector2? pivot = Pivot is [var x, var y] ? new Vector2(x, y) : null;
        var border = Border is [var left, var top, var right, var bottom] ? new Border(left, top, right, bottom) : default;
        var (width, height) = Frame is [var across, var down] ? (across, down) : (picture.Width, picture.Height);
        // Leftover pixels are ignored: 100 x 64 cut by 32 x 32 gives 3 columns, 2 rows and a
        // capacity of 6.
        var columns = picture.Width / width;
        var capacity = columns * (picture.Height / height);
        var count = Frame is null ? 1 : Count ?? capacity;
        // A frame larger than the picture gives a capacity of 0 and fails here, before the loop
        // can divide by zero columns.
        Require(count > 0 && count <= capacity, file, $"the picture holds {capacity} frames of {width} x {height}, not {count}");

        var sprites = new Sprite[count];
        var band = new Bitmap(picture.Width, height);
        for (var i = 0; i < count; i++)
        {
            if (i % columns == 0)
                picture.Read(band);

            var frame = new Region(i % columns * width, 0, width, height);
            sprites[i] = SpritePacker.Shared.Add(Frame is null ? name : $"{name}_{i}", band, frame, pivot, border);
        }

        return sprites;
    }

    private static void Require(bool condition, string file, string fault)
    {
        if (!condition)
            throw new ContentException(file, fault);
    }
}
