namespace Mossgrave.Client;

/// <summary>The character sheet: the bag, with what is worn, the tool belt, a likeness and the totals of the stats.</summary>
public sealed partial class BigInventoryUI : InventoryUI
{
    public override void Show()
    {
        base.Show();
        PlayerStatusUI.ui.showHpText();
    }

    public override void Show(int tab)
    {
        // This closes the bank, the shop and a trade too, like every other window of the menu's list.
        MainUI.ui.Show("Inventory", this, MainUI.ui.inventoryButton);
        UIManager.instance.activeUI = MainUI.ui;
        base.Show(tab);
        refreshEquipment();
        updateHelmetVisibility();
    }

    public override void Hide()
    {
        base.Hide();
        toolBeltUI.Hide();
        PlayerStatusUI.ui.hideHpText();
    }

    public override void refreshCurrencies()
    {
        base.refreshCurrencies();
        gemsText.Text = Player.player.inventory.gems.ToString();
    }

    public void refreshEquipment()
    {
        foreach (var slot in equipSlotsList) slot.setItem(Player.player.equipment.getItem(slot.equipmentType));
        characterView.setCharacter(Player.player);
        updateStats();
    }

    public void refreshTools()
    {
        foreach (var slot in toolSlots) slot.setItem(Player.player.toolBelt.getItem(slot.index));
    }

    public void updateAppearance()
    {
        characterView.setCharacter(Player.player);
        updateHelmetVisibility();
    }

    public void updateHelmetVisibility()
    {
        hideHelmetButton.Visible = Player.player.helmetVisibility;
        showHelmetButton.Visible = !Player.player.helmetVisibility;
    }

    public void updateStats()
    {
        var player = Player.player;
        var totals = new StatTotals(player.stats, player.equipment.items);
        var damageColor = totals.damageType == EquipmentItem.DamageType.FISTY_CUFFS ? Color.Yellow : Color.Green;
        (damageStatText.Text, damageStatText.Color) = (totals.damageText, damageColor);
        foreach (var (talent, label) in statTexts)
            (label.Text, label.Color) = (totals[talent].ToString(), talent == totals.power ? damageColor : Color.White);

        levelText.Text = $"Level {player.stats.getLevel()} {Utils.classToName(player.classType)}";
    }

    public void toggleToolBeltUI() => toolBeltUI.toggleVisibility();

    public void hideHelmet() => Network.send(new ToggleHelmetVisibilityRequest(false));

    public void showHelmet() => Network.send(new ToggleHelmetVisibilityRequest(true));

    /// <summary>
    /// Leaves <see cref="InventoryUI.ui"/> to the small inventory; the sheet is reached through the controller.
    /// </summary>
    protected override void OnWake() { }
}
