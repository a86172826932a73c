namespace Mossgrave.Client;

/// <summary>Puts on, takes off or uses the item of a slot.</summary>
public sealed class InteractItemRequest : Packet
{
    public InteractItemRequest(InteractAction action, ContainerType containerType, int index) : base(PacketType.INTERACT_ITEM)
    {
        writeByte((int)action);
        writeByte((int)containerType);
        writeByte(index);
    }

    public enum InteractAction
    {
        Equip,
        Dequip,
        Use,
    }
}
