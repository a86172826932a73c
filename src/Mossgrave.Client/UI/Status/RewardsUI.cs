/*
 * Builds a popup that thanks a member and names three menu entries to look in. The layout is made
 * once, in the constructor, so nothing in it depends on who is thanked: Show(Membership) drops its
 * argument and opens the same window as the plain Show. The window's close action and Continue
 * both run Hide.
 */
namespace Mossgrave.Client;

/// <summary>Tells a member on arrival that new rewards have come. The server does not say which.</summary>
public sealed class RewardsUI : BaseUI
{
    private const float WIDTH = 270, ICON_SIDE = 32;

    public RewardsUI() : base(CanvasOrder.Popup) => Root = Skin.Window("Membership Rewards", Hide,
        Skin.Parchment(new Row(gap: 10,
            Skin.Icon("action-bank").Fitted().Sized(48),
            Skin.Inscription("<b>New rewards have arrived!</b>\nThank you for supporting Mossgrave. They are already yours.")
                .Grow())),
        Skin.Caption("Look for them in the menu:").TextCentered(),
        new Grid(columns: 3, Skin.Gap,
            place("menu-shop", "Gems"), place("menu-wardrobe", "Wardrobe"), place("menu-inventory", "Inventory")),
        Skin.Buttons(Skin.Button(Tone.Green, "Continue", Hide).Silent())).Wide(WIDTH);

    public static RewardsUI ui => Instance<RewardsUI>.Required;

    /// <param name="membership">Every tier is thanked alike.</param>
    public void Show(Membership membership) => Show();

    /// <summary>
    /// Claims the slot that the ui property reads through Required.
    /// </summary>
    protected override void OnWake() => Instance<RewardsUI>.Claim(this);

    private static Image place(string icon, string name) =>
        Skin.Inset(Skin.Icon(icon).Fitted().Sized(ICON_SIDE), Skin.Text(name).TextCentered());
}
