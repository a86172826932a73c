/*
 * Carries chat both ways, with a different layout for each. The constructors that take text write
 * a finished request, while the empty one leaves a message for decode to fill on the receiving
 * thread. Later, run passes the line to the chat window on the main thread.
 */
namespace Mossgrave.Client;

/// <summary>A line of chat, in either direction.</summary>
public sealed class ChatMessage : Packet
{
    public ChatUI.Channel channel;
    public bool isPartyLeader;
    public int guildRank;
    public int senderID;
    public int color;
    public string message = "";

    public ChatMessage() { }

    public ChatMessage(string chatMessage, ChatUI.Channel channel) : base(PacketType.CHAT_MESSAGE)
    {
        writeShort((int)channel);
        writeString(chatMessage);
    }

    /// <summary>
    /// The recipient's id goes between the channel and the text.
    /// </summary>
    public ChatMessage(string chatMessage, ChatUI.Channel channel, int recipientID) : base(PacketType.CHAT_MESSAGE)
    {
        writeShort((int)channel);
        writeInt(recipientID);
        writeString(chatMessage);
    }

    public override void decode(BigEndianBinaryReader data)
    {
        channel = (ChatUI.Channel)data.ReadInt16();
        // Only these two channels carry an extra byte here; leaving it unread would shift the
        // sender, colour and text by one byte.
        if (channel == ChatUI.Channel.Party)
            isPartyLeader = data.ReadBoolean();
        else if (channel == ChatUI.Channel.Guild)
            guildRank = data.ReadByte();

        senderID = data.ReadInt32();
        color = data.ReadInt32();
        message = data.ReadString();
    }

    // The chat escapes the line, so that whatever a player wrote between angle brackets shows as written.
    public override void run() => ChatUI.ui.AddLineFromNet(channel, senderID, message, Utils.intToColor(color));
}
