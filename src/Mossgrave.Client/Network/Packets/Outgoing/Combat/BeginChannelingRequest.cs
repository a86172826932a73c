namespace Mossgrave.Client;

/// <summary>Starts an action that takes time, such as calling a mount.</summary>
public sealed class BeginChannelingRequest : Packet
{
    public BeginChannelingRequest(ChargeType chargeType) : base(PacketType.BEGIN_CHANNELING) => writeByte((int)chargeType);
}
