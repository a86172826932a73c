namespace Mossgrave.Client;

/// <summary>Asks for the friends list.</summary>
public sealed class GetFriendsRequest() : Packet(PacketType.GET_FRIENDS);
