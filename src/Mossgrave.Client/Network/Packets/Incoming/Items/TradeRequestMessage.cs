/*
 * Carries the steps of a trade, told apart by tradeAction. decode reads further fields only when a
 * trade opens or an offer changes; the other steps consist of the character id and the action
 * alone. run passes the step to the trade window, or shows an invitation, and an action without a
 * case does nothing.
 */
namespace Mossgrave.Client;

/// <summary>A step of a trade, taken by the other player or by the server.</summary>
public sealed class TradeRequestMessage : Packet
{
    public int characterID;
    public TradeAction tradeAction;
    public string playerName = "";
    public long gold;
    public List<TradeOfferSlot> offer = [];

    public override void decode(BigEndianBinaryReader data)
    {
        characterID = data.ReadInt32();
        tradeAction = (TradeAction)data.ReadByte();
        if (tradeAction == TradeAction.OPEN_TRADE)
        {
            playerName = data.ReadString();
        }
        else if (tradeAction == TradeAction.UPDATE_TRADE)
        {
            gold = data.ReadInt64();
            // The wire gives no count here: an offer has SLOTS_PER_OFFER entries of 4 + 2 + 2
            // bytes, empty slots included.
            offer = data.ReadList(
                TradeOfferSlot.SLOTS_PER_OFFER,
                static slot => new TradeOfferSlot(slot.ReadInt32(), slot.ReadInt16(), slot.ReadInt16()));
        }
    }

    public override void run()
    {
        TradeUI trade = TradeUI.ui;
        switch (tradeAction)
        {
            case TradeAction.TRADE_INVITE:
                showInvitation();
                break;
            case TradeAction.OPEN_TRADE:
                trade.Show(characterID, playerName);
                break;
            // This guarded case must stand before the plain one, since cases are tried in order.
            // It refuses the offer as a whole, and the window is not updated.
            case TradeAction.UPDATE_TRADE when !GameData.data.hasItems(offer, static slot => slot.itemID, least: 0):
                Log.Warning("A trade offer that holds an item the catalogue lacks is not shown.");
                break;
            case TradeAction.UPDATE_TRADE:
                // Items and inventory indexes are matched by position, so an empty slot stays in
                // as a null item.
                trade.updateOtherPlayer([.. offer.Select(itemIn)], [.. offer.Select(slot => slot.inventoryIndex)], gold);
                break;
            case TradeAction.ACCEPT_TRADE:
                trade.tradeAccepted();
                break;
            case TradeAction.CANCEL_TRADE:
                trade.tradeCancelled();
                break;
            case TradeAction.FINISH_TRADE:
                trade.finishTrade();
                break;
            // Leaving does all that a cancel does, and then hides the trade as well.
            case TradeAction.EXIT_TRADE:
                trade.tradeCancelled();
                trade.HideTradeOnly();
                break;
        }
    }

    private static Item? itemIn(TradeOfferSlot slot) =>
        slot.itemID < 0 ? null : GameData.data.makeNewItem(slot.itemID, slot.count);

    /// <summary>
    /// The invitation is dropped without an answer if the player blocks invites or the inviter is
    /// not found, as the text needs the inviter's name.
    /// </summary>
    private void showInvitation()
    {
        if (!Game.game.playerSettings.blockTradeInvites && Game.game.getPlayer(characterID) is { } inviter)
            InviteUI.instance.ShowTradeRequest(characterID, inviter.entityName + " wants to trade");
    }
}
