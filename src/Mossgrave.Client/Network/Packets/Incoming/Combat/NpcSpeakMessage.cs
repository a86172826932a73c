/*
 * Decodes an NPC's id and its text, then shows the text as a speech bubble, or does nothing if
 * that NPC is not found.
 */
namespace Mossgrave.Client;

/// <summary>An NPC says something.</summary>
public sealed class NpcSpeakMessage : Packet
{
    public int npcID;
    public string text = "";

    public override void decode(BigEndianBinaryReader data)
    {
        npcID = data.ReadInt32();
        text = data.ReadString();
    }

    public override void run() => Game.game.getEntity(EntityType.NPC, npcID)?.showSpeechBubble(text);
}
