/*
 * Swaps three buttons in one place: showOnly makes visible the child it is given and hides the
 * rest, and null hides them all. Equip and Take Off run the same action, so the owner must know
 * which one is meant.
 */
namespace Mossgrave.Client;

/// <summary>Buy, equip and take off: at most one of them shows.</summary>
public sealed class ProductButtons : Stack
{
    public readonly Button buyButton, equipButton, dequipButton;

    public ProductButtons(Action buy, Action equipOrTakeOff) => Add(
        buyButton = Skin.Button(Tone.Violet, Skin.IconText("gem", Skin.Text("Buy").InBold()), buy).Hidden(),
        equipButton = Skin.Button(Tone.Green, "Equip", equipOrTakeOff).Hidden(),
        dequipButton = Skin.Button(Tone.Wood, "Take Off", equipOrTakeOff).Hidden());

    public void showBuy() => showOnly(buyButton);

    public void showWearing(bool isWorn) => showOnly(isWorn ? dequipButton : equipButton);

    public void hide() => showOnly(null);

    private void showOnly(Button? button)
    {
        foreach (var each in Children) each.Visible = each == button;
    }
}
