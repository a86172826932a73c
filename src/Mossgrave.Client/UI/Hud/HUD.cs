/*
 * Runs the on-screen controls during play: ability buttons, attack, teleport, mount and the
 * interact button, to which target changes are passed on. OnWake claims the shared instance behind
 * hud and applies the settings; after that OnFrame ticks the buttons, refreshes the mobile
 * readouts and counts the teleport down. The server sets the teleport's cooldown through
 * updateTeleportCooldown, and useTeleport sends a request only once the countdown has run below
 * zero.
 */
namespace Mossgrave.Client;

/// <summary>
/// The buttons and readouts over the world. The status bar, the minimap and the party frame come and go with it.
/// </summary>
public sealed partial class HUD : BaseUI
{
    public HUDType hudType = Game.game.isMobile ? HUDType.Mobile : HUDType.KeyboardMouse;

    /// <summary>Seconds. There is no teleport until the server has named a cooldown.</summary>
    public float teleportCooldown = 10000;

    private float teleportCooldownLength = float.PositiveInfinity;

    public static HUD hud => Instance<HUD>.Required;

    public override void Show()
    {
        PlayerStatusUI.ui.Show();
        Minimap.instance.Show();
        // The pattern also fails when there is no current player, so the party frame then stays
        // closed; Hide therefore uses HideIfOpen for it.
        if (Instance<Player>.Current is { partyID: >= 0 }) PartyUI.ui.Show();
        base.Show();
    }

    public override void Hide()
    {
        PlayerStatusUI.ui.Hide();
        Minimap.instance.Hide();
        PartyUI.ui.HideIfOpen();
        base.Hide();
    }

    public void hideHUDElements() => hudElementsObj.Visible = false;

    public void showHUDElements() => hudElementsObj.Visible = true;

    public void setHudType(HUDType hudType) => this.hudType = hudType;

    public InteractButton getInteractButton() => interactButton;

    public void setInteractItem(WorldItem? worldItem)
    {
        // Null leaves the present target in place; only disableInteract withdraws it.
        if (worldItem is not null) interactButton.setInteract(worldItem);
    }

    public void setInteract(Npc? npc)
    {
        if (npc is not null) interactButton.setInteract(npc);
    }

    public void setInteract(NodeSettings? nodeSettings, Cell tilePos, int tileID)
    {
        if (nodeSettings is not null) interactButton.setInteract(nodeSettings, tilePos, tileID);
    }

    public void disableInteract(InteractButton.InteractType interactType) => interactButton.disableInteract(interactType);

    public void disableInteract() => interactButton.disableInteract();

    public void setAbilities(IReadOnlyList<Ability> abilities)
    {
        // A visible button counts as taken, so all are hidden first to free them; addAbility then
        // fills them in list order.
        foreach (var button in abilityButtons) button.Visible = false;
        foreach (var ability in abilities) addAbility(ability);
    }

    /// <summary>An ability for which no button is free is not shown.</summary>
    public void addAbility(Ability ability)
    {
        if (abilityButtons.Find(button => !button.Visible) is not { } free) return;

        free.setAbility(ability);
        free.Visible = true;
    }

    public void updateAbilityButtons()
    {
        foreach (var button in abilityButtons)
            if (button.Visible) button.updateButton(playAnimation: true);
    }

    public void useTeleport()
    {
        // Exactly zero still refuses: after a cooldown of 0 the next frame's countdown has to take
        // it below zero.
        if (teleportCooldown < 0) Network.send(new TeleportRequest());
    }

    /// <param name="cooldown">Milliseconds.</param>
    public void updateTeleportCooldown(int cooldown)
    {
        // The length is kept beside the running value because the sweep needs the whole cooldown
        // to work out its share.
        teleportCooldown = teleportCooldownLength = cooldown / 1000f;
        teleportButton.Interactable = cooldown <= 0;
    }

    public void toggleMount() => Player.player.toggleMounted();

    public void toggleMountButton(bool status) => mountButton.Visible = status;

    public void setDead() => abilityButtons.ForEach(each => each.button.Interactable = false);

    public void setAlive() => abilityButtons.ForEach(each => each.button.Interactable = true);

    protected override void OnWake()
    {
        Instance<HUD>.Claim(this);
        applySettings();
    }

    protected override void OnFrame()
    {
        foreach (var button in abilityButtons)
            if (button.Visible) button.tick();
        attackButton.tick();
        if (hudType == HUDType.Mobile && Clock.Seconds >= nextReadoutTime) updateBatteryClock();
        countDownTeleport();
    }

    private static void openMenu()
    {
        MainUI.ui.closeAnyUI();
        MainUI.ui.Show();
    }

    private void countDownTeleport()
    {
        if (teleportCooldown < 0) teleportButton.Interactable = true;
        else teleportCooldown -= Clock.Delta;

        // Until updateTeleportCooldown has run the length is infinite and no sweep is drawn. At or
        // below zero it is hidden as well, which also covers a length of 0, where the division
        // below has no usable result.
        teleportSweep.Visible = teleportCooldown > 0 && float.IsFinite(teleportCooldownLength);
        // The elapsed share: 30000 ms gives a length of 30, and with 22.5 seconds left the fill is
        // 1 - 22.5 / 30 = 0.25.
        teleportSweep.FillAmount = 1 - teleportCooldown / teleportCooldownLength;
    }

    public enum HUDType { Mobile, Controller, KeyboardMouse }
}
