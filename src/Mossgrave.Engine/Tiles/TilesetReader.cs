/*
 * Turns a tileset element into tiles with map-wide ids, pictures, boxes, animations and
 * properties. Read takes the id offset from the map's reference and follows its source to another
 * file if it names one. ReadBody then gets the pictures from CutSheet, for one shared image, or
 * from Collect, for an image per tile, and joins each to the tile element of the same number,
 * which a sheet's tile may lack.
 */
using System.Xml.Linq;

namespace Mossgrave.Engine.Tiles;

/// <summary>Reads a tileset, whether it is embedded in a map or kept in a .tsx file.</summary>
internal static class TilesetReader
{
    public static TiledTileset Read(XElement reference, string mapFolder)
    {
        // A firstgid of 1 gives offset 0, so tile 5 gets id 5. The offset comes from the reference
        // even when the body is in another file.
        var firstId = reference.Required("firstgid") - 1;
        return reference.Attribute("source") is { } source
            ? TiledFile.Read(Path.Combine(mapFolder, source.Value), (tileset, folder) => ReadBody(tileset, folder, firstId))
            : ReadBody(reference, mapFolder, firstId);
    }

    private static TiledTileset ReadBody(XElement tileset, string folder, int firstId)
    {
        var details = new Dictionary<int, XElement>();
        foreach (var detail in tileset.Elements("tile"))
            details[detail.Required("id")] = detail;

        var name = tileset.Text("name");
        var pictures = tileset.Element("image") is { } sheet ? CutSheet(tileset, sheet) : Collect(details);
        var tiles = pictures.Select(picture =>
        {
            var detail = details.GetValueOrDefault(picture.Number);
            var id = firstId + picture.Number;
            return new Tile(id, $"{name}_{id}", Path.GetFullPath(picture.File, folder), picture.Region)
            {
                Boxes = ReadBoxes(detail, picture.Region.Height),
                Animation = ReadAnimation(detail, firstId),
                Properties = detail?.Properties() ?? TiledProperties.None,
            };
        });
        return new TiledTileset(name, firstId, [.. tiles]);
    }

    private static IEnumerable<Picture> CutSheet(XElement tileset, XElement sheet)
    {
        var (width, height) = (tileset.Required("tilewidth"), tileset.Required("tileheight"));
        var (margin, spacing) = (tileset.Number("margin"), tileset.Number("spacing"));
        // At least one column, as the placing below divides by it.
        var (columns, file) = (Math.Max(1, tileset.Required("columns")), sheet.Text("source"));
        var count = tileset.Required("tilecount");
        if (width <= 0 || height <= 0 || count < 0)
            throw new FormatException($"<tileset> \"{tileset.Text("name")}\" has {count} tiles of {width} x {height}");
        // With margin 1, spacing 2, 16 x 16 tiles and 4 columns, tile 5 is in column 1 of row 1,
        // at (19, 19).
        return Enumerable.Range(0, count).Select(number => new Picture(number, file, new Rect(
            margin + number % columns * (width + spacing), margin + number / columns * (height + spacing), width, height)));
    }

    private static IEnumerable<Picture> Collect(Dictionary<int, XElement> details)
    {
        foreach (var (number, tile) in details)
        {
            var image = tile.Element("image") ?? throw new FormatException($"tile {number} has no image");
            // The image's width is read even when the tile states its own, because the fallback is
            // evaluated before the call.
            var width = tile.Number("width", absent: image.Required("width"));
            var height = tile.Number("height", absent: image.Required("height"));
            yield return new Picture(number, image.Text("source"), new Rect(tile.Number("x"), tile.Number("y"), width, height));
        }
    }

    /// <summary>
    /// Boxes without an area, such as points, are dropped.
    /// </summary>
    private static Rect[] ReadBoxes(XElement? tile, float height) =>
        tile?.Element("objectgroup") is { } group
            ? [.. group.Elements("object").Select(box => box.Area(top: height)).Where(box => box.Width > 0 && box.Height > 0)]
            : [];

    /// <summary>
    /// Frames name tiles by their number within the tileset, so they take the same offset as the
    /// ids. An empty animation gives null.
    /// </summary>
    private static TileAnimation? ReadAnimation(XElement? tile, int firstId) =>
        tile?.Element("animation") is { HasElements: true } animation
            ? new TileAnimation(
                [.. animation.Elements().Select(frame => (firstId + frame.Required("tileid"), frame.Required("duration")))])
            : null;

    private readonly record struct Picture(int Number, string File, Rect Region);
}
