/*
 * Builds the purchase window as two layers in one stack: the question or result, and the waiting
 * panel over it. The purchase steps switch between them through canvasGroup and
 * completingPurchaseObj, and choose which of the three buttons show.
 */
namespace Mossgrave.Client;

public sealed partial class ConfirmPurchaseUI
{
    private const string COMPLETE_PURCHASE_CLIP = "CompletePurchase", WAITING_CLIP = "Waiting";

    /// <summary>Room for the longest text, so that the buttons stay where they are.</summary>
    private const float TEXT_HEIGHT = 54;

    public readonly ShopEntry shopEntry;
    public readonly Label confirmText, completingPurchaseText;
    public readonly Button yesButton, cancelButton, okButton;
    public readonly Widget canvasGroup, completingPurchaseObj;

    private readonly Sparkles sparkles = new(reach: 96);
    private readonly Animator confirmAnimator;

    public ConfirmPurchaseUI() : base(CanvasOrder.Dialog)
    {
        shopEntry = Attach(new ShopEntry(ShopEntry.Location.Confirm));
        // Cancel reports the refusal to the caller before it hides, whereas OK only hides, since
        // the result is already in.
        canvasGroup = new Column(Skin.Gap,
            new Stack(shopEntry.Root, sparkles.Floating()).Sized(146, 126),
            confirmText = Skin.Paragraph().TextCentered().AtLeast(height: TEXT_HEIGHT),
            Skin.Buttons(
                yesButton = Skin.Button(Tone.Violet, "gem", "Confirm", confirm).Grow(),
                cancelButton = Skin.Button(Tone.Red, "Cancel", cancel).Silent().Grow(),
                okButton = Skin.Button(Tone.Green, "OK", Hide).Silent().Grow()).Tall(24));

        var gem = Skin.Icon("menu-shop");
        completingPurchaseObj = new Column(gap: 20,
            gem,
            completingPurchaseText = Skin.Text().WithMarkup().Wide(108)).Centered().ClickThrough();

        Root = Skin.Modal(Skin.Window("Purchase", onClose: null,
            new Stack(canvasGroup, completingPurchaseObj).Padded(4)).Wide(204));

        // Plays once per result, carrying the sparkles from 0 to 1 over its full length.
        confirmAnimator = Attach(new Animator(new Clip(COMPLETE_PURCHASE_CLIP, 1.2f).Track(sparkles.pose, (0, 0), (1.2f, 1))));
        // Narrowing the gem's width from 3 to 0 and back makes it seem to turn. The loop starts
        // here, and the panel's visibility decides whether it is seen.
        Attach(new Animator(new Clip(WAITING_CLIP, 1.2f) { Loops = true }
            .Track(width => gem.Scale = new(width, 3), (0, 3), (0.3f, 3), (0.6f, 0), (0.9f, 3)))).Play(WAITING_CLIP);
    }
}
