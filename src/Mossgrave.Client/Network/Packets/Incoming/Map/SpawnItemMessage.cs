/*
 * Puts an item on the ground by passing the fields to the game unchanged.
 */
namespace Mossgrave.Client;

/// <summary>An item appears on the ground.</summary>
public sealed class SpawnItemMessage : Packet
{
    /// <summary>
    /// Names this one item on the ground, unlike itemID, which gives its kind; DespawnItemMessage
    /// removes it by this number.
    /// </summary>
    public int worldItemID;
    public int itemID;
    public int amount;
    public Vector2 position;

    public override void decode(BigEndianBinaryReader data)
    {
        worldItemID = data.ReadInt32();
        itemID = data.ReadInt32();
        amount = data.ReadInt32();
        position = data.ReadPosition();
    }

    public override void run() => Game.game.addNewWorldItem(worldItemID, itemID, amount, position.X, position.Y);
}
