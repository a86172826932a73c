/*
 * Carries out the client's requests to move, stow, split and drop piles. Act reads a request,
 * resolves the source to a Place and passes it to the method for that action. Move then chooses
 * between pouring into a like stack and swapping, while Stow leaves the choice of slot to the
 * receiving container. Pour and Swap write through Place straight into the containers, so each
 * check has to come before the write or be followed by an undo, as in Swap.
 */
using static Mossgrave.Client.ContainerActionRequest;

namespace Mossgrave.Sandbox;

/// <summary>Moves items within and between the player's containers. No move makes or loses an item.</summary>
public sealed class Containers : Feature
{
    /// <summary>
    /// Sent as the target slot, 255 means "wherever there is room", so a move cannot address a real
    /// slot of that number.
    /// </summary>
    private const int AnyFreeSlot = byte.MaxValue;
    private const string NoRoom = "There is no room for that.";

    public Containers(World world) : base(world)
    {
        On(PacketType.INVENTORY_ACTION, Act);
        On(PacketType.GET_CONTAINER, request => Player.Container((ContainerType)request.Byte())?.Resend());
        On(PacketType.HELMET_VISIBILITY, request => Player.ShowsHelmet = request.Bool());
        On(PacketType.INTERACT_NPC, world.Feature<Townsfolk>().Banker, _ => Send(new Message(PacketType.OPEN_BANK)));
    }

    private void Act(Request request)
    {
        var action = (ContainerAction)request.Byte();
        var source = (ContainerType)request.Byte();
        // Only a move and a deposit carry a target byte. It has to be read here, before the slot
        // index that follows it; a withdrawal falls back to the inventory.
        var target = action is ContainerAction.MOVE_ITEM or ContainerAction.DEPOSIT
            ? (ContainerType)request.Byte()
            : ContainerType.Inventory;

        // The client has shown its guess already, so it is told the truth whatever happens.
        Player.Container(source)?.Resend();
        Player.Container(target)?.Resend();
        // An unknown container, an index past its end and an empty slot end the request here, so
        // the actions below can rely on a pile being present.
        if (PlaceAt(source, request.Byte()) is not { Pile.IsEmpty: false } from || Player.IsDead)
            return;

        switch (action)
        {
            case ContainerAction.MOVE_ITEM:
                Move(from, target, request.Byte());
                break;
            case ContainerAction.DEPOSIT or ContainerAction.WITHDRAW:
                Stow(from, target);
                break;
            case ContainerAction.SPLIT:
                Split(from, request.Short());
                break;
            case ContainerAction.DROP:
                World.Feature<GroundItems>().Drop(from.Container.Take(from.Index), Player.Position);
                break;
        }
    }

    private Place? PlaceAt(ContainerType type, int index) =>
        Player.Container(type) is { } container && index < container.Count ? new Place(type, container, index) : null;

    private void Move(Place from, ContainerType target, int index)
    {
        if (index == AnyFreeSlot)
        {
            Stow(from, target);
            return;
        }

        // Place is a record, so this comparison catches a pile dropped on its own slot.
        if (PlaceAt(target, index) is not { } to || to == from || !Accepts(to, from.Pile))
            return;

        // Pours no more than fits: with a limit of 20, moving 8 onto 15 pours 5 and leaves 3. The
        // lower bound of 0 keeps an overfull target from giving a negative amount.
        if (to.Pile.ItemId == from.Pile.ItemId && from.Pile.Item.stackable)
            Pour(from, to, Math.Clamp(to.Pile.Limit - to.Pile.Count, 0, from.Pile.Count));
        else if (to.Pile.IsEmpty || Accepts(from, to.Pile))
            Swap(from, to);
    }

    private void Stow(Place from, ContainerType target)
    {
        // Worn gear and tools belong in particular places that Accepts must check, so they are
        // reached through Move with an explicit slot.
        if (target is not (ContainerType.Inventory or ContainerType.Bank) || target == from.Type)
            return;

        // The source is cleared only once Add has succeeded, so a refusal leaves the pile where it
        // was.
        if (Player.Container(target)?.Add(from.Pile) == true)
            from.Pile = Pile.None;
        else
            World.Toast(NoRoom);
    }

    private void Split(Place from, int amount)
    {
        // The amount must leave something on both sides: a pile of 10 can be split by 1 to 9, and
        // other amounts are ignored without a message.
        if (from.Container.FirstFree < 0)
            World.Toast(NoRoom);
        else if (amount > 0 && amount < from.Pile.Count)
            Pour(from, new Place(from.Type, from.Container, from.Container.FirstFree), amount);
    }

    private static void Pour(Place from, Place to, int amount)
    {
        // Built from the source pile so that an empty target gets the item as well as the count.
        // What one side gains the other loses.
        to.Pile = from.Pile with { Count = to.Pile.Count + amount };
        from.Pile = from.Pile with { Count = from.Pile.Count - amount };
    }

    private void Swap(Place from, Place to)
    {
        (from.Pile, to.Pile) = (to.Pile, from.Pile);
        // The hands are checked after the swap, because only then do the worn slots show the new
        // pairing. If the displaced piece finds no room, the same swap run again undoes the first.
        // When neither place is worn gear, from is passed merely to fill the argument.
        if (!FreeOtherHand(to.Type == ContainerType.Equipment ? to : from))
            (from.Pile, to.Pile) = (to.Pile, from.Pile);
    }

    /// <summary>A two-handed weapon and a shield send each other to the inventory. False when there is no room there.</summary>
    private bool FreeOtherHand(Place filled)
    {
        ItemContainer worn = Player.Equipment;
        if (worn[EquipmentType.Shield].IsEmpty
            || worn[EquipmentType.Weapon] is not { IsEmpty: false, Item: Weapon { isTwoHanded: true } })
            return true;

        // The hand just filled wins, and the opposite one is emptied: putting on a shield sends
        // the two-handed weapon away.
        var other = filled.Index == (int)EquipmentType.Shield ? EquipmentType.Weapon : EquipmentType.Shield;
        if (!Player.Inventory.Add(worn[other]))
            return false;

        worn[other] = Pile.None;
        return true;
    }

    /// <summary>
    /// Gear must match its slot, the player's level and class; an empty class list admits everyone.
    /// A tool may be one level above its skill, so skill level 3 allows a level 4 tool, in
    /// whichever belt slot.
    /// </summary>
    private bool Accepts(Place place, Pile pile) => place.Type switch
    {
        ContainerType.Inventory or ContainerType.Bank => true,
        ContainerType.Equipment => pile.Item is EquipmentItem gear
            && (int)gear.equipmentType == place.Index && gear.level <= Player.Level
            && (gear.requiredClasses.Count == 0 || gear.requiredClasses.Contains(Player.Class)),
        ContainerType.ToolBelt => pile.Item is ToolItem tool && tool.level <= Player.Skills[(int)tool.skill].Level + 1,
        _ => false,
    };

    private sealed record Place(ContainerType Type, ItemContainer Container, int Index)
    {
        /// <summary>
        /// A live view of the slot rather than a copy: setting it changes the container at once.
        /// </summary>
        public Pile Pile
        {
            get => Container[Index];
            set => Container[Index] = value;
        }
    }
}
