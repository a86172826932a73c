/*
 * Builds the trade window and holds the widgets that the rest of the class reads and writes. The
 * constructor first makes the slots, the gold field and the accept button, tied to updateTrade,
 * updateGoldText and acceptTrade, and then lays them out in two matching columns, the other
 * player's first. The two overlays also carry state, since their visibility is where the class
 * keeps who has accepted. showTraders fills the character views each time the window is shown.
 */
using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

public sealed partial class TradeUI
{
    private const float WIDTH = 300, SIDE_WIDTH = 137, GOLD_HEIGHT = 18;

    /// <summary>Any number of this many digits fits in 64 bits.</summary>
    private const int GOLD_DIGITS = 18;

    public readonly Label otherPlayerNameText = Skin.Heading().Truncated();
    public readonly Label playerGold = Skin.Text().Colored(TextColor.Gold).Truncated();
    public readonly TradeSlot[] offerSlots;
    public readonly GenericContainerSlot[] playerSlots;
    /// <summary>
    /// With nineteen digits the number could exceed long.MaxValue, and settleGoldOffer would turn
    /// the failed parse into 0.
    /// </summary>
    public readonly InputField goldInput = Skin.Field(limit: GOLD_DIGITS);
    public readonly Button acceptTradeButton;
    public readonly Image tradeAcceptedOverlayOtherPlayer = acceptedOverlay(), tradeAcceptedOverlay = acceptedOverlay();

    private readonly SelectedCharacterView otherPlayerView = new(scale: 2), ownView = new(scale: 2);

    public TradeUI()
    {
        var places = Enumerable.Range(0, TradeOfferSlot.SLOTS_PER_OFFER);
        offerSlots = [.. places.Select(_ => new TradeSlot(updateTrade, LARGE))];
        // These get no updateTrade callback, because updateOtherPlayer fills them; it reads one
        // item and one index for each slot made here.
        playerSlots = [.. places.Select(_ => new GenericContainerSlot(SlotType.Trade, LARGE))];
        goldInput.DigitsOnly = true;
        goldInput.Changed += updateGoldText;
        acceptTradeButton = Skin.Button(Tone.Green, "Accept", acceptTrade).Silent();

        var theirGold = Skin.Inset(playerGold).Padded(5, 3);
        var window = Skin.Window("Trade", Hide,
            new Row(gap: 6,
                side(otherPlayerNameText, otherPlayerView, playerSlots, theirGold, tradeAcceptedOverlayOtherPlayer),
                side(Skin.Heading("You"), ownView, offerSlots, goldInput, tradeAcceptedOverlay)).Grow(),
            Skin.Caption("Drag items from your inventory to offer them.").TextCentered(),
            Skin.Buttons(acceptTradeButton.Wide(90), Skin.Button(Tone.Red, "Cancel", Hide).Silent().Wide(90)));
        Root = new StationLayout(window.Sized(WIDTH, InventoryUI.HEIGHT));
    }

    private static Stack side(Label name, Widget trader, IEnumerable<Widget> slots, Widget gold, Image overlay) => new Stack(
        Skin.Panel(
            name.TextCentered(),
            new Stack(trader.At(Anchor.Bottom)).Grow(),
            new Grid(columns: 3, gap: 2, slots).Centered(),
            new Row(Skin.Gap, Skin.Icon("gold"), gold.Tall(GOLD_HEIGHT).Grow()).Inset(6, 0)),
        overlay).Wide(SIDE_WIDTH);

    /// <summary>
    /// Starts hidden, which reads as not accepted. Clicks pass through to the slots and gold field
    /// beneath, so an offer can still be changed after it was accepted.
    /// </summary>
    private static Image acceptedOverlay() => new Image(TextColor.Good.WithAlpha(0.16f),
            Skin.Tooltip(Skin.IconText("check", Skin.Text("Accepted").Colored(TextColor.Good))).Padded(6, 4)
                .At(Anchor.Top, 0, 20))
        .Floating().ClickThrough().Hidden();

    /// <param name="other">None when the other player is out of sight.</param>
    private void showTraders(PlayerEntity? other)
    {
        ownView.setCharacter(Player.player);
        // Without another player the view keeps its last character and is only hidden.
        otherPlayerView.Visible = other is not null;
        if (other is not null) otherPlayerView.setCharacter(other);
    }
}
