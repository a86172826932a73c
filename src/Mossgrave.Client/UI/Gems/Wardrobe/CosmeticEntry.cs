/*
 * Shows one cosmetic as a row of the wardrobe's list, with its thumbnail, name, rarity, price and
 * marks. Rows are recycled, so CosmeticsUI sets dataIndex, fills the row through SetData and then
 * marks it as selected or not each time it is reused. A click only hands dataIndex back to
 * CosmeticsUI, which decides on the selection.
 */
namespace Mossgrave.Client;

/// <summary>A row of the wardrobe.</summary>
public sealed class CosmeticEntry : Stack
{
    private const float THUMBNAIL_WIDTH = 40;

    private static readonly Color unselectedColor = Color.FromHex(0x808080);

    public readonly Button button;
    public readonly Label nameText;
    public readonly Widget activeIcon, ownedIcon;
    public readonly PriceTag priceTag = new();

    private readonly SelectedCharacterView thumbnail = new();
    private readonly Label rarityText;

    public CosmeticEntry() => button = Add(Skin.ListRow(clickButton,
        new Showcase(scale: 1, new Stack(thumbnail.Shifted(0, -3)).Floating()).Wide(THUMBNAIL_WIDTH).ClickThrough(),
        new Column(gap: 1, nameText = Skin.Text().InBold().Truncated(), rarityText = Skin.Text()) { Justify = Align.Center }
            .Inset(left: 2).Grow(),
        priceTag.discountItemObj,
        priceTag,
        activeIcon = Skin.IconText("star", Skin.Text("Worn").Colored(TextColor.Gold)).Inset(right: 4),
        ownedIcon = Skin.IconText("check", Skin.Text("Owned").Colored(TextColor.Good))).Padded(2, 2, 8, 2));

    /// <summary>
    /// Position in CosmeticsUI.cosmeticItems. It must be renewed with the item, or a click would
    /// select another cosmetic than the one shown.
    /// </summary>
    public int dataIndex { get; set; }

    public CosmeticItem? item { get; private set; }

    public ShopDiscount? discount { get; private set; }

    public bool isSelected { get; private set; }

    public CosmeticItem? getItem() => item;

    /// <param name="ignoreSelected">Forgets that the cell was selected, as a recycled one must.</param>
    public void SetData(CosmeticItem item, int productID, bool owned, bool active, ShopDiscount? discount, bool ignoreSelected)
    {
        if (ignoreSelected) deselect();
        (this.item, this.discount) = (item, discount);
        thumbnail.tryOn(item);
        nameText.Text = item.name;
        (rarityText.Text, rarityText.Color) = (item.rarity.ToString(), Utils.getRarityColor(item.rarity));
        ownedIcon.Visible = owned;
        setActive(active);

        // The item's own price only decides whether it is for sale; the amount shown is the
        // product's. An item without a product gets no price.
        if (!owned && item.gemsPrice > 0 && GameData.data.getProduct(productID) is { } product)
            priceTag.show(product.gemsPrice, discount);
        else
            priceTag.hide();
    }

    public void RefreshCellView()
    {
        if (item is null) return;

        var player = Player.player;
        bool owned = player.inventory.isProductOwned(item.itemId), active = player.equipment.hasCosmeticItem(item.itemId);
        // Keeps the selection and passes on the discount from the last fill, so newly arrived
        // discounts need a reload of the list instead.
        SetData(item, item.productID, owned, active, discount, ignoreSelected: false);
    }

    public void setActive(bool active) => activeIcon.Visible = active;

    /// <summary>
    /// The button is disabled while selected, so that another click does not select the same row
    /// again.
    /// </summary>
    public void select() => (isSelected, nameText.Color, button.Interactable) = (true, Color.White, false);

    public void deselect() => (isSelected, nameText.Color, button.Interactable) = (false, unselectedColor, true);

    public void clickButton() => CosmeticsUI.ui.selectEntry(dataIndex);
}
