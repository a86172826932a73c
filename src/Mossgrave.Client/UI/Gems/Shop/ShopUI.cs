/*
 * Runs the gem shop, from the server's discounts to a page of tiles and the details of the
 * selected product. Show sends a request, and updateShop takes the discounts, stores them and
 * draws the current category through showCategory and showPage. Drawing a page ends with
 * selectEntry, which leads to showDetails, so that tiles, selection and details change together.
 * Buying and equipping act on the selected tile's product. The wardrobe reads the same discounts
 * through getProductDiscount.
 */
namespace Mossgrave.Client;

/// <summary>The gem shop: the catalogue's products by category and page, with the server's discounts.</summary>
public sealed partial class ShopUI : GemSpendingUI
{
    private const int PAGE_SIZE = 6;

    public readonly Dictionary<int, ShopDiscount> productDiscountsMap = [];

    private ShopCategoryEntry? selectedShopCategory;

    public static ShopUI ui => Instance<ShopUI>.Required;

    public ShopCategory currentCategory { get; private set; } = ShopCategory.MOUNTS;

    public ShopEntry? selectedShopEntry { get; private set; }

    public int page { get; private set; }

    public bool isOwnedHidden { get; private set; }

    private static Inventory inventory => Player.player.inventory;

    private ShopProduct? selectedProduct => selectedShopEntry?.shopProduct;

    private ShopCategoryEntry currentTab => shopCategories.First(tab => tab.shopCategory == currentCategory);

    /// <summary>The tiles are drawn when the discounts arrive.</summary>
    public override void Show()
    {
        CosmeticsUI.ui.HideOnly();
        menu.ShowShopLayout(this);
        base.Show();
        Network.send(new ShopGetRequest());
    }

    public void updateShop(IEnumerable<ShopDiscount> discounts)
    {
        // The new discounts replace the old ones entirely, so one that is no longer listed
        // disappears.
        productDiscountsMap.Clear();
        foreach (var discount in discounts) productDiscountsMap[discount.productId] = discount;
        // The map above is filled even while the shop is closed, because the wardrobe sends the
        // same request and reads its prices from here.
        if (isOpen) showCategory(currentCategory, currentTab);
    }

    /// <summary>
    /// Redraws after a change such as a purchase, keeping the page and the selected tile where
    /// possible.
    /// </summary>
    public void updateView() => showPage(page, ignoreSelect: true);

    public void showCategory(ShopCategory category, ShopCategoryEntry shopCategoryEntry)
    {
        // Comes before the new tab is marked: when the same tab is shown again, the reverse order
        // would leave it unmarked.
        selectedShopCategory?.setUnselected();
        (currentCategory, selectedShopCategory) = (category, shopCategoryEntry);
        shopCategoryEntry.setSelected();

        menu.setTitle("Shop: " + Utils.titleCase(category));
        showPage(0, ignoreSelect: false);
    }

    public void pageLeft()
    {
        if (page > 0) showPage(page - 1, ignoreSelect: false);
    }

    public void pageRight()
    {
        // With 7 products, page 0 passes as 7 > 6, but page 1 stops as 7 > 12 fails.
        if (listedProducts().Count > (page + 1) * PAGE_SIZE) showPage(page + 1, ignoreSelect: false);
    }

    public void toggleHideOwned(bool hidden)
    {
        isOwnedHidden = hidden;
        showCategory(currentCategory, currentTab);
    }

    public void selectEntry(ShopEntry shopEntry)
    {
        if (shopEntry.isEmpty()) return;

        // The same tile is not deselected first, or its select would take it for a new selection
        // and replay the animation.
        if (selectedShopEntry != shopEntry) selectedShopEntry?.deselect();
        selectedShopEntry = shopEntry;
        shopEntry.select();
        showDetails();
    }

    public void buyItem()
    {
        if (selectedProduct is { } product) offer(product, getProductDiscount(product.id));
    }

