/*
 * Turns a map's XML into a TiledMap and throws a FormatException for what it does not support.
 * Read handles the tilesets, layers and objects in turn. ReadLayer allocates a layer's cells and
 * passes them to ReadCsv or ReadBase64, which fill them in place and report whether the data held
 * exactly that many.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Mossgrave.Engine.Tiles;

/// <summary>Reads the body of a .tmx file.</summary>
internal static class MapReader
{
    public static TiledMap Read(XElement map, string folder)
    {
        if (map.Text("orientation") is not ("orthogonal" or "") || map.Text("infinite") == "1")
            throw new FormatException("only finite orthogonal maps are supported");

        var cellSize = new Vector2(map.Required("tilewidth"), map.Required("tileheight"));
        // The array forces the lazy query to run here, so that a fault arises while TiledFile.Read
        // can still add the file's name.
        var tilesets = map.Elements("tileset").Select(tileset => TilesetReader.Read(tileset, folder)).ToArray();
        // Descendants also finds layers nested in groups, in document order. Object groups inside
        // a tile are not the map's own and are left out.
        return new TiledMap(cellSize, tilesets, [.. map.Descendants("layer").Select(ReadLayer)])
        {
            Objects = [.. map.Descendants("objectgroup").Where(group => group.Parent?.Name != "tile").SelectMany(ReadObjects)],
            Properties = map.Properties(),
        };
    }

    /// <summary>
    /// With top at 0, an object at y 16 with height 8 gets its bottom edge at -24.
    /// </summary>
    private static IEnumerable<TiledObject> ReadObjects(XElement group) =>
        group.Elements("object").Select(item => new TiledObject(
            group.Text("name"),
            item.Text("name"),
            (string?)item.Attribute("type") ?? item.Text("class"),
            item.Area(top: 0),
            item.Properties()));

    private static TiledLayer ReadLayer(XElement layer)
    {
        var (name, width, height) = (layer.Text("name"), layer.Required("width"), layer.Required("height"));
        var data = layer.Element("data") ?? throw new FormatException($"layer \"{name}\" has no data");
        var cells = new PlacedTile[width * height];
        var fits = data.Text("encoding") switch
        {
            "csv" => ReadCsv(data.Value, cells),
            "base64" => ReadBase64(data.Value, data.Text("compression"), cells),
            var other => throw new FormatException($"layer \"{name}\" has the unsupported encoding \"{other}\""),
        };
        if (!fits)
            throw new FormatException($"layer \"{name}\" does not hold {width} x {height} cells");

        return new TiledLayer(name, width, height, cells)
        {
            Visible = layer.Text("visible") != "0",
            Opacity = layer.Number("opacity", absent: 1),
            Properties = layer.Properties(),
        };
    }

    private static bool ReadCsv(ReadOnlySpan<char> text, Span<PlacedTile> cells)
    {
        var count = 0;
        foreach (var field in text.Split(','))
        {
            // Checked before writing, so a surplus field is reported instead of overrunning the
            // cells.
            if (count == cells.Length)
                return false;
            // Unsigned, because flips use the top bits: 2147483649 is tile number 1 with FlipX.
            // Parsing accepts the line breaks around a number, but not an empty field.
            cells[count++] = new PlacedTile(uint.Parse(text[field]));
        }

        return count == cells.Length;
    }

    private static bool ReadBase64(string text, string compression, Span<PlacedTile> cells)
    {
        var packed = new MemoryStream(Convert.FromBase64String(text));
        using Stream stream = compression switch
        {
            "" => packed,
            "zlib" => new ZLibStream(packed, CompressionMode.Decompress),
            "gzip" => new GZipStream(packed, CompressionMode.Decompress),
            _ => throw new FormatException($"the compression \"{compression}\" is not supported"),
        };

        // Little-endian on disk, as on every machine that the game runs on.
        var bytes = MemoryMarshal.AsBytes(cells);
        // A decompressing stream may return less than asked for, hence ReadAtLeast. Each cell
        // takes 4 bytes, and the extra ReadByte detects surplus data.
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && stream.ReadByte() < 0;
    }
}
