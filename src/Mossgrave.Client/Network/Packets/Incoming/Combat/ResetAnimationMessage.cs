namespace Mossgrave.Client;

/// <summary>A player stops whatever it was acting out.</summary>
public sealed class ResetAnimationMessage : Packet
{
    public int characterID;

    public override void decode(BigEndianBinaryReader data) => characterID = data.ReadInt32();

    public override void run() => Game.game.getPlayer(characterID)?.resetAnimation();
}
