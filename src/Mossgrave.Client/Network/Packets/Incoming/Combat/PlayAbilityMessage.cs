/*
 * Decodes the user's type, id and ability in wire order; run needs both type and id to find the
 * entity, and skips one that is absent.
 */
namespace Mossgrave.Client;

/// <summary>A character uses an ability.</summary>
public sealed class PlayAbilityMessage : Packet
{
    public EntityType entityType;
    public int entityID;
    public Ability ability = Ability.SELF_HEAL;

    public override void decode(BigEndianBinaryReader data)
    {
        entityType = (EntityType)data.ReadByte();
        entityID = data.ReadInt32();
        ability = data.ReadAbility();
    }

    public override void run() => Game.game.getEntity(entityType, entityID)?.playAbility(ability);
}
