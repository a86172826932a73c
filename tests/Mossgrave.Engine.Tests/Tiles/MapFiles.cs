/*
 * Writes a small Tiled map with its pictures into a temporary folder and loads it with TiledMap.
 * The constructor makes what all maps share, the two pictures and the tree tileset; Load then
 * writes map.tmx around cell data made by Csv or Zlib. Disposing deletes the folder with
 * everything in it.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Tests;

/// <summary>Small maps in a temporary folder, from two tilesets: a sheet of two flat colours, and one tall tree.</summary>
internal sealed class MapFiles : IDisposable
{
    /// <summary>
    /// Cell numbers count on from each tileset's firstgid: 1 and 2 are the ground's tiles, 3 is the
    /// tree. Flips are the top three bits, to be joined to a number with |.
    /// </summary>
    public const uint Grass = 1, Water = 2, Tree = 3, FlipX = 1u << 31, FlipY = 1u << 30, FlipDiagonal = 1u << 29;
    public const int Columns = 4;

    public static readonly Pixel Green = new(0, 200, 0), Blue = new(0, 0, 200), Brown = new(120, 80, 0);

    private const string Trees = """
        <tileset name="trees" tilewidth="16" tileheight="48" tilecount="1" columns="0">
          <tile id="0">
            <properties><property name="node" value="Oak"/></properties>
            <image source="tree.png" width="16" height="48"/>
            <objectgroup><object x="2" y="20" width="4" height="6"/></objectgroup>
          </tile>
        </tileset>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public MapFiles()
    {
        File.WriteAllText(PathOf("trees.tsx"), Trees);
        // Two tiles of 16 with margin and spacing of 1 need 1 + 16 + 1 + 16 + 1 = 35 columns. The
        // second tile begins at column 18, where the colour changes.
        Paint("ground.png", 35, 18, x => x <= 17 ? Green : Blue);
        Paint("tree.png", 16, 48, _ => Brown);
    }

    public static string Csv(params uint[] cells) => $"""<data encoding="csv">{string.Join(",\n", cells)} </data>""";

    public static string Zlib(params uint[] cells)
    {
        var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, as closing writes the end of the
        // packed data.
        using (var stream = new ZLibStream(packed, CompressionLevel.Fastest))
            stream.Write(MemoryMarshal.AsBytes(cells.AsSpan()));
        return $"""<data encoding="base64" compression="zlib"> {Convert.ToBase64String(packed.ToArray())} </data>""";
    }

    /// <summary>
    /// The data must hold Columns × rows cells. Water shows its own blue for 100 ms, then the green
    /// of tile 0 for 100 ms. The groundTiles value changes only the count that the map states, not
    /// the picture.
    /// </summary>
    public TiledMap Load(string data, int rows = 1, string layerProperties = "", int groundTiles = 2)
    {
        File.WriteAllText(PathOf("map.tmx"), $"""
            <map orientation="orthogonal" tilewidth="16" tileheight="16">
              <tileset firstgid="1" name="ground" tilewidth="16" tileheight="16" margin="1" spacing="1"
                  tilecount="{groundTiles}" columns="2">
                <image source="ground.png"/>
                <tile id="1"><animation><frame tileid="1" duration="100"/><frame tileid="0" duration="100"/></animation></tile>
              </tileset>
              <tileset firstgid="3" source="trees.tsx"/>
              <layer name="Only" width="{Columns}" height="{rows}"><properties>{layerProperties}</properties>{data}</layer>
              <objectgroup name="Places"><object name="Pond" type="Zone" x="8" y="4" width="20" height="10"/></objectgroup>
            </map>
            """);
        return TiledMap.Load(PathOf("map.tmx"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    private void Paint(string name, int width, int height, Func<int, Pixel> column)
    {
        var picture = new Bitmap(width, height);
        // Pixels run row by row, so the remainder is the column.
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = column(i % width);
        picture.SavePng(PathOf(name));
    }
}
