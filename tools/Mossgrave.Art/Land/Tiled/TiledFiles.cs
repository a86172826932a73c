/*
 * Turns tile sheets and a world plan into PNG, TSX and TMX content for Tiled. WriteTileset and
 * WriteMap are the ways in: both build an XML tree from the Describe overloads, with Element
 * making attributes and Group dropping empty parents, and hand it to Write. Tile ids depend on the
 * size of the sheets before, so all sheets must be complete before either method runs. Three
 * numberings meet here: Index within a sheet, Id across sheets from 0, and the numbers in map
 * data, which are Id + 1.
 */
using System.Xml.Linq;

namespace Mossgrave.Art.Land;

/// <summary>Writes tilesets and maps in the Tiled editor's format.</summary>
internal static class TiledFiles
{
    private const int FrameMilliseconds = 260;

    /// <summary>Where most solid things meet the ground: this many pixels above their cell's bottom edge.</summary>
    private const int CommonBase = 2;

    /// <summary>
    /// How far above its cell's bottom edge a tall tile sorts. A character sorts by its position, which is
    /// <see cref="People.Sheets.PivotHeight"/> above its soles, so a tile sorts by a point as far above its base.
    /// </summary>
    public const int SortOffset = People.Sheets.PivotHeight + CommonBase;

    /// <summary>
    /// The runtime type of each value decides the type that is written: 20 and the offset become
    /// int, true becomes bool.
    /// </summary>
    private static readonly (string Name, object Value)[] FringeProperties =
        [("order", 20), ("sortByY", true), ("sortOffset", SortOffset), ("masked", true)];

    /// <summary>The sort offset of a tile whose solid part meets the ground <paramref name="groundLine"/> pixels up.</summary>
    public static int SortOffsetAbove(int groundLine) => People.Sheets.PivotHeight + groundLine;

    public static void WriteTileset(ContentWriter content, TileSheet sheet)
    {
        Picture image = sheet.Image();
        content.Png($"maps/{sheet.Name}.png", image);
        // The tile count covers whole rows: 33 tiles make 2 rows and so 64, the same step by which
        // the next sheet's FirstId grows. Tiles without properties, solids or frames yield a
        // childless element and are left out.
        Write(content, $"maps/{sheet.Name}.tsx", Element("tileset",
            new { version = "1.8", name = sheet.Name, tilewidth = Tile.Size, tileheight = sheet.TileHeight },
            new XAttribute("tilecount", sheet.Rows * TileSheet.Columns),
            new XAttribute("columns", TileSheet.Columns),
            Element("image", new { source = $"{sheet.Name}.png", width = image.Width, height = image.Height }),
            sheet.Tiles.Select(Describe).Where(tile => tile.HasElements)));
    }

    /// <summary>Writes the cells of <paramref name="area"/> as a map of their own.</summary>
    public static void WriteMap(
        ContentWriter content, string name, TileSheets sheets, WorldPlan plan, Box area, IReadOnlyList<Place> places)
    {
        // The nine layers take ids 1 to 9, so the object group gets 10 and nextlayerid is 11.
        Layer[] layers = Enum.GetValues<Layer>();
        Write(content, $"maps/{name}.tmx", Element("map",
            new
            {
                version = "1.8",
                orientation = "orthogonal",
                renderorder = "right-down",
                width = area.Width,
                height = area.Height,
                tilewidth = Tile.Size,
                tileheight = Tile.Size,
                nextlayerid = layers.Length + 2,
                nextobjectid = places.Count + 1,
            },
            sheets.All.Select(sheet => Element("tileset", new { firstgid = sheet.FirstId + 1, source = $"{sheet.Name}.tsx" })),
            layers.Select(layer => Describe(layer, plan, area)),
            Element("objectgroup", new { id = layers.Length + 1, name = "Places", visible = 0 }, places.Select(Describe))));
    }

    private static XElement Describe(Tile tile) => Element("tile", new { id = tile.Index },
        Group("properties", tile.Properties.Select(property => Describe(property.Key, property.Value))),
        Group("objectgroup", tile.Solids.Select((box, i) =>
            Element("object", new { id = i + 1, x = box.X, y = box.Y, width = box.Width, height = box.Height }))),
        Group("animation", tile.Frames.Select(frame =>
            Element("frame", new { tileid = frame.Index, duration = FrameMilliseconds }))));

    /// <summary>
    /// A tile is written as its plain Id, counted from 0, unlike the Id + 1 of the map data.
    /// </summary>
    private static XElement Describe(string name, object value) => value is string
        ? Element("property", new { name, value })
        : Element("property", new { name, type = value is bool ? "bool" : "int", value = value is Tile tile ? tile.Id : value });

    private static XElement Describe(Layer layer, WorldPlan plan, Box area)
    {
        // Cells runs row by row, so chunks of the area's width are its rows. An empty cell gives
        // null, null + 1 stays null, and the result is 0; the tile with Id 0 is written as 1.
        IEnumerable<string> rows = area.Cells().Select(cell => plan[layer, cell.X, cell.Y]?.Id + 1 ?? 0)
            .Chunk(area.Width).Select(row => string.Join(',', row));
        return Element("layer", new { id = (int)layer + 1, name = layer.ToString(), width = area.Width, height = area.Height },
            layer == Layer.Walls ? new XAttribute("visible", 0) : null,
            layer == Layer.Fringe ? Group("properties", FringeProperties.Select(each => Describe(each.Name, each.Value))) : null,
            Element("data", new { encoding = "csv" }, $"\n{string.Join(",\n", rows)}\n"));
    }

    private static XElement Describe(Place place, int index)
    {
        (int x, int y, int width, int height) = place.Area;
        // Width alone decides: a place of width 0 becomes a point, and its height is not written.
        return width == 0
            ? Element("object", new { id = index + 1, name = place.Name, x, y }, new XElement("point"))
            : Element("object", new { id = index + 1, name = place.Name, type = "Zone", x, y, width, height });
    }

    /// <summary>
    /// Null stands for an empty group, because XElement skips null content.
    /// </summary>
    private static XElement? Group(string name, IEnumerable<XElement> children) =>
        new XElement(name, children) is { HasElements: true } group ? group : null;

    /// <summary>
    /// The property names of the anonymous object become the attribute names, so renaming one
    /// changes the file format.
    /// </summary>
    private static XElement Element(string name, object attributes, params object?[] children) => new(name,
        attributes.GetType().GetProperties()
            .Select(property => new XAttribute(property.Name, property.GetValue(attributes) ?? "")),
        children);

    /// <summary>
    /// XElement.ToString leaves out the XML declaration, so it is added here. Fixed line ends keep
    /// the text the same on every platform.
    /// </summary>
    private static void Write(ContentWriter content, string path, XElement root) =>
        content.Text(path, $"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n{root.ToString().ReplaceLineEndings("\n")}");
}
