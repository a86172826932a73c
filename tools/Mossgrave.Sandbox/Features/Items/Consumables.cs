/*
 * Runs when the player uses an inventory item: Use picks eating or opening by the kind of item,
 * and Open trades the container for a random find.
 */
namespace Mossgrave.Sandbox;

/// <summary>Food is eaten, and sacks and boxes are opened.</summary>
public sealed class Consumables : Feature
{
    private static readonly Pile[] Finds =
        [Pile.Of("Apple", 3), Pile.Of("Moonleaf", 4), Pile.Of("Gold Ore", 2), Pile.Of("Bramble Pie"), Pile.Of("Moon Crystal")];

    public Consumables(World world) : base(world) => OnItemUsed(Use);

    private void Use(Pile pile, int index)
    {
        if (Player.IsDead)
            return;

        switch (pile.Item)
        {
            case Food food:
                Player.Inventory.TakeOne(index);
                // Healing stops at the maximum, so 95 of 100 plus 20 gives 100, though the food is
                // still used up.
                Player.Health = Math.Min(Player.MaxHealth, Player.Health + food.healAmount);
                break;
            // Must stand before the general case, which would open a locked box without its key.
            // The key is used up too; without one nothing happens.
            case Lockbox { isLocked: true, requiredKeyName: { } key }:
                if (Player.Inventory.Remove(Pile.Of(key)))
                    Open(index);
                break;
            case { itemType: ItemType.Lootbox or ItemType.Sack or ItemType.Lockbox }:
                Open(index);
                break;
        }
    }

    private void Open(int index)
    {
        // Taken out before the find is handed over, so that a slot left empty here can hold it.
        Player.Inventory.TakeOne(index);
        Pile found = World.Dice.Pick(Finds);
        World.Feature<GroundItems>().GiveOrDrop(found);
        World.Toast($"Found {found.Count} x {found.Item.name}", alsoInChat: true);
    }
}
