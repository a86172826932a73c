/*
 * Lists the cosmetics of one equipment slot and shows the chosen one on a card, to be worn or
 * bought. A change of type, tag or toggle ends in updateListing, which builds cosmeticItems anew,
 * reloads the rows and selects the first. The selection is an index into that list and means
 * nothing without it. Discounts are kept by ShopUI: Show asks the server for them, and
 * refreshPrices draws them when they have come.
 */
namespace Mossgrave.Client;

/// <summary>The wardrobe: the cosmetics of one equipment slot, to look at, wear and buy.</summary>
public sealed partial class CosmeticsUI : GemSpendingUI
{
    private const float ROW_HEIGHT = 38;

    public enum ListingType { All, Owned, Tag }

    public static CosmeticsUI ui => Instance<CosmeticsUI>.Required;

    public IReadOnlyList<CosmeticItem> cosmeticItems { get; private set; } = [];

    public EquipmentType selectedType { get; private set; } = EquipmentType.Mount;

    public CosmeticTag selectedTag { get; private set; } = CosmeticTag.GemShop;

    public ListingType listingType { get; private set; }

    public bool isOwnedHidden { get; private set; }

    public bool isSortedOnOwned { get; private set; } = true;

    public int selectedDataIndex { get; private set; } = -1;

    /// <summary>
    /// Null when the index fits no item, as with -1 at the start or 0 in an empty list; callers
    /// rely on that instead of checking the range.
    /// </summary>
    private CosmeticItem? selectedItem => cosmeticItems.ElementAtOrDefault(selectedDataIndex);

    public override void Show()
    {
        Network.send(new ShopGetRequest());
        ShopUI.ui.HideOnly();
        menu.ShowCosmeticsLayout(this);
        base.Show();
        menu.setTitle("Wardrobe");
        // Draws at once with the discounts already known, without waiting for the request above.
        updateListing();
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
        // Enum.Parse throws on a text that names no tag, so only the dropdown's own texts should
        // come here.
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
        // Covers the cells that the list holds now; a row filled later gets its mark in
        // GetCellView.
        foreach (var row in scroller.Cells) markIfSelected(row);
        showCard();
    }

    /// <summary>Redraws the marks. The rows keep their order, so that nothing moves from under the pointer.</summary>
    public void refresh()
    {
        foreach (var row in scroller.Cells) row.RefreshCellView();
        showCard();
    }

    /// <summary>The discounts that opening asks for arrive after the rows were first drawn.</summary>
    public void refreshPrices()
    {
        scroller.Reload();
        showCard();
    }

    public void equipItem()
    {
        if (selectedItem is not { } item || !isOwned(item)) return;

        Network.send(isWorn(item) ? new DequipOwnedItem(item.itemId) : new EquipOwnedItem(item.itemId));
        // Switches the button to the state just asked for, without waiting for an answer.
        buttons.showWearing(!isWorn(item));
    }

    public void buyItem()
    {
        if (selectedItem is { } item && GameData.data.getProduct(item.productID) is { } product)
            offer(product, ShopUI.ui.getProductDiscount(product.id));
    }

    public int GetNumberOfCells() => cosmeticItems.Count;

    protected override void OnWake() => Instance<CosmeticsUI>.Claim(this);

    protected override void updateTimeLeft()
    {
        playerCard.updateTimeLeft();
        // A row without a discount compares null with 0, which is false, so it causes no reload.
        // Reloading fetches the discounts again, and as getProductDiscount leaves out ended ones,
        // the same row does not trigger this on the next call.
        if (scroller.Cells.Any(row => row.discount?.getTimeLeft() <= 0)) scroller.Reload();
    }

    private static bool isOwned(CosmeticItem item) => Player.player.inventory.isProductOwned(item.productID);

    private static bool isWorn(CosmeticItem item) => Player.player.equipment.hasCosmeticItem(item.productID);

    private void updateListing()
    {
        foreach (var (type, tab) in tabButtonsDict) tab.Interactable = type != selectedType;
        // The Owned listing uses neither toggle, so both are locked while it is shown.
        sortToggle.Interactable = hideToggle.Interactable = listingType != ListingType.Owned;

        // Copied into a list because rows are found by index: a lazy query would sort again at
        // each access, and rows would shift as soon as something is worn or bought.
        cosmeticItems = [.. listedCosmetics()];
        emptyListView.Visible = cosmeticItems.Count == 0;
        scroller.Reload();
        scroller.ScrollToStart();
        // Reloading may have marked a row by the old index, which this corrects. In an empty list,
        // 0 finds no item and the card gives way to the vacancy.
        selectEntry(0);
    }

    private IEnumerable<CosmeticItem> listedCosmetics()
    {
        var listed = GameData.data.database.cosmeticItems.Where(item => item.equipmentType == selectedType);
        // Returns before the hide filter, which would otherwise leave this listing empty.
        if (listingType == ListingType.Owned) return listed.Where(isOwned).OrderByDescending(isWorn);

        if (listingType == ListingType.Tag) listed = listed.Where(item => item.cosmeticTag == selectedTag);
        if (isOwnedHidden) listed = listed.Where(item => !isOwned(item));
        // True sorts before false here: worn first, then owned, then the rest. The sort is stable,
        // so equals keep the database's order.
        return isSortedOnOwned ? listed.OrderByDescending(isWorn).ThenByDescending(isOwned) : listed;
    }

    private void GetCellView(CosmeticEntry row, int dataIndex)
    {
        var item = cosmeticItems[dataIndex];
        // Has to be set before markIfSelected, which compares it with the selected index.
        row.dataIndex = dataIndex;
        var discount = ShopUI.ui.getProductDiscount(item.productID);
        row.SetData(item, item.productID, isOwned(item), isWorn(item), discount, ignoreSelected: true);
        markIfSelected(row);
    }

    private void markIfSelected(CosmeticEntry row)
    {
        if (row.dataIndex == selectedDataIndex) row.select();
        else row.deselect();
    }

    /// <summary>
    /// Starts from the vacancy with no buttons, so that the early return, for no item or one
    /// without a product, already leaves a finished view.
    /// </summary>
    private void showCard()
    {
        (card.Concealed, vacancy.Concealed) = (true, false);
        buttons.hide();
        if (selectedItem is not { } item || GameData.data.getProduct(item.productID) is not { } product) return;

        bool isForSale = !isOwned(item) && product.gemsPrice > 0;
        playerCard.setProduct(product, ShopUI.ui.getProductDiscount(product.id));
        // setProduct has just drawn a price, which is taken away again for what is owned or has no
        // gem price; this also ends the card's countdown.
        if (!isForSale) playerCard.hidePrice();
        (card.Concealed, vacancy.Concealed) = (false, true);
        turnButtons.Visible = item.itemType != ItemType.Mount;
        descriptionText.Text = item.description;
        // What is neither owned nor for sale tells where it comes from, as in "Source: World
        // Drop"; otherwise the hint may be empty and is then hidden.
        hintText.Text = isOwned(item) || isForSale ? wearingHint(item) : $"Source: {nameOf(item.cosmeticTag)}";
        hintText.Visible = hintText.Text.Length > 0;

        if (isOwned(item)) buttons.showWearing(isWorn(item));
        else if (isForSale) buttons.showBuy();
    }

    /// <summary>A cosmetic only covers a worn item of its own kind, which is better known before paying for it.</summary>
    private static string wearingHint(CosmeticItem item) =>
        item.itemType == ItemType.Mount || Player.player.equipment.getItem(item.equipmentType)?.itemType == item.itemType
            ? ""
            : $"Needs an equipped {item.itemType} item";
}
