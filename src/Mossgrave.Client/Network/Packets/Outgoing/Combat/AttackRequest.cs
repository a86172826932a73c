namespace Mossgrave.Client;

/// <summary>Swings or shoots from where the player stands toward a point in the world.</summary>
public sealed class AttackRequest : Packet
{
    public AttackRequest(Vector2 playerPos, Direction direction, Vector2 mousePos) : base(PacketType.ATTACK)
    {
        writePosition(playerPos);
        writeByte((int)direction);
        writePosition(mousePos);
    }
}
