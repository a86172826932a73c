namespace Mossgrave.Client;

/// <summary>Uses an ability toward a point in the world.</summary>
public sealed class TriggerAbilityRequest : Packet
{
    public TriggerAbilityRequest(Ability ability, Direction direction, Vector2 target) : base(PacketType.TRIGGER_ABILITY)
    {
        writeByte(ability.id);
        writeByte((int)direction);
        writePosition(target);
    }
}
