namespace Mossgrave.Client;

/// <summary>The wardrobe: the cosmetics of one equipment slot, to look at, wear and buy.</summary>
public sealed partial class CosmeticsUI : FramedUI
{
    private const float RowHeight = 38;

    /// <summary>What the confirmation shows.</summary>
    private ShopProduct? productToBuy;
    private Routine? timeLeftRefresh;

    public enum ListingType { All, Owned, Tag }

    public static CosmeticsUI ui => Instance<CosmeticsUI>.Required;

    public IReadOnlyList<CosmeticItem> cosmeticItems { get; private set; } = [];

    public EquipmentType selectedType { get; private set; } = EquipmentType.Mount;

    public CosmeticTag selectedTag { get; private set; } = CosmeticTag.GemShop;

    public ListingType listingType { get; private set; }

    public bool isOwnedHidden { get; private set; }

    public bool isSortedOnOwned { get; private set; } = true;

    public int selectedDataIndex { get; private set; } = -1;

    private CosmeticItem? selectedItem => cosmeticItems.ElementAtOrDefault(selectedDataIndex);

    public override void Show()
    {
        Network.send(new ShopGetRequest());
        ShopUI.ui.HideOnly();
        menu.ShowCosmeticsLayout(this);
        base.Show();
        menu.setTitle("Wardrobe");
        updateListing();
        timeLeftRefresh?.Stop();
        timeLeftRefresh = Run(refreshTimeLeft());
    }

    public void showType(EquipmentType type)
    {
        selectedType = type;
        updateListing();
    }

    public void OnDropdownChanged(int index) => showTag(categoryDropdown.Options[index]);

    /// <param name="tag">"All", "Owned", or a <see cref="CosmeticTag"/> with spaces between its words.</param>
    public void showTag(string tag)
    {
        listingType = tag switch { "All" => ListingType.All, "Owned" => ListingType.Owned, _ => ListingType.Tag };
        if (listingType == ListingType.Tag) selectedTag = Enum.Parse<CosmeticTag>(tag.Replace(" ", ""));
        updateListing();
    }

    public void toggleSortOwned(bool status)
    {
        isSortedOnOwned = status;
        updateListing();
    }

    public void toggleHideOwned(bool hidden)
    {
        isOwnedHidden = hidden;
        updateListing();
    }

    public void selectEntry(int dataIndex)
    {
        selectedDataIndex = dataIndex;
        foreach (var row in scroller.Cells) markIfSelected(row);
        showCard();
    }

    /// <summary>Redraws marks and prices. The rows keep their order, so that nothing moves from under the pointer.</summary>
    public void refresh()
    {
        scroller.Reload();
        showCard();
    }

    public void equipItem()
    {
        if (selectedItem is not { } item || !isOwned(item)) return;

        Network.send(isWorn(item) ? new DequipOwnedItem(item.itemId) : new EquipOwnedItem(item.itemId));
        buttons.showWearing(!isWorn(item));
    }

    public void buyItem()
    {
        if (selectedItem is not { } item || GameData.data.getProduct(item.productID) is not { } product) return;

        productToBuy = product;
        ConfirmPurchaseUI.ui.ShowPurchase(confirmPurchase, product, ShopUI.ui.getProductDiscount(product.id));
    }

    public void confirmPurchase(bool confirm, int price)
    {
        if (confirm && price > 0 && productToBuy is not null) Network.send(new InGamePurchaseRequest(productToBuy.id, price));
    }

    protected override void OnWake() => Instance<CosmeticsUI>.Claim(this);

    private static bool isOwned(CosmeticItem item) => Player.player.inventory.isProductOwned(item.productID);

    private static bool isWorn(CosmeticItem item) => Player.player.equipment.hasCosmeticItem(item.productID);

    private void updateListing()
    {
        foreach (var (type, tab) in tabButtonsDict) tab.Interactable = type != selectedType;
        sortToggle.Interactable = hideToggle.Interactable = listingType != ListingType.Owned;

        cosmeticItems = [.. listedCosmetics()];
        emptyListView.Visible = cosmeticItems.Count == 0;
        scroller.Reload();
        scroller.ScrollToStart();
        selectEntry(0);
    }

    private IEnumerable<CosmeticItem> listedCosmetics()
    {
        var listed = GameData.data.database.cosmeticItems.Where(item => item.equipmentType == selectedType);
        if (listingType == ListingType.Owned) return listed.Where(isOwned).OrderByDescending(isWorn);

        if (listingType == ListingType.Tag) listed = listed.Where(item => item.cosmeticTag == selectedTag);
        if (isOwnedHidden) listed = listed.Where(item => !isOwned(item));
        return isSortedOnOwned ? listed.OrderByDescending(isWorn).ThenByDescending(isOwned) : listed;
    }

    private void showRow(CosmeticEntry row, int dataIndex)
    {
        var item = cosmeticItems[dataIndex];
        row.dataIndex = dataIndex;
        row.SetData(item, item.productID, isOwned(item), isWorn(item), ShopUI.ui.getProductDiscount(item.productID), true);
        markIfSelected(row);
    }

    private void markIfSelected(CosmeticEntry row)
    {
        if (row.dataIndex == selectedDataIndex) row.select();
        else row.deselect();
    }

    private void showCard()
    {
        card.Concealed = true;
        buttons.hide();
        if (selectedItem is not { } item || GameData.data.getProduct(item.productID) is not { } product) return;

        bool isForSale = !isOwned(item) && product.gemsPrice > 0;
        playerCard.setProduct(product, ShopUI.ui.getProductDiscount(product.id));
        if (!isForSale) playerCard.hidePrice();
        card.Concealed = false;
        turnButtons.Visible = item.itemType != ItemType.Mount;
        descriptionText.Text = item.description;
        hintText.Text = isOwned(item) || isForSale ? wearingHint(item) : $"Source: {nameOf(item.cosmeticTag)}";
        hintText.Visible = hintText.Text.Length > 0;

        if (isOwned(item)) buttons.showWearing(isWorn(item));
        else if (isForSale) buttons.showBuy();
    }

    private IEnumerator<Wait> refreshTimeLeft()
    {
        while (isOpen)
        {
            yield return Wait.Seconds(1);
            playerCard.updateTimeLeft();
            if (ConfirmPurchaseUI.ui.isOpen) ConfirmPurchaseUI.ui.updateDiscountTime();
            foreach (var row in scroller.Cells)
                if (row.discount?.getTimeLeft() <= 0) scroller.Reload();
        }
    }

    /// <summary>A cosmetic only covers a worn item of its own kind, which is better known before paying for it.</summary>
    private static string wearingHint(CosmeticItem item) =>
        item.itemType == ItemType.Mount || Player.player.equipment.getItem(item.equipmentType)?.itemType == item.itemType
            ? ""
            : $"Needs an equipped {item.itemType} item";
}
