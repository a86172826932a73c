namespace Mossgrave.Client;

/// <summary>A character acts something out. A swing at a rock or a tree also names the tool and the cell; -1 is none.</summary>
public sealed class PlayAnimationMessage : Packet
{
    public EntityType entityType;
    public int entityID;
    public Entity.AnimatedActions animation;

    /// <summary>Null keeps the current facing.</summary>
    public Direction? direction;
    public int toolItemID = -1;
    public int tileX = -1;
    public int tileY = -1;

    public override void decode(BigEndianBinaryReader data)
    {
        entityType = (EntityType)data.ReadByte();
        entityID = data.ReadInt32();
        animation = (Entity.AnimatedActions)data.ReadInt16();
        if (data.hasMore)
            direction = (Direction)data.ReadByte();

        if (animation is Entity.AnimatedActions.Pickaxe or Entity.AnimatedActions.LumberAxe)
        {
            toolItemID = data.ReadInt32();
            tileX = data.ReadInt32();
            tileY = -data.ReadInt32();
        }
    }

    public override void run()
    {
        if (Game.game.getEntity(entityType, entityID) is not { } actor) return;

        var player = actor as PlayerEntity;
        if (toolItemID >= 0) player?.setTool(toolItemID, direction ?? player.direction);

        if (direction is { } facing) actor.playAnimation(animation, facing);
        else actor.playAnimation(animation);

        if (tileX >= 0) player?.setTargetTileAnimation(tileX, tileY);
    }
}
