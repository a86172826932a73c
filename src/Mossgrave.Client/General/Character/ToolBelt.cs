/*
 * Holds the belt's tools and remembers the best pickaxe and lumberaxe, so that getBestItem need
 * not search. Both are worked out only in setTools, so a tool written straight into the array
 * would not be considered. Moves are requested from the server and leave the belt as it is until
 * setTools is called again.
 */
namespace Mossgrave.Client;

/// <summary>The local player's gathering tools.</summary>
public sealed class ToolBelt
{
    public const int CAPACITY = 3;

    public Item?[] items = new Item?[CAPACITY];
    public Item? bestPickaxe;
    public Item? bestLumberaxe;

    public void setTools(Item?[] items)
    {
        this.items = items;
        bestPickaxe = bestOf(ItemType.Pickaxe);
        bestLumberaxe = bestOf(ItemType.Lumberaxe);
    }

    /// <summary>
    /// A negative id marks an empty slot, so the ids 7, -1, 9 leave the middle slot null.
    /// </summary>
    public void setTools(int[] itemIds) =>
        setTools(Array.ConvertAll(itemIds, id => id < 0 ? null : GameData.data.makeNewItem(id, 1)));

    public Item? getBestItem(Skill skill) => skill switch
    {
        Skill.MINING => bestPickaxe,
        Skill.WOODCUTTING => bestLumberaxe,
        _ => null,
    };

    /// <summary>
    /// The cast turns a negative slot into a huge number, so one comparison rejects both ends of
    /// the range.
    /// </summary>
    public Item? getItem(int slot) => (uint)slot < items.Length ? items[slot] : null;

    public bool hasItem(int itemID) => Array.Exists(items, item => item?.itemId == itemID);

    /// <summary>Asks the server to move the slot's tool into the bag.</summary>
    public void unequip(int index)
    {
        if (getItem(index) is not null)
            Network.send(ContainerActionRequest.move(ContainerType.ToolBelt, ContainerType.Inventory, index));
    }

    /// <summary>Of equal levels, the one in the lower slot.</summary>
    private Item? bestOf(ItemType type) => items.OfType<Item>().Where(tool => tool.itemType == type).MaxBy(tool => tool.level);
}
