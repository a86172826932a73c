namespace Mossgrave.Client;

/// <summary>Removes a character from the account.</summary>
public sealed class DeleteCharacterRequest : Packet
{
    public DeleteCharacterRequest(int characterID) : base(PacketType.DELETE_CHARACTER) => writeInt(characterID);
}
