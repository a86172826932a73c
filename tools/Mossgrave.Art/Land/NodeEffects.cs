/*
 * Writes the chips, leaves, splinters, chest frames and see-through circle to one atlas. Nodes
 * adds the felled trees to the same atlas through WriteFelled, one for each tree resource.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>Sprites that move over the map's own tiles.</summary>
internal static class NodeEffects
{
    public const string Atlas = "nodes";

    /// <summary>
    /// WriteFelled uses this for both the crop and the origin, so the two stay together: a tree 40
    /// high keeps 30 rows and turns about the middle of row 30.
    /// </summary>
    private const int StumpHeight = 10;

    public static void Write(ContentWriter content)
    {
        content.Atlas(Atlas, "tileset_sprite");
        content.Sheet(Atlas, "chip", [Sketch(".wv.\nwvut\n.tt."), Sketch("wv\nut"), Sketch("vw.\ntut")]);
        content.Sheet(Atlas, "leaf", [Sketch(".44\n431\n11."), Sketch("34.\n134"), Sketch(".32\n320\n00.")]);
        content.Sheet(Atlas, "splinter", [Sketch("SRR\n.dc"), Sketch("S.\nRd\n.c")]);
        content.Sheet(Atlas, "station-chest", [Stations.Chest(0), Stations.Chest(1), Stations.Chest(2)],
            new Vector2(0, Tile.Size));
        content.Sprite(Atlas, "see-through", SeeThroughCircle());
    }

    /// <summary>The tree without its stump, hinged where it is cut.</summary>
    public static void WriteFelled(ContentWriter content, string name, Picture tree) =>
        content.Sprite(Atlas, name, tree.Crop(0, 0, tree.Width, tree.Height - StumpHeight),
            new Vector2(tree.Width / 2, tree.Height - StumpHeight));

    /// <summary>Never wholly clear, so that one still sees what one is behind.</summary>
    private static Picture SeeThroughCircle()
    {
        const int Radius = 22;
        return Picture.From(2 * Radius, 2 * Radius, (x, y) =>
        {
            // Counts steps of 2.5 pixels inward from the rim, with 0 or less outside. At 21.5 from
            // the centre the ring is 1 and the alpha 66; from ring 3 on it stays at 198.
            int ring = (int)MathF.Ceiling((Radius - new Vector2(x + 0.5f - Radius, y + 0.5f - Radius).Length()) / 2.5f);
            return ring <= 0 ? Ink.None : Palette.White.WithAlpha((byte)(Math.Min(ring, 3) * 66));
        });
    }
}
