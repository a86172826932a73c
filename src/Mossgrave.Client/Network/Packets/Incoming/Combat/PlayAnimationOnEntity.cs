/*
 * Plays an effect on one character: the message names the effect, the kind of entity and its id,
 * and nothing happens when no such entity is found.
 */
namespace Mossgrave.Client;

/// <summary>An effect on a character.</summary>
public sealed class PlayAnimationOnEntity : Packet
{
    public AnimationGeneric animation = AnimationGeneric.Explosion1;
    public EntityType entityType;
    public int entityID;

    public override void decode(BigEndianBinaryReader data)
    {
        animation = data.ReadAnimation();
        entityType = (EntityType)data.ReadByte();
        entityID = data.ReadInt32();
    }

    public override void run()
    {
        // The cast in decode accepts any byte, so an undefined entity type is dropped here, before
        // the lookup.
        if (Instance<Player>.Current is not null && Enum.IsDefined(entityType))
            Game.game.getEntity(entityType, entityID)?.playLocalAnimation(animation);
    }
}
