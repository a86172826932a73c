/*
 * Lays out the card with portrait, name, level and its two buttons. The card starts at the top
 * left, from where placeOver moves it; it and tradeButton are fields because each showing places
 * the one and shows or hides the other.
 */
namespace Mossgrave.Client;

public sealed partial class InspectPlayerUI
{
    public readonly Label nameText = Skin.Heading();
    public readonly Label levelText = Skin.Heading();
    public readonly Button tradeButton;

    private readonly Image card;

    public InspectPlayerUI() : base(CanvasOrder.Chat + 2)
    {
        var inspectButton = Skin.Button(Tone.Wood, "search", "Inspect", inspect);
        tradeButton = Skin.Button(Tone.Green, "gold", "Trade", startTrade);
        card = Skin.HudPanel(new Row(gap: 6,
            Skin.Portrait(head, levelText),
            new Column(Skin.Gap, nameText, new Row(gap: 3, inspectButton, tradeButton)).Centered())).Padded(7, 6);

        Root = new SafeAreaContainer(new Stack(card.At(Anchor.TopLeft)).Inset(4));
    }
}
