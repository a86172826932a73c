namespace Mossgrave.Client;

/// <summary>A shopkeeper's wares, and what the player sold and can buy back.</summary>
public sealed class OpenNpcShopMessage : Packet
{
    public int shopKeeperId;

    /// <summary>The keeper may leave gaps between the wares.</summary>
    public List<Item?> items = [];

    public List<Item> soldItems = [];

    public override void decode(BigEndianBinaryReader data)
    {
        shopKeeperId = data.ReadInt32();
        items = data.ReadList(data.ReadByte(),
            static entry => entry.ReadInt32() is >= 0 and var id ? GameData.data.getItem(id) : null);
        soldItems = data.ReadList(data.ReadByte(), static entry => ItemStack.read(entry).toItem());
    }

    public override void run()
    {
        NpcShopUI.ui.Show(shopKeeperId, [.. items.Select(item => item?.itemId ?? NpcShopUI.NO_ITEM)], [.. soldItems]);
        Game.game.getNpc(shopKeeperId)?.showSpeechBubble("Take a look at my goods!");
    }
}
