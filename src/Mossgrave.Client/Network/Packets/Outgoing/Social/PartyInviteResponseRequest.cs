namespace Mossgrave.Client;

/// <summary>Answers an invitation to a party.</summary>
public sealed class PartyInviteResponseRequest : Packet
{
    public PartyInviteResponseRequest(int accountID, bool confirm) : base(PacketType.PARTY_INVITE_RESPONSE)
    {
        writeInt(accountID);
        writeBool(confirm);
    }
}
