namespace Mossgrave.Art.Land;

/// <summary>One tile of a sheet, with what the map editor lets one attach to it.</summary>
internal sealed class Tile(TileSheet sheet, int index, Picture picture)
{
    public const int Size = 16;

    public int Index => index;

    public Picture Picture => picture;

    /// <summary>The id that the game and the servers use. Final only once every earlier sheet is complete.</summary>
    public int Id => sheet.FirstId + index;

    public List<Box> Solids { get; } = [];

    public List<Tile> Frames { get; } = [];

    /// <summary>Text, whole numbers, or other tiles, which are written as their ids.</summary>
    public Dictionary<string, object> Properties { get; } = [];

    public string? Footstep { get; set; }

    public string Name => $"{sheet.Name}_{Id}";
}
