namespace Mossgrave.Client;

/// <summary>What the player sold and can buy back.</summary>
public sealed class UpdateSoldItemsMessage : Packet
{
    public List<Item> items = [];

    public override void decode(BigEndianBinaryReader data) =>
        items = data.ReadList(data.ReadByte(), static entry => ItemStack.read(entry).toItem());

    public override void run() => NpcShopUI.ui.setSoldItems([.. items]);
}
