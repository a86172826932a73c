namespace Mossgrave.Client;

/// <summary>Asks for the contents of a container.</summary>
public sealed class ContainerRequest : Packet
{
    public ContainerRequest(ContainerType containerType) : base(PacketType.GET_CONTAINER) => writeByte((int)containerType);
}
