/*
 * Hands the id or name to PlayerNamingRequest, which writes a byte telling the two forms apart.
 */
namespace Mossgrave.Client;

/// <summary>Invites a player to the party.</summary>
public sealed class PartyInviteRequest : PlayerNamingRequest
{
    public PartyInviteRequest(int characterID) : base(PacketType.PARTY_INVITE, characterID) { }

    public PartyInviteRequest(string username) : base(PacketType.PARTY_INVITE, username) { }
}
