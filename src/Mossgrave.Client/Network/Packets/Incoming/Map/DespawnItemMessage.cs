namespace Mossgrave.Client;

/// <summary>An item on the ground is gone.</summary>
public sealed class DespawnItemMessage : Packet
{
    public int worldItemID;

    public override void decode(BigEndianBinaryReader data) => worldItemID = data.ReadInt32();

    public override void run() => Game.game.removeWorldItem(worldItemID);
}
