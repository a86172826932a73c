/*
 * Trades with the player at the shopkeeper's counter. Buy and BuyBack both go through HandOver,
 * which checks the gold, adds the pile and then takes the payment. Sell pays for a whole inventory
 * slot and puts the pile on the shelf, from which BuyBack can return it for the same price. After
 * a sale or a return the whole shelf is sent again, so that the client's indexes match.
 */
namespace Mossgrave.Sandbox;

/// <summary>
/// The shopkeeper's counter: endless wares at the catalogue's prices, and a shelf of what the player last sold.
/// </summary>
public sealed class Shopkeeping : Feature
{
    public const int ShelfSize = 10;

    /// <summary>The latest first.</summary>
    private readonly List<Pile> shelf = [];

    public Shopkeeping(World world) : base(world)
    {
        On(PacketType.INTERACT_NPC, Keeper, _ => Open());
        On(PacketType.NPC_SHOP_BUY, Keeper, request => Buy(new Pile(request.Int(), request.Byte())));
        On(PacketType.NPC_SHOP_SELL, Keeper, request => Sell(request.Byte()));
        On(PacketType.BUY_BACK, Keeper, request => BuyBack(request.Byte(), new Pile(request.Int(), request.Short())));
    }

    public List<int> Wares { get; } =
    [
        .. new[]
        {
            "Bread", "Apple", "Cheese", "Moonleaf Tonic", "Coal", "Thread", "Copper Pickaxe", "Copper Axe",
            "Copper Dagger", "Oak Buckler", "Traveller's Cap", "Traveller's Tunic", "Traveller's Trousers", "Leather Boots",
            "Iron Key", "Madder Dye", "Heron Feather", "Gold Pickaxe", "Plans: Emberblade", "Pattern: Noble Doublet",
        }.Select(name => Catalogue.Item(name).itemId),
    ];

    /// <summary>
    /// The catalogue names its prices from the keeper's side: npcSellPrice is what the player pays
    /// for wares, npcBuyPrice what the player gets.
    /// </summary>
    private Creature Keeper => World.Feature<Townsfolk>().Shopkeeper;

    protected internal override void OnSpawn() => shelf.Clear();

    private void Open() => Send(WithShelf(
        new Message(PacketType.OPEN_NPC_SHOP).Int(Keeper.Id).Byte(Wares.Count).Each(Wares, (to, id) => to.Int(id))));

    private void Buy(Pile order)
    {
        if (Wares.Contains(order.ItemId))
            HandOver(order, order.Item.npcSellPrice);
    }

    private void Sell(int index)
    {
        // An empty slot, or an item for which the keeper pays nothing, is not sold; the client
        // gets its inventory afresh instead.
        if (Player.Inventory.ElementAtOrDefault(index) is not { IsEmpty: false, Item.npcBuyPrice: > 0 } pile)
        {
            Player.Inventory.Resend();
            return;
        }

        // The cast makes the product a long, so a large pile cannot overflow an int.
        Player.Gold += (long)pile.Item.npcBuyPrice * pile.Count;
        shelf.Insert(0, Player.Inventory.Take(index));
        // The shelf grows by one pile at a time, so one removal is enough: the eleventh, at index
        // 10, is the oldest.
        if (shelf.Count > ShelfSize)
            shelf.RemoveAt(ShelfSize);
        Send(WithShelf(new Message(PacketType.SOLD_ITEMS)));
    }

    private void BuyBack(int index, Pile pile)
    {
        // The client names both the place and the pile, because a new sale shifts the shelf: what
        // was at index 0 is then at 1. HandOver comes last, since it moves goods and gold.
        if (index >= shelf.Count || shelf[index] != pile || !HandOver(pile, pile.Item.npcBuyPrice))
            return;

        shelf.RemoveAt(index);
        Send(WithShelf(new Message(PacketType.SOLD_ITEMS)));
    }

    private bool HandOver(Pile pile, long priceOfOne)
    {
        long price = priceOfOne * pile.Count;
        if (Player.Gold < price)
            return false;

        // Gold is taken only after the pile has found room, so a full inventory costs nothing.
        if (!Player.Inventory.Add(pile))
        {
            World.WarnOfFullInventory();
            return false;
        }

        Player.Gold -= price;
        return true;
    }

    private Message WithShelf(Message message) => message.Byte(shelf.Count).Each(shelf, (to, pile) => to.Pile(pile));
}
