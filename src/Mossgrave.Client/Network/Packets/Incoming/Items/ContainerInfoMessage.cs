namespace Mossgrave.Client;

/// <summary>The whole of one container; a negative item id is an empty slot.</summary>
public sealed class ContainerInfoMessage : Packet
{
    public ContainerType containerType;
    public ItemStack[] slots = [];

    public override void decode(BigEndianBinaryReader data)
    {
        containerType = (ContainerType)data.ReadByte();
        slots = data.ReadArray(data.ReadInt16(), ItemStack.WIRE_BYTES, ItemStack.read);
    }

    public override void run() { } // PENDING
}
