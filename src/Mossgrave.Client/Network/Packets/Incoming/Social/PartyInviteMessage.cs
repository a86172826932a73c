/*
 * Reads the inviting account's id and a text, and shows the invitation unless the settings block
 * party invites; a blocked one is dropped without an answer.
 */
namespace Mossgrave.Client;

/// <summary>An invitation to a party.</summary>
public sealed class PartyInviteMessage : Packet
{
    public int accountID;
    public string inviteText = "";

    public override void decode(BigEndianBinaryReader data)
    {
        accountID = data.ReadInt32();
        inviteText = data.ReadString();
    }

    public override void run()
    {
        if (!Game.game.playerSettings.blockPartyInvites) InviteUI.instance.ShowPartyInvite(accountID, inviteText);
    }
}
