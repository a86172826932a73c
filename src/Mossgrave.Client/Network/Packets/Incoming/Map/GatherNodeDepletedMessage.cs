/*
 * Plays the break of a used-up rock or the fall of a tree. run finds the node's settings by tile
 * id, picks a pooled effect by the node's hit particles and starts it through show. Tiles without
 * such settings, and other particles, show nothing. The map's own tiles are not changed here.
 */
namespace Mossgrave.Client;

/// <summary>A rock or a tree was used up.</summary>
public sealed class GatherNodeDepletedMessage : Packet
{
    /// <summary>In world units.</summary>
    public Vector2 position;
    public int primaryTileID;
    public bool isFlipped;
    public Direction direction;

    public override void decode(BigEndianBinaryReader data)
    {
        // Rows count downwards on the wire but world y grows upwards: cell (3, 2) becomes (3, -2)
        // times CELL_SIZE.
        position = new Vector2(data.ReadInt32(), -data.ReadInt32()) * GameMap.CELL_SIZE;
        primaryTileID = data.ReadInt16();
        isFlipped = data.ReadBoolean();
        direction = (Direction)data.ReadByte();
    }

    public override void run()
    {
        if (GameData.data.getNodeFor(primaryTileID) is not GatherNodeSettings node) return;

        if (node.hitParticles == GatherNodeSettings.GatherNodeParticles.Rocks)
        {
            show(ObjectPooler.instance.getPooledObject<DestroyParticleEffect>("BrokeMiningNode", position.WithZ(0)), "NodeBreak");
        }
        else if (node.hitParticles == GatherNodeSettings.GatherNodeParticles.Leafs)
        {
            var tree = ObjectPooler.instance.getPooledObject<FallingTree>("FallingTree", position.WithZ(0));
            // A pooled tree has to get its node, flip and direction before show activates it.
            tree.init(node, isFlipped, direction);
            show(tree, "TreeFall");
        }
    }

    private static void show(PooledObject effect, string sound)
    {
        effect.Owner.Active = true;
        SoundManager.manager.playSoundOnObject(effect.Owner, sound, restart: true);
    }
}
