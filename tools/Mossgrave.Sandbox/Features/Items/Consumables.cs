namespace Mossgrave.Sandbox;

/// <summary>Food is eaten, and sacks and boxes are opened.</summary>
public sealed class Consumables : Feature
{
    private static readonly Pile[] Finds =
        [Pile.Of("Apple", 3), Pile.Of("Moonleaf", 4), Pile.Of("Gold Ore", 2), Pile.Of("Bramble Pie"), Pile.Of("Moon Crystal")];

    public Consumables(World world) : base(world) => On(PacketType.INTERACT_ITEM, Use);

    private void Use(Request request)
    {
        var (action, container, index) = ((InteractItemRequest.InteractAction)request.Byte(), (ContainerType)request.Byte(), request.Byte());
        if (action != InteractItemRequest.InteractAction.Use || container != ContainerType.Inventory || Player.IsDead
            || Player.Inventory.ElementAtOrDefault(index) is not { IsEmpty: false } pile)
            return;

        switch (pile.Item)
        {
            case Food food:
                UseUp(index);
                Player.Health = Math.Min(Player.MaxHealth, Player.Health + food.healAmount);
                break;
            case Lockbox { isLocked: true, requiredKeyName: { } key }:
                if (Player.Inventory.Remove(Pile.Of(key)))
                    Open(index);
                break;
            case { itemType: ItemType.Lootbox or ItemType.Sack or ItemType.Lockbox }:
                Open(index);
                break;
        }
    }

    private void UseUp(int index) => Player.Inventory[index] = Player.Inventory[index] with { Count = Player.Inventory[index].Count - 1 };

    private void Open(int index)
    {
        UseUp(index);
        Pile found = Finds[World.Dice.Next(Finds.Length)];
        if (!Player.Receive(found))
            World.Feature<GroundItems>().Drop(found, Player.Position);
        World.Toast($"Found {found.Count} x {found.Item.name}", alsoInChat: true);
    }
}
