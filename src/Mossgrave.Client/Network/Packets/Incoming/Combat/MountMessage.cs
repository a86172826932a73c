namespace Mossgrave.Client;

/// <summary>A player gets on a mount.</summary>
public sealed class MountMessage : Packet
{
    public int characterID;

    public override void decode(BigEndianBinaryReader data) => characterID = data.ReadInt32();

    public override void run() => Game.game.getPlayer(characterID)?.mount();
}
