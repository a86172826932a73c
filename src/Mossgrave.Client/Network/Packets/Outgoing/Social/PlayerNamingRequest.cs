namespace Mossgrave.Client;

/// <summary>A request about another player, who is named either by character id or by name.</summary>
public abstract class PlayerNamingRequest : Packet
{
    private const int BY_ID = 0;
    private const int BY_USERNAME = 1;

    protected PlayerNamingRequest(PacketType id) : base(id) { }

    protected PlayerNamingRequest(PacketType id, int characterID) : base(id)
    {
        writeByte(BY_ID);
        writeInt(characterID);
    }

    protected PlayerNamingRequest(PacketType id, string username) : base(id)
    {
        writeByte(BY_USERNAME);
        writeString(username);
    }
}
