/*
 * Applies a dismount reported by the server, hence broadcast: false; an id that finds no player is
 * ignored.
 */
namespace Mossgrave.Client;

/// <summary>A player gets off a mount.</summary>
public sealed class DismountMessage : Packet
{
    public int characterID;

    public override void decode(BigEndianBinaryReader data) => characterID = data.ReadInt32();

    public override void run() => Game.game.getPlayer(characterID)?.dismount(broadcast: false);
}
