/*
 * Holds the state of a visit to a shopkeeper and sends the player's trades to the server. Show
 * stores the keeper and both lists, then opens the first page with the first offer in the
 * checkout. Changes of the chosen item or quantity go through setCheckout, which redraws the
 * checkout and the highlight together. Buying, selling and buying back only send requests; gold
 * and goods are not altered here, and updateUI and setSoldItems redraw what has changed.
 */
namespace Mossgrave.Client;

/// <summary>A shopkeeper's wares with a checkout, and what the player sold and can buy back.</summary>
public sealed partial class NpcShopUI : StationUI
{
    public const int NO_ITEM = -1;

    private const int OFFERS_PER_PAGE = 8;
    private const int MOST_BY_BUTTON = 100;

    /// <summary>The quantity travels as one byte.</summary>
    private const int MOST_AT_ONCE = byte.MaxValue;

    public int currentPage;
    public int[] items = [];
    public Item[] soldItems = [];
    public int buyItemId = NO_ITEM;
    public int buyCount;
    public int shopKeeperId = -1;

    public static NpcShopUI ui => Instance<NpcShopUI>.Required;

    /// <summary>
    /// Rounds up: 16 offers give (16 + 7) / 8 = 2 pages, and 17 give 3.
    /// </summary>
    private int pageCount => (items.Length + OFFERS_PER_PAGE - 1) / OFFERS_PER_PAGE;

    public void Show(int shopKeeperId, int[] items, Item[] soldItems)
    {
        (this.shopKeeperId, this.items, this.soldItems) = (shopKeeperId, items, soldItems);
        showPage(0);
        showBuy();
        // An empty list yields NO_ITEM, for which the checkout asks the player to choose.
        setCheckout(items.FirstOrDefault(NO_ITEM), count: 1);
        disableDropCanvas();
        showWithInventory();
    }

    public override void Hide()
    {
        // Without this, hiding a closed shop would still run hideWithInventory.
        if (!isOpen) return;

        buyUi.Hide();
        sellUi.Hide();
        hideWithInventory();
    }

    public void showBuy()
    {
        sellUi.Hide();
        buyUi.Show();
        updateBuyText();
    }

    public void showSell()
    {
        buyUi.Hide();
        // updateUI skips a hidden tab, so the cards are filled afresh on opening, with prices
        // coloured for the gold held now.
        setSoldItems(soldItems);
        sellUi.Show();
    }

    /// <summary>The player's gold or room has changed.</summary>
    public void updateUI()
    {
        if (buyUi.isOpen) updateBuyText();
        else if (sellUi.isOpen) setSoldItems(soldItems);
    }

    public void pageLeft() => showPage(Math.Max(0, currentPage - 1));

    public void pageRight()
    {
        if (currentPage + 1 < pageCount) showPage(currentPage + 1);
    }

    /// <summary>
    /// The button stops at 100, though clicks on an offer can go on to 255. A count already above
    /// 100 is left as it is, not pulled back.
    /// </summary>
    public void quantityUp() => setCheckout(buyItemId, buyCount < MOST_BY_BUTTON ? buyCount + 1 : buyCount);

    public void quantityDown() => setCheckout(buyItemId, buyCount > 1 ? buyCount - 1 : buyCount);

    /// <summary>
    /// A click on the chosen offer adds one more; a click on another starts again at 1.
    /// </summary>
    public void addToCheckout(int itemId) => setCheckout(itemId, itemId == buyItemId ? Math.Min(buyCount + 1, MOST_AT_ONCE) : 1);

    public void buy()
    {
        // Has to be built before the checkout is cleared, which resets the item and count it
        // carries.
        Network.send(new NpcShopBuyRequest(shopKeeperId, buyItemId, buyCount));
        setCheckout(NO_ITEM, count: 0);
        SoundManager.manager.playSound("ui_shop_buy");
    }

    public void buyBack(int itemIndex, Item item) => Network.send(new BuyBackRequest(shopKeeperId, itemIndex, item));

    /// <param name="itemIndex">A slot of the inventory.</param>
    public void sellItem(int itemIndex) => Network.send(new NpcShopSellRequest(shopKeeperId, itemIndex));

    public void setSoldItems(Item[] soldItems)
    {
        this.soldItems = soldItems;
        dropSellText.Visible = soldItems.Length == 0;
        buyBackText.Visible = soldItems.Length > 0;
        foreach (var slot in sellSlots)
        {
            slot.Visible = slot.index < soldItems.Length;
            if (slot.Visible) slot.setSoldItem(soldItems[slot.index]);
            else slot.clear();
        }
    }

    public void enableDropCanvas() => dropCanvas.Visible = true;

    public void disableDropCanvas() => dropCanvas.Visible = false;

    protected override void OnWake() => Instance<NpcShopUI>.Claim(this);

    private void showPage(int page)
    {
        currentPage = page;
        foreach (var slot in shopSlots)
        {
            // Pages count from 0, so card 3 of page 2 shows items[19]. Past the end the card gets
            // NO_ITEM, which wipes what the previous page left on it.
            int position = page * OFFERS_PER_PAGE + slot.index;
            slot.setItem(position < items.Length ? items[position] : NO_ITEM);
        }

        pageText.Text = $"Page {page + 1} of {pageCount}";
        markChosenOffer();
    }

    private void setCheckout(int itemId, int count)
    {
        (buyItemId, buyCount) = (itemId, count);
        updateBuyText();
        markChosenOffer();
    }

    private void markChosenOffer()
    {
        // A blank card compares as null, which does not equal even NO_ITEM, so no card lights up
        // when nothing is chosen.
        foreach (var slot in shopSlots) slot.highlight.Visible = slot.item?.itemId == buyItemId;
    }

    private void updateBuyText()
    {
        buyItemImage.Visible = costIcon.Visible = quantityControls.Interactable = buyItemId >= 0;
        if (buyItemId >= 0)
        {
            showCheckoutOf(GameData.data.getItem(buyItemId));
            return;
        }

        buyButton.Interactable = buyText.Visible = statusText.Visible = false;
        costText.Text = buyAmountText.Text = "";
        (buyNameText.Text, buyNameText.Color) = ("Choose an item", TextColor.Muted);
    }

    private void showCheckoutOf(Item item)
    {
        // Widened before multiplying: 255 pieces at 10,000,000 come to 2,550,000,000, more than an
        // int holds.
        long cost = (long)item.npcSellPrice * buyCount;
        bool canAfford = inventory.gold >= cost;
        // Room is asked about only when the gold suffices. If both are lacking, the status names
        // the gold.
        bool canBuy = canAfford && inventory.canAdd(item.itemId, item.stackable, buyCount);

        buyItemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(item.itemId);
        buyNameText.showName(item);
        buyAmountText.Text = buyCount.ToString();
        ShopItemSlot.showPrice(costText, cost);
        statusText.Text = canAfford ? "Not enough inventory space" : "Not enough gold";
        statusText.Visible = !canBuy;
        buyButton.Interactable = buyText.Visible = canBuy;
    }
}
