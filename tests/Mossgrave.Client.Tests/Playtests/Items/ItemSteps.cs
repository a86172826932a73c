namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that handle items.</summary>
public static class ItemSteps
{
    public static BigInventoryUI Sheet => InventoryUIController.ui.bigInventoryUI;

    public static EquipSlot Worn(EquipmentType type) => Sheet.equipSlotsList.Single(slot => slot.equipmentType == type);

    /// <summary>By the key, or on a phone through the menu.</summary>
    public static void OpenSheet(this Playtest play)
    {
        if (play.Host.Device.IsPhone)
        {
            play.Click(HUD.hud.menuButton);
            play.Click(MainUI.ui.inventoryButton);
        }
        else
        {
            play.Press(Key.B);
        }
        Assert.True(Sheet.isOpen);
    }

    /// <summary>Replaces all that the player carries, from the first slot on.</summary>
    public static void Carry(this Playtest play, params Pile[] piles)
    {
        for (int index = 0; index < play.Hero.Inventory.Count; index++) play.Hero.Inventory[index] = piles.ElementAtOrDefault(index);
        play.Settle();
    }

    public static ItemSlot SlotHolding(this Playtest play, string itemName) =>
        Gui.ShowingWidgets.OfType<ItemSlot>().First(slot => slot.item?.name == itemName);

    /// <summary>Opens a slot's tooltip and presses one of its buttons.</summary>
    public static void Choose(this Playtest play, Widget slot, string action)
    {
        play.Click(slot);
        play.Click(action);
        play.Settle();
    }

    /// <summary>Presses on a slot and carries its item to a point without letting go.</summary>
    public static void Lift(this Playtest play, Widget slot, Vector2 to)
    {
        play.Hover(slot);
        play.Input(InputEvent.Down(play.PointOn(slot)));
        play.Hover(to);
    }

    public static int MovesSent(this Playtest play) => play.Sandbox.Received(PacketType.INVENTORY_ACTION).Count();

    /// <summary>What the slot really draws.</summary>
    public static Pile Shown(this GenericContainerSlot slot) =>
        slot.inventoryImage is { Visible: true, Sprite: { } icon } ? new Pile(int.Parse(icon.Name), int.Parse(slot.itemText.Text)) : Pile.None;
}
