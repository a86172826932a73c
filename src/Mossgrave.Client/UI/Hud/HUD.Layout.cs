/*
 * Creates the HUD's controls and lays them out for touch or for keyboard. The constructor picks
 * the button classes and shapes from hudType, then places the finished controls with touchLayout
 * or keyboardLayout. Each layout takes what it needs: the joypad, cancel button, clock and battery
 * are made in both cases but placed only for touch. Offsets count right and down from the anchor,
 * so negative ones move a control left or up.
 */
namespace Mossgrave.Client;

public sealed partial class HUD
{
    /// <summary>
    /// keyboardLayout labels them with the keys 1 to 4.
    /// </summary>
    private const int ABILITY_BUTTONS = 4;

    /// <summary>What the tracked skill's bar takes at the foot of the screen, and the minimap at its right edge.</summary>
    private const float SKILL_BAR_ROOM = 23, MINIMAP_ROOM = 92;

    /// <summary>Where the right thumb rests, from the corner, and how far from there the abilities lie.</summary>
    private const float THUMB_INSET = 52, ABILITY_ARC = 60, ABILITY_ARC_START = 195, ABILITY_ARC_STEP = 40;

    public readonly Label latencyText = Skin.WorldText("--ms");
    public readonly Label batteryText = Skin.WorldText().Hidden();
    public readonly Label clockText = Skin.WorldText().Hidden();
    public readonly Joypad joypad = new();
    public readonly CancelAbilityButton cancelButton = new();
    public readonly InteractButton interactButton;
    public readonly AttackButton attackButton;
    public readonly List<AbilityButton> abilityButtons = [];
    public readonly Button mountButton, teleportButton, bagButton, menuButton;
    public readonly Widget hudElementsObj;

    /// <summary>
    /// Shares a stack with teleportButton in both layouts.
    /// </summary>
    private readonly Image teleportSweep;
    private readonly Image batteryFill = Skin.Icon("battery-fill").Filled(FillFrom.Left);
    private readonly Row clock, battery;

    public HUD() : base(CanvasOrder.Hud)
    {
        bool isTouch = hudType == HUDType.Mobile;
        Attach(new AimCache());
        for (int i = 0; i < ABILITY_BUTTONS; i++)
        {
            // The touch versions are all handed the same cancel button.
            abilityButtons.Add(isTouch ? new AbilityButtonMobile(cancelButton) : new AbilityButton());
            Attach(abilityButtons[i].Hidden().animator);
        }
        attackButton = isTouch ? new AttackButtonMobile() : new AttackButton();
        interactButton = new InteractButton(isTouch);

        // isTouch is passed as the shape: true makes the button round.
        Button action(string name, string icon, Action clicked) =>
            Skin.ActionButton(isTouch, clicked, Skin.Icon(icon)).Named(name);
        mountButton = action("Mount", "action-mount", toggleMount).Hidden();
        teleportButton = action("Teleport", "action-teleport", useTeleport).Disabled();
        bagButton = action("Bag", "menu-inventory", () => Player.player.toggleInventory());
        menuButton = action("Menu", "action-menu", openMenu);
        teleportSweep = Skin.ActionSweep(isTouch);

        clock = Skin.IconText("clock", clockText);
        battery = new Row(gap: 3, Skin.Icon("battery").Holding(batteryFill), batteryText);
        // Comes last, because both layouts use the controls and rows assigned above.
        Root = new SafeAreaContainer(hudElementsObj = isTouch ? touchLayout() : keyboardLayout());
    }

    private static Stack hinted(Widget button, Image hint) => new(button, hint);

    private Stack keyboardLayout()
    {
        // Done here and not at creation, so touch buttons carry no key labels.
        for (int i = 0; i < ABILITY_BUTTONS; i++) abilityButtons[i].Add(Skin.KeyHint($"{i + 1}"));

        var actions = new Row(gap: 1,
        [
            hinted(attackButton, Skin.KeyHint(Skin.Icon("action-mouse"))),
            .. abilityButtons,
            new Spacer(3),
            mountButton,
            hinted(new Stack(teleportButton, teleportSweep), Skin.KeyHint("T")),
        ]);
        var windows = new Row(gap: 2,
            latencyText.Aligned(y: Align.End).Inset(right: 3),
            hinted(bagButton, Skin.KeyHint("B")),
            hinted(menuButton, Skin.KeyHint("Esc")));

        // Raises the actions by 23 to clear the tracked skill's bar.
        return new Stack(
            new Column(gap: 13, interactButton.Centered(), actions).At(Anchor.Bottom, 0, -SKILL_BAR_ROOM),
            windows.Inset(4).At(Anchor.BottomRight));
    }

    /// <summary>
    /// The attack button sits at the thumb's resting point. The four abilities lie 60 from it at
    /// 195, 155, 115 and 75 degrees, a curve from just below its left to nearly above it.
    /// </summary>
    private Stack touchLayout() => new(
    [
        joypad.At(Anchor.BottomLeft),
        Skin.Shade(new Row(gap: 8, clock, battery, latencyText)).Padded(5, 2).ClickThrough()
            .At(Anchor.Bottom, 0, -SKILL_BAR_ROOM),
        new Row(Skin.Gap, bagButton, menuButton).At(Anchor.TopRight, -MINIMAP_ROOM, 4),
        new Row(Skin.Gap, mountButton, new Stack(teleportButton, teleportSweep)).At(Anchor.BottomRight, -4, -148),
        nearThumb(interactButton, degrees: 180, distance: 122),
        nearThumb(cancelButton, degrees: 135, distance: 136),
        .. abilityButtons.Select((button, i) => nearThumb(button, ABILITY_ARC_START - i * ABILITY_ARC_STEP, ABILITY_ARC)),
        nearThumb(attackButton, degrees: 0, distance: 0),
    ]);

    /// <param name="degrees">Anticlockwise from the right.</param>
    private static Stack nearThumb(Widget control, float degrees, float distance)
    {
        // The box is 104 wide and high, so without an offset its centre lies 52 in from both edges
        // of the corner. At 195 degrees and a distance of 60, the cosine gives -58 across; the
        // sine, negated because down is positive, gives 16. The control ends up to the left and a
        // little lower.
        var (up, right) = float.SinCos(float.DegreesToRadians(degrees));
        return new Stack(control.Centered()).Sized(2 * THUMB_INSET)
            .At(Anchor.BottomRight, MathF.Round(right * distance), MathF.Round(-up * distance));
    }
}
