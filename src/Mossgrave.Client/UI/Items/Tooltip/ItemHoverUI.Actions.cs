/*
 * Chooses which of the tooltip's three buttons show and carries out their actions. setupButtons
 * asks choicesFor, which goes by slot type, item and whether a shop is open, and keeps the main
 * choice in mainAction for the button to run. The actions work on the itemIndex of the shown item
 * and end by hiding the tooltip.
 */
using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

public sealed partial class ItemHoverUI
{
    private const string SELL_COLOR = "D46157", OPEN_COLOR = "90D461", EQUIP_COLOR = "5A9AD4";

    private MainAction? mainAction;

    private static bool isShopOpen => NpcShopUI.ui.isOpen;

    /// <summary>The first empty loop of the belt, else the first with a tool of the same type, else the first.</summary>
    public static int beltSlotFor(Item tool, Item?[] belt)
    {
        int empty = Array.IndexOf(belt, null);
        // FindIndex gives -1 without a match, and Max turns that into 0: on a full belt of axe and
        // pickaxe, another pickaxe gets index 1 and a sickle gets 0.
        return empty >= 0 ? empty : Math.Max(0, Array.FindIndex(belt, hung => hung?.itemType == tool.itemType));
    }

    public void useItem() =>
        sendAndHide(new InteractItemRequest(InteractItemRequest.InteractAction.Use, (ContainerType)slotType, itemIndex));

    /// <summary>
    /// The container is fixed, as choicesFor offers Drop for inventory slots only.
    /// </summary>
    public void dropItem() =>
        sendAndHide(new ContainerActionRequest(ContainerActionRequest.ContainerAction.DROP, ContainerType.Inventory, itemIndex));

    public void sellItem()
    {
        NpcShopUI.ui.sellItem(itemIndex);
        Hide();
    }

    public void equipItem()
    {
        Player.player.inventory.equip(itemIndex);
        Hide();
    }

    public void equipToolItem()
    {
        var player = Player.player;
        // The bag is read again at this index; if nothing is there, the tooltip just closes.
        if (player.inventory.getItem(itemIndex) is { } tool)
            player.inventory.equipTool(itemIndex, beltSlotFor(tool, player.toolBelt.items));
        Hide();
    }

    public void unequipItem()
    {
        Player.player.equipment.unequip(itemIndex);
        Hide();
    }

    public void unequipToolItem()
    {
        Player.player.toolBelt.unequip(itemIndex);
        Hide();
    }

    public void splitStack()
    {
        // The dialog receives its own item, slot type and index before the tooltip hides, so it
        // does not depend on the tooltip afterwards.
        if (item is not null) SplitItemUI.ui.Show(slotType, item, itemIndex);
        Hide();
    }

    private void sendAndHide(Packet request)
    {
        Network.send(request);
        Hide();
    }

    /// <summary>
    /// With no item or a dead player, the default tuple hides all three buttons and clears
    /// mainAction, and the row goes with them.
    /// </summary>
    private void setupButtons()
    {
        (dropButton.Visible, splitButton.Visible, mainAction) = item is null || Player.player.isDead ? default : choicesFor(item);
        mainButton.Visible = mainAction is not null;
        if (mainAction is not null)
            (mainButton.Label.Text, mainButton.Color) = (mainAction.label, Utils.hexToColor(mainAction.color));
        buttons.Visible = dropButton.Visible || splitButton.Visible || mainButton.Visible;
    }

    private (bool drop, bool split, MainAction? main) choicesFor(Item shown)
    {
        bool isStack = shown.stackable && shown.count > 1;
        // The order counts: with a shop open, the first arm leaves a bag item no Drop or Equip,
        // and the second takes the buttons from slots elsewhere.
        return slotType switch
        {
            SlotType.Inventory when isShopOpen =>
                (false, shown.stackSize > 1, shown.npcBuyPrice > 0 ? new("Sell", SELL_COLOR, sellItem) : null),
            _ when isShopOpen => default,
            SlotType.Inventory => (true, isStack, actionInBag(shown)),
            SlotType.Equipment => (false, isStack, new("Unequip", EQUIP_COLOR, unequipItem)),
            SlotType.ToolBelt => (false, false, new("Unequip", EQUIP_COLOR, unequipToolItem)),
            _ => default,
        };
    }

    /// <summary>
    /// The locked box must come first. Without a key it ends there with no button, instead of
    /// reaching the general "Open" arm.
    /// </summary>
    private MainAction? actionInBag(Item shown) => shown switch
    {
        Lockbox { isLocked: true } box => hasKeyFor(box) ? new("Unlock", OPEN_COLOR, useItem) : null,
        { itemType: ItemType.Lootbox or ItemType.Sack or ItemType.Lockbox } => new("Open", OPEN_COLOR, useItem),
        { itemType: ItemType.CraftingRecipe } => new("Learn", OPEN_COLOR, useItem),
        EquipmentItem => new("Equip", EQUIP_COLOR, equipItem),
        ToolItem => new("Equip", EQUIP_COLOR, equipToolItem),
        Food => new("Eat", EQUIP_COLOR, useItem),
        _ => null,
    };

    private sealed record MainAction(string label, string color, Action run);
}
