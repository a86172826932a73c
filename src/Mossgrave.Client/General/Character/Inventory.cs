namespace Mossgrave.Client;

/// <summary>The local player's bag, purse and owned products.</summary>
public sealed class Inventory
{
    public const int INVENTORY_CAPACITY = 48;

    public Item?[] inventoryItems = new Item?[INVENTORY_CAPACITY];

    /// <summary>How many of each shop product the account owns, by product id.</summary>
    public Dictionary<int, int> ownedProducts = [];

    public long gold;
    public int gems;

    public Inventory() => inventory = this;

    /// <summary>The inventory that was made last.</summary>
    public static Inventory? inventory { get; private set; }

    public void setInventory(Item?[] items)
    {
        inventoryItems = items;
        if (Instance<InventoryUIController>.Current is { isOpen: true } controller)
            controller.refreshItems(items);
        if (Instance<TradeUI>.Current is { isOpen: true } trade) trade.inventoryChanged(items);
        if (Instance<CraftingUI>.Current is { isOpen: true } crafting) crafting.resourcesUpdated();
        if (Instance<NpcShopUI>.Current is { isOpen: true } shop) shop.updateUI();
    }

    public Item? getItem(int index) => (uint)index < inventoryItems.Length ? inventoryItems[index] : null;

    public long getGold() => gold;

    public int countItem(int itemID)
    {
        int count = 0;
        foreach (var item in inventoryItems)
        {
            if (item?.itemId == itemID)
                count += item.count;
        }

        return count;
    }

    /// <summary>The first empty slot, or -1.</summary>
    public int nextFreeSlot() => Array.IndexOf(inventoryItems, null);

    public bool hasFreeSlot() => nextFreeSlot() >= 0;

    /// <summary>Gold goes into the purse, so it always fits.</summary>
    public bool canAdd(Item item) => item.itemType == ItemType.Gold || canAdd(item.itemId, item.stackable, item.count);

    public bool canAdd(int itemId, bool stackable, int count) => hasFreeSlot() || (stackable && fitsOnStacks(itemId, count));

    /// <summary>A pack is owned when everything in it is.</summary>
    public bool isProductOwned(int productID) =>
        GameData.data.getProduct(productID) is ProductPack pack
            ? pack.includesProducts.TrueForAll(ownedProducts.ContainsKey)
            : ownedProducts.ContainsKey(productID);

    /// <summary>Asks the server to put on the slot's item, if it is one to wear.</summary>
    public void equip(int index)
    {
        if (getItem(index) is EquipmentItem item)
            moveTo(ContainerType.Equipment, index, (int)item.equipmentType);
    }

    /// <summary>Asks the server to hang the slot's item on the belt, if it is a tool.</summary>
    public void equipTool(int index, int replaceIndex)
    {
        if (getItem(index) is ToolItem)
            moveTo(ContainerType.ToolBelt, index, replaceIndex);
    }

    private static void moveTo(ContainerType container, int index, int toIndex) =>
        Network.send(ContainerActionRequest.move(ContainerType.Inventory, container, index, toIndex));

    private bool fitsOnStacks(int itemId, int count)
    {
        foreach (var stack in inventoryItems)
        {
            if (stack?.itemId != itemId)
                continue;

            count -= stack.stackSize - stack.count;
            if (count <= 0)
                return true;
        }

        return false;
    }
}
