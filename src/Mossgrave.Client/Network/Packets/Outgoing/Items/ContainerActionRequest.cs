/*
 * Builds container packets whose body depends on the action. Each public constructor first chains
 * to the private one, which writes the action and the source container, and then appends the
 * fields of its own case. The static move method is a shorthand for MOVE_ITEM that leaves the
 * destination slot open by default.
 */
namespace Mossgrave.Client;

/// <summary>Moves, splits, stores or drops the item of a slot.</summary>
public sealed class ContainerActionRequest : Packet
{
    /// <summary>As the destination index of a move.</summary>
    public const int ANY_FREE_SLOT = -1;

    /// <param name="val">The destination index of a move, or the amount to split off.</param>
    public ContainerActionRequest(
        ContainerAction action, ContainerType fromContainerType, ContainerType toContainerType, int index, int val)
        : this(action, fromContainerType)
    {
        switch (action)
        {
            case ContainerAction.MOVE_ITEM:
                writeByte((int)toContainerType);
                writeByte(index);
                // For ANY_FREE_SLOT this passes -1 where a slot index would stand.
                writeByte(val);
                break;
            case ContainerAction.SPLIT:
                writeByte(index);
                writeShort(val);
                break;
            // Neither index nor val is written here, so the body names the two containers and no
            // slot.
            case ContainerAction.DEPOSIT or ContainerAction.WITHDRAW:
                writeByte((int)toContainerType);
                break;
        }
    }

    public ContainerActionRequest(
        ContainerAction action, ContainerType fromContainerType, ContainerType toContainerType, int index)
        : this(action, fromContainerType)
    {
        writeByte((int)toContainerType);
        writeByte(index);
    }

    public ContainerActionRequest(ContainerAction action, ContainerType fromContainerType, int index)
        : this(action, fromContainerType)
    {
        // Only these two actions send the slot through this constructor; for another one index is
        // left out.
        if (action is ContainerAction.WITHDRAW or ContainerAction.DROP)
            writeByte(index);
    }

    private ContainerActionRequest(ContainerAction action, ContainerType fromContainerType) : base(PacketType.INVENTORY_ACTION)
    {
        writeByte((int)action);
        writeByte((int)fromContainerType);
    }

    public static ContainerActionRequest move(ContainerType from, ContainerType to, int index, int toIndex = ANY_FREE_SLOT) =>
        new(ContainerAction.MOVE_ITEM, from, to, index, toIndex);

    /// <summary>
    /// The numbers go on the wire and follow from the order, MOVE_ITEM 0 to DROP 4, so inserting or
    /// reordering members changes what is sent.
    /// </summary>
    public enum ContainerAction
    {
        MOVE_ITEM,
        SPLIT,
        DEPOSIT,
        WITHDRAW,
        DROP,
    }
}
