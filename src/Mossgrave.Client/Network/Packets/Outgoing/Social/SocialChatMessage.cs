namespace Mossgrave.Client;

/// <summary>A line of chat on the guild's channel.</summary>
public sealed class SocialChatMessage : Packet
{
    public SocialChatMessage(string chatMessage, ChatUI.Channel channel) : base(PacketType.SOCIAL_CHAT_MESSAGE)
    {
        writeShort((int)channel);
        writeString(chatMessage);
    }
}
