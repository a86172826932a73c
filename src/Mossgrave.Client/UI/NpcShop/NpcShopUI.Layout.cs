/*
 * Builds the shop window: a Buy tab with a page of offers above the checkout, a Sell tab with the
 * buy-back shelf, and a drop target that covers both. The cards and controls are made once, and
 * the rest of the class only refills, shows or hides them. Clicks lead to its methods, while a
 * drop is handed to DragItem.
 */
namespace Mossgrave.Client;

public sealed partial class NpcShopUI
{
    private const float WIDTH = 344;
    private const int BUY_BACK_SLOTS = 10;

    public readonly List<ShopItemSlot> shopSlots, sellSlots;
    public readonly Image buyItemImage = new();
    public readonly Label buyNameText = Skin.Heading().Truncated();
    public readonly Label buyAmountText = Skin.Text().TextCentered(), costText = Skin.Text();
    public readonly Image costIcon = Skin.Icon("gold");
    public readonly Label buyText = Skin.Text("Buy"), statusText = Skin.Text().Colored(TextColor.Bad).TextCentered();
    public readonly Label pageText = Skin.Caption().TextCentered();
    public readonly Label dropSellText = Skin.Text("Drag items here from your inventory to sell them.").TextCentered();
    public readonly Button buyButton;
    public readonly TabPage buyUi, sellUi;
    public readonly PointerArea dropCanvas;
    public readonly Widget window;

    private readonly Label buyBackText = Skin.Caption("Changed your mind? Buy it back for what you were paid.").TextCentered();
    private readonly Widget quantityControls;

    public NpcShopUI()
    {
        // Each card keeps its index for good; turning the page changes only the item on it.
        shopSlots = [.. Enumerable.Range(0, OFFERS_PER_PAGE).Select(ShopItemSlot.forOffer)];
        sellSlots = [.. Enumerable.Range(0, BUY_BACK_SLOTS).Select(ShopItemSlot.forBuyBack)];
        buyButton = Skin.Button(Tone.Green, buyText, buy).Silent().Tall(20);
        quantityControls = Skin.Stepper(buyAmountText, quantityDown, quantityUp);
        // offers and checkout place the cards, the buy button and the stepper, so those have to
        // exist by now.
        buyUi = new TabPage(Skin.Tab("Buy", showBuy).Wide(56), new Column(Skin.Gap, offers().Grow(), checkout()));
        sellUi = new TabPage(Skin.Tab("Sell", showSell).Wide(56), shelf());
        dropCanvas = new PointerArea(dropHint()).Floating().Hidden();
        // The event's argument is ignored: DragItem is left to settle what was dropped.
        dropCanvas.Dropped += _ => DragItem.ui.droppedOnShop();

        window = Skin.Window("Shop", Hide,
            Skin.Tabbed([buyUi.tab, sellUi.tab], new Stack(Embed(buyUi), Embed(sellUi), dropCanvas)).Grow());
        Root = new StationLayout(window.Sized(WIDTH, InventoryUI.HEIGHT));
    }

    private static Widget dropHint() => Skin.Modal(
        Skin.Tooltip(Skin.IconText("gold", Skin.Heading("Drop here to sell"))).Centered()).Holding(Skin.Highlight());

    private Image offers() => Skin.Inset(
        new Grid(columns: 2, gap: 2, shopSlots).Grow(),
        new Row(Skin.IconButton("arrow-left", pageLeft), pageText.Wide(80), Skin.IconButton("arrow-right", pageRight))
            .Centered());

    /// <summary>
    /// The buy button and the status text share one place, so the reason for a refusal stands where
    /// "Buy" would be. showCheckoutOf shows one of the two texts at a time.
    /// </summary>
    private Image checkout() => Skin.Panel(new Row(gap: 6,
        Skin.ItemFrame(buyItemImage),
        new Column(Skin.Gap,
            new Row(Skin.Gap, buyNameText.Grow(), costText, costIcon),
            new Row(gap: 6, quantityControls, new Stack(buyButton, statusText).Grow())).Aligned(y: Align.Center).Grow()));

    /// <summary>
    /// Each card lies over a vacancy, which remains when setSoldItems hides the card, so the shelf
    /// keeps its shape. The two hints share one place as well, and setSoldItems shows just one of
    /// them.
    /// </summary>
    private Image shelf() => Skin.Inset(
        new Grid(columns: 2, gap: 2, sellSlots.Select(slot => new Stack(vacancy(), slot))),
        new Stack(dropSellText, buyBackText).Grow());

    private static Image vacancy() => new Image(Skin.Sprite("row")).Faded(0.3f).Tall(GenericContainerSlot.LARGE + 2);
}
