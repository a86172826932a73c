/*
 * Builds a sign-in in three parts: the private constructor writes the kind of credential and a
 * flag, the public one its token or ticket, and writeClient the game version and device id.
 */
namespace Mossgrave.Client;

/// <summary>Signs in at the login server.</summary>
public sealed class LoginRequest : Packet
{
    private const int BY_TOKEN = 0;
    private const int BY_TICKET = 1;

    public LoginRequest(string firebaseToken, string deviceID) : this(BY_TOKEN)
    {
        writeString(firebaseToken);
        writeClient(deviceID);
    }

    public LoginRequest(byte[] ticket, string deviceID) : this(BY_TICKET)
    {
        // The length goes first so that a reader can tell where the ticket ends and the version
        // begins.
        writeShort(ticket.Length);
        writeBytes(ticket);
        writeClient(deviceID);
    }

    private LoginRequest(int kind) : base(PacketType.LOGIN_REQUEST)
    {
        writeByte(kind);
        writeBool(false);
    }

    private void writeClient(string deviceID)
    {
        writeString(Game.game.version);
        writeString(deviceID);
    }
}
