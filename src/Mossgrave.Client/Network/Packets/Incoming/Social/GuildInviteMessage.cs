/*
 * Reads a guild's id and an invitation text, and shows the invitation unless the settings block
 * guild invites; a blocked one is dropped without an answer.
 */
namespace Mossgrave.Client;

/// <summary>An invitation to a guild.</summary>
public sealed class GuildInviteMessage : Packet
{
    public int guildID;
    public string guildInviteText = "";

    public override void decode(BigEndianBinaryReader data)
    {
        guildID = data.ReadInt32();
        guildInviteText = data.ReadString();
    }

    public override void run()
    {
        if (!Game.game.playerSettings.blockGuildInvites) InviteUI.instance.ShowGuildInvite(guildID, guildInviteText);
    }
}
