/*
 * Writes the wished name as the only field after the packet type.
 */
namespace Mossgrave.Client;

/// <summary>Founds a guild.</summary>
public sealed class CreateGuildRequest : Packet
{
    public CreateGuildRequest(string guildName) : base(PacketType.CREATE_GUILD) => writeString(guildName);
}
