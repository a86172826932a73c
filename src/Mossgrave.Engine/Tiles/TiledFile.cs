using System.Xml;
using System.Xml.Linq;

namespace Mossgrave.Engine.Tiles;

/// <summary>What map and tileset files have in common.</summary>
internal static class TiledFile
{
    /// <summary>Hands the file's root and folder to <paramref name="read"/>, and puts the file's name on any fault.</summary>
    public static T Read<T>(string path, Func<XElement, string, T> read)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return read(XElement.Load(stream), Path.GetDirectoryName(Path.GetFullPath(path)) ?? "");
        }
        catch (Exception fault) when (fault is IOException or XmlException or FormatException or OverflowException
            or InvalidDataException)
        {
            throw ContentException.From(path, fault);
        }
    }

    public static string Text(this XElement element, string attribute) => (string?)element.Attribute(attribute) ?? "";

    public static float Number(this XElement element, string attribute, float absent = 0) =>
        (float?)element.Attribute(attribute) ?? absent;

    public static int Required(this XElement element, string attribute) =>
        (int?)element.Attribute(attribute) ?? throw new FormatException($"<{element.Name}> has no \"{attribute}\"");

    public static TiledProperties Properties(this XElement element)
    {
        if (element.Element("properties") is not { } list)
            return TiledProperties.None;

        var values = new Dictionary<string, string>();
        foreach (var property in list.Elements("property"))
            values[property.Text("name")] = (string?)property.Attribute("value") ?? property.Value;
        return new TiledProperties(values);
    }

    /// <summary>An object's rectangle, turned y-up: <paramref name="top"/> is where Tiled's y = 0 lies.</summary>
    public static Rect Area(this XElement element, float top)
    {
        var height = element.Number("height");

        // Tile objects are placed by their bottom edge, all others by their top edge.
        var bottom = element.Number("y") + (element.Attribute("gid") is null ? height : 0);
        return new Rect(element.Number("x"), top - bottom, element.Number("width"), height);
    }
}