    public void completePurchase(int purchaseType, int productID)
    {
        if (purchaseType == InGamePurchaseRequest.PRODUCT_PURCHASE) ConfirmPurchaseUI.ui.reportCompletion(productID);
    }

    public void equipItem()
    {
        if (selectedProduct is not { id: var id } || !inventory.isProductOwned(id)) return;

        // Read once before sending, so that the request and the button agree; the button then
        // shows the expected state without waiting for an answer.
        bool isWorn = Player.player.equipment.hasCosmeticItem(id);
        Network.send(isWorn ? new DequipOwnedItem(id) : new EquipOwnedItem(id));
        buttons.showWearing(!isWorn);
    }

    /// <summary>Only one that has not ended.</summary>
    public ShopDiscount? getProductDiscount(int productID) =>
        productDiscountsMap.TryGetValue(productID, out var discount) && discount.getTimeLeft() > 0 ? discount : null;

    public ShopProduct? getBundleProduct(int productId) =>
        GameData.data.getShopCategory(ShopCategory.BUNDLES).Find(bundle => bundle.id == productId);

    protected override void OnWake() => Instance<ShopUI>.Claim(this);

    protected override void updateTimeLeft()
    {
        foreach (var tile in shopEntries) tile.updateTimeLeft();
    }

    /// <summary>
    /// Worked out anew on each call, so that a change in what is owned counts at once for both
    /// paging and drawing.
    /// </summary>
    private List<ShopProduct> listedProducts() =>
        GameData.data.getShopCategory(currentCategory)
            .FindAll(product => !isOwnedHidden || !inventory.isProductOwned(product.id));

    private void showPage(int pageIndex, bool ignoreSelect)
    {
        // A purchase can empty the last page while owned products are hidden.
        var products = listedProducts();
        // Rounds up: 13 products give (13 + 5) / 6 = 3 pages. An empty list still counts as one
        // page, which keeps the index below at 0 and the pager at "1/1".
        int pageCount = Math.Max(1, (products.Count + PAGE_SIZE - 1) / PAGE_SIZE);
        page = Math.Min(pageIndex, pageCount - 1);
        showPager(pageCount);

        shopEntriesObj.Visible = true;
        foreach (var (place, tile) in shopEntries.Index())
        {
            // Past the end of the list this yields null, so a short last page ends in empty tiles.
            if (products.ElementAtOrDefault(page * PAGE_SIZE + place) is { } product)
                tile.setProduct(product, getProductDiscount(product.id));
            else
                tile.setEmpty();
            tile.Root.Visible = !tile.isEmpty();
        }

        // With no products, setEmpty has just cleared the tiles, so showDetails finds no selected
        // product and shows its "Sold out" text. Otherwise the place is kept, not the product: if
        // a bought product drops out of the list, the next one moves into the selected tile. The
        // fallback, tile 0, is filled whenever the list is not empty.
        if (products.Count == 0) showDetails();
        else selectEntry(ignoreSelect && selectedShopEntry is { shopProduct: not null } kept ? kept : shopEntries[0]);
    }

    private void showPager(int pageCount)
    {
        pageText.Text = $"{page + 1}/{pageCount}";
        (pageLeftButton.Interactable, pageRightButton.Interactable) = (page > 0, page < pageCount - 1);
    }

    private void showDetails()
    {
        buttons.hide();
        ownedMark.Visible = false;
        productTitleText.Text = selectedProduct?.name ?? "Sold out";
        productDescriptionText.Text = selectedProduct?.description ?? "There is nothing here that you do not own.";
        if (selectedProduct is not { } product) return;

        // Owned cosmetics and mounts can still be put on or taken off; any other owned product has
        // no action left and gets the mark alone.
        if (!inventory.isProductOwned(product.id))
            buttons.showBuy();
        else if (product.productType is ProductType.Cosmetic or ProductType.Mount)
            buttons.showWearing(Player.player.equipment.hasCosmeticItem(product.id));
        else
            ownedMark.Visible = true;
    }
}
