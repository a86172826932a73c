using System.Globalization;

namespace Mossgrave.Client;

/// <summary>A trade with another player. Nothing moves here: the server makes the exchange once both have accepted.</summary>
public sealed partial class TradeUI : StationUI
{
    public int otherPlayerID;
    public long theirGoldOffer;
    public bool ignoreTradeUpdate;

    public static TradeUI ui => Instance<TradeUI>.Required;

    public bool hasAcceptedTrade
    {
        get => tradeAcceptedOverlay.Visible;
        private set => tradeAcceptedOverlay.Visible = value;
    }

    public bool otherPlayerAcceptedTrade
    {
        get => tradeAcceptedOverlayOtherPlayer.Visible;
        private set => tradeAcceptedOverlayOtherPlayer.Visible = value;
    }

    private IEnumerable<TradeOfferSlot> ownOffer => offerSlots.Select(slot => describe(slot.item, slot.linkedSlot?.index));

    private IEnumerable<TradeOfferSlot> theirOffer => playerSlots.Select(slot => describe(slot.item, slot.index));

    public void Show(int accountID, string playerName)
    {
        otherPlayerID = accountID;
        otherPlayerNameText.Text = playerName;
        showTraders(Game.game.getPlayer(accountID));
        clearOffers();
        tradeCancelled();
        showWithInventory();
        PlayerUI.ui.HideIfOpen();
        UIManager.instance.activeUI = this;
    }

    /// <summary>The player leaves the trade.</summary>
    public override void Hide()
    {
        if (!isOpen) return;

        close();
        cancelTrade();
        exitTrade();
    }

    /// <summary>The trade has ended on the server, so there is nothing to cancel.</summary>
    public void HideTradeOnly()
    {
        if (isOpen)
        {
            InventoryUI.ui.clearTrades();
            exitTrade();
        }

        close();
    }

    /// <summary>Sends the own offer, which withdraws the own acceptance.</summary>
    public void updateTrade()
    {
        if (ignoreTradeUpdate) return;

        Network.send(new TradeRequest(otherPlayerID, TradeAction.UPDATE_TRADE, ownOffer, settleGoldOffer()));
        hasAcceptedTrade = false;
    }

    public void updateGoldText(string text) => updateTrade();

    /// <param name="itemIndexes">Where each item lies in the other player's inventory.</param>
    public void updateOtherPlayer(Item?[] items, int[] itemIndexes, long gold)
    {
        theirGoldOffer = gold;
        playerGold.Text = gold.ToString();
        foreach (var (i, slot) in playerSlots.Index())
        {
            slot.setItem(items[i]);
            slot.index = itemIndexes[i];
        }
    }

    /// <summary>
    /// The server has the last word on the inventory, so an offer follows the slot that it names: it goes when the slot
    /// empties or takes another item, and shows a changed count.
    /// </summary>
    public void inventoryChanged(Item?[] items)
    {
        bool changed = false;
        foreach (var slot in offerSlots)
        {
            if (slot is not { linkedSlot: { } linked, item: { } offered }) continue;

            var now = items.ElementAtOrDefault(linked.index);
            if (now is null || now.itemId != offered.itemId) slot.forget();
            else if (now.count != offered.count) slot.setItem(now);
            else continue;
            changed = true;
        }

        if (changed) updateTrade();
    }

    public void acceptTrade()
    {
        SoundManager.manager.playSound("ui_trade_accept");
        hasAcceptedTrade = true;
        long ownGold = settleGoldOffer();
        Network.send(new TradeRequest(otherPlayerID, TradeAction.ACCEPT_TRADE, theirOffer, ownOffer, theirGoldOffer, ownGold));
        acceptTradeButton.Interactable = false;
    }

    /// <summary>The other player has accepted.</summary>
    public void tradeAccepted() => otherPlayerAcceptedTrade = true;

    /// <summary>Neither acceptance holds any longer.</summary>
    public void tradeCancelled()
    {
        hasAcceptedTrade = otherPlayerAcceptedTrade = false;
        acceptTradeButton.Interactable = true;
    }

    public void finishTrade()
    {
        SoundManager.manager.playSound("ui_trade_complete");
        HideTradeOnly();
    }

    public void cancelTrade()
    {
        Network.send(new TradeRequest(otherPlayerID, TradeAction.CANCEL_TRADE));
        if (hasAcceptedTrade || otherPlayerAcceptedTrade) tradeCancelled();
        InventoryUI.ui.clearTrades();
    }

    public void exitTrade() => Network.send(new TradeRequest(otherPlayerID, TradeAction.EXIT_TRADE));

    protected override void OnWake() => Instance<TradeUI>.Claim(this);

    private static TradeOfferSlot describe(Item? item, int? inventoryIndex) =>
        item is not null && inventoryIndex is { } index
            ? new TradeOfferSlot(item.itemId, index, item.count)
            : TradeOfferSlot.empty;

    private void clearOffers()
    {
        theirGoldOffer = 0;
        playerGold.Text = goldInput.Text = "0";
        ignoreTradeUpdate = true;
        foreach (var slot in offerSlots) slot.clearSlot();
        foreach (var slot in playerSlots) slot.setItem(null);
        ignoreTradeUpdate = false;
    }

    /// <summary>Reads the gold field, and corrects it to an amount that the player has.</summary>
    private long settleGoldOffer()
    {
        long typed = long.TryParse(goldInput.Text, CultureInfo.InvariantCulture, out long number) ? number : 0;
        long gold = Math.Max(0, Math.Min(typed, inventory.gold));
        string settled = gold.ToString(CultureInfo.InvariantCulture);
        if (goldInput.Text != settled) goldInput.Text = settled;
        return gold;
    }

    private void close()
    {
        hideWithInventory();
        UIManager.instance.Hide(this);
    }
}
