/*
 * Animates the gain of an item without touching the inventory; the catalogue is checked first,
 * because the animation needs an item built from the id.
 */
namespace Mossgrave.Client;

/// <summary>The player gained an item.</summary>
public sealed class PickedupItemMessage : Packet
{
    public int itemID;
    public int count;

    public override void decode(BigEndianBinaryReader data)
    {
        itemID = data.ReadInt32();
        count = data.ReadInt32();
    }

    public override void run()
    {
        if (GameData.data.hasItem(itemID)) PickupAnimation.ui.pickedUp(GameData.data.makeNewItem(itemID, count));
        else Log.Warning($"The pick-up of the unknown item {itemID} is not shown.");
    }
}
