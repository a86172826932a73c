/*
 * Builds the shop window's widgets once: tabs and paging on the left, the product grid above the
 * details on the right. The grid has two layers, empty shelves below and tiles above, so that a
 * hidden tile uncovers its shelf. The callbacks given to the buttons and the toggle lead to the
 * methods that later fill these same widgets.
 */
namespace Mossgrave.Client;

public sealed partial class ShopUI
{
    private const float TABS_WIDTH = 100, TILE_HEIGHT = 126, BUTTONS_WIDTH = 76;

    /// <summary>
    /// Any category that becomes current needs an entry here, because currentTab searches with
    /// First, which throws when it finds none.
    /// </summary>
    public readonly ShopCategoryEntry[] shopCategories =
    [
        new(ShopCategory.HOT_DEAL, "look-deal", "Hot Deals"),
        new(ShopCategory.BUNDLES, "look-bundle", "Bundles"),
        new(ShopCategory.MOUNTS, "look-mount", "Mounts"),
        new(ShopCategory.HEADWEAR, "look-head", "Headwear"),
        new(ShopCategory.OUTFITS, "look-body", "Outfits"),
        new(ShopCategory.WEAPONS, "look-weapon", "Weapons"),
        new(ShopCategory.DYES, "look-dye", "Dyes"),
        new(ShopCategory.HAIRPACKS, "look-comb", "Hair Styles"),
        new(ShopCategory.HAIRCOLORS, "look-hair", "Hair Colors"),
    ];

    public readonly ShopEntry[] shopEntries;
    public readonly ProductButtons buttons;
    public readonly Button pageLeftButton, pageRightButton;

    private readonly Widget shopEntriesObj, ownedMark;
    private readonly Label pageText, productTitleText, productDescriptionText;

    public ShopUI()
    {
        // The same tiles serve all pages, one for each place on a page.
        shopEntries = [.. Enumerable.Range(0, PAGE_SIZE).Select(_ => Attach(new ShopEntry(ShopEntry.Location.Shop)))];
        // Hidden until showPage has filled the tiles for the first time.
        shopEntriesObj = shelves(shopEntries.Select(tile => new Stack(tile.Root))).Hidden();

        var tabs = new Column(gap: 1, shopCategories.Select(tab => tab.Grow()));
        // Both arrows start disabled, and showPager enables them once the number of pages is
        // known.
        var browsing = Skin.Panel(
            new Row(Skin.Gap,
                pageLeftButton = Skin.IconButton("arrow-left", pageLeft).Disabled(),
                pageText = Skin.Caption().TextCentered().Grow(),
                pageRightButton = Skin.IconButton("arrow-right", pageRight).Disabled()),
            Skin.Toggle("Hide owned", toggleHideOwned));
        // Buttons and owned mark share one spot; showDetails hides both before it shows the one
        // that fits.
        var details = Skin.Parchment(new Row(gap: 6,
            new Column(gap: 1,
                productTitleText = Skin.Inscription().InBold(),
                productDescriptionText = Skin.Inscription())
            { Justify = Align.Center }.Grow(),
            new Stack(
                buttons = new ProductButtons(buyItem, equipItem),
                ownedMark = Skin.IconText("check", Skin.Inscription("Owned").InBold()).Centered().Hidden())
                .Wide(BUTTONS_WIDTH)).Grow()).Padded(8, 7);

        Root = Skin.Framed(new Row(gap: 6,
            new Column(Skin.Gap, tabs.Grow(), browsing).Wide(TABS_WIDTH),
            new Column(Skin.Gap,
                new Stack(shelves(shopEntries.Select(_ => emptyShelf())), shopEntriesObj),
                details.Grow()).Grow()));
    }

    private static Grid shelves(IEnumerable<Widget> cells) =>
        new(columns: 3, Skin.Gap, cells.Select(cell => cell.Tall(TILE_HEIGHT)));

    private static Image emptyShelf() =>
        Skin.Inset(new Stack(Skin.Icon("menu-shop").Faded(0.12f).With(gem => gem.Scale = new(2))).Grow());
}
