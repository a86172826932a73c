namespace Mossgrave.Client;

/// <summary>A shopkeeper's wares, and what the player sold and can buy back.</summary>
public sealed class OpenNpcShopMessage : Packet
{
    public int shopKeeperId;
    public List<Item> items = [];
    public List<Item> soldItems = [];

    public override void decode(BigEndianBinaryReader data)
    {
        shopKeeperId = data.ReadInt32();
        items = data.ReadList(data.ReadByte(), static entry => new ItemStack(entry.ReadInt32(), 1).toItem());
        soldItems = data.ReadList(data.ReadByte(), static entry => ItemStack.read(entry).toItem());
    }

    public override void run() { } // PENDING
}
