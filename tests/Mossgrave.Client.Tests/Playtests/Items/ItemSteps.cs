namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that handle items.</summary>
internal static class ItemSteps
{
    public static BigInventoryUI Sheet => InventoryUIController.ui.bigInventoryUI;

    public static EquipSlot Worn(EquipmentType type) => Sheet.equipSlotsList.Single(slot => slot.equipmentType == type);

    public static int Carried(string itemName) => Player.player.inventory.countItem(Catalogue.Item(itemName).itemId);

    /// <summary>What the slot really draws.</summary>
    public static Pile Shown(this GenericContainerSlot slot) =>
        slot.inventoryImage is { Visible: true, Sprite: { } icon }
            ? new Pile(int.Parse(icon.Name), int.Parse(slot.itemText.Text))
            : Pile.None;

    extension(Playtest play)
    {
        /// <summary>By the key, or on a phone through the menu.</summary>
        public void OpenSheet()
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
        public void Carry(params Pile[] piles)
        {
            for (int index = 0; index < play.Hero.Inventory.Count; index++)
                play.Hero.Inventory[index] = piles.ElementAtOrDefault(index);
            play.Settle();
        }

        public ItemSlot SlotHolding(string itemName) =>
            Gui.ShowingWidgets.OfType<ItemSlot>().First(slot => slot.item?.name == itemName);

        /// <summary>Opens a slot's tooltip and presses one of its buttons.</summary>
        public void Choose(Widget slot, string action)
        {
            play.Click(slot);
            play.Click(action);
            play.Settle();
        }

        /// <summary>Presses on a slot and carries its item to a point without letting go.</summary>
        public void BeginDrag(Widget slot, Vector2 to)
        {
            play.Hover(slot);
            play.Input(InputEvent.Down(play.PointOn(slot), pointer: play.PointerId));
            play.Hover(to);
        }

        public int MovesSent() => play.Sent(PacketType.INVENTORY_ACTION);
    }
}
