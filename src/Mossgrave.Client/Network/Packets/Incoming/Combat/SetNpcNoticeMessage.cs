namespace Mossgrave.Client;

/// <summary>The marker over an NPC's head comes or goes.</summary>
public sealed class SetNpcNoticeMessage : Packet
{
    public int npcID;
    public bool hasNotice;

    public override void decode(BigEndianBinaryReader data)
    {
        npcID = data.ReadInt32();
        hasNotice = data.ReadBoolean();
    }

    public override void run() => Game.game.getNpc(npcID)?.setNotice(hasNotice);
}
