/*
 * Changes a single cell, given by map coordinates and not by its number in the region as in
 * UpdateMapRegionMessage. A cell that the map lacks is logged and left out.
 */
namespace Mossgrave.Client;

/// <summary>One cell of the map changed.</summary>
public sealed class UpdateTileMessage : Packet
{
    public int x;
    public int y;
    public int regionIndex;
    public int layer;
    public int tileID;
    public bool isFlipped;
    public bool changeCollider;

    public override void decode(BigEndianBinaryReader data)
    {
        x = data.ReadInt32();
        // Rows count downwards on the wire, so row 7 is y = -7 on the map.
        y = -data.ReadInt32();
        regionIndex = data.ReadInt32();
        layer = data.ReadByte();
        tileID = data.ReadInt16();
        isFlipped = data.ReadStrictBoolean();
        changeCollider = data.ReadStrictBoolean();
    }

    public override void run()
    {
        if (!GameMap.instance.hasCell(x, y, layer))
        {
            Log.Warning($"UpdateTileMessage: there is no cell ({x}, {y}) on layer {layer}.");
            return;
        }
        GameMap.instance.setTile(x, y, regionIndex, layer, tileID, isFlipped, changeCollider);
    }
}
