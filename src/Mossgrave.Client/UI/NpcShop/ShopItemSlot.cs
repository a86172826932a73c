/*
 * Shows one item on a clickable card, whose factory decides what a click does. An offer goes to
 * the shop's checkout and opens the tooltip; a sold item is requested back. Cards are reused: show
 * swaps the item or blanks the card, while the index stays.
 */
namespace Mossgrave.Client;

/// <summary>A card of the shop: one of the keeper's offers, or something to buy back.</summary>
public sealed class ShopItemSlot : Button
{
    public readonly Image itemImage = new(), highlight = Skin.Highlight().Hidden();
    public readonly Label nameText = Skin.Text().Truncated(), costText = Skin.Text(), itemCountText = Skin.WorldText();

    /// <summary>The position on the page, or in the buy-back list.</summary>
    public readonly int index;

    public Item? item;

    private readonly Widget details;

    /// <summary>
    /// Private, so that a card comes from one of the factories below, with its click handler
    /// attached.
    /// </summary>
    private ShopItemSlot(int index) : base(Skin.CardStyle)
    {
        this.index = index;
        details = new Column(gap: 1, nameText, Skin.IconText("gold", costText));
        Add(new Row(Skin.Gap,
                Skin.ItemFrame(itemImage, itemCountText),
                details.Aligned(y: Align.Center).Grow()).Inset(1).ClickThrough(),
            highlight);
    }

    private static Inventory inventory => Player.player.inventory;

    public static ShopItemSlot forOffer(int index) => new ShopItemSlot(index).With(slot => slot.Clicked += slot.clickItem);

    public static ShopItemSlot forBuyBack(int index) => new ShopItemSlot(index).With(slot => slot.Clicked += slot.buyBack);

    /// <summary>In red when the player cannot pay it.</summary>
    public static void showPrice(Label label, long price) =>
        (label.Text, label.Color) = (price.ToString(), inventory.gold >= price ? Color.White : Color.Red);

    public void setItem(int itemId)
    {
        // A negative id, such as NO_ITEM, blanks the card.
        show(itemId < 0 ? null : GameData.data.getItem(itemId));
        // The price of a single piece, read from the item that show has just set.
        costText.Text = item?.npcSellPrice.ToString() ?? "";
    }

    public void setSoldItem(Item item)
    {
        show(item);
        showPrice(costText, pricePaidFor(item));
        // Comes after show, which hides the count.
        itemCountText.showCount(item.count);
    }

    public void clear() => show(null);

    public void clickItem()
    {
        if (item is null) return;

        NpcShopUI.ui.addToCheckout(item.itemId);

        // Beside the whole window, so that the other offers and the checkout stay within reach.
        Rect besideWindow = NpcShopUI.ui.window.ScreenRect with { Y = ScreenRect.Y };
        ItemHoverUI.ui.Show(item.itemId, 1, GenericContainerSlot.SlotType.Static, besideWindow);
    }

    public void buyBack()
    {
        // The card stays clickable when its price is red, so gold and room are tested here before
        // anything is sent.
        if (item is not null && inventory.gold >= pricePaidFor(item) && inventory.canAdd(item)) NpcShopUI.ui.buyBack(index, item);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ItemHoverUI.hideItemPopups();
    }

    /// <summary>
    /// The price of the whole stack: 20 pieces sold at 3 each cost 60 to buy back.
    /// </summary>
    private static long pricePaidFor(Item sold) => (long)sold.count * sold.npcBuyPrice;

    private void show(Item? shown)
    {
        item = shown;
        // A blank card takes no clicks, but keeps its place in the grid.
        itemImage.Visible = details.Visible = Interactable = shown is not null;
        itemCountText.Visible = false;
        // The old picture and name may stay, as the widgets that hold them are hidden.
        if (shown is null) return;

        itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(shown.itemId);
        nameText.showName(shown);
    }
}
