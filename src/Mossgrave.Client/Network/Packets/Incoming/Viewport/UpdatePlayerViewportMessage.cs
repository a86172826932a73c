namespace Mossgrave.Client;

/// <summary>Every player in view, the local one included, with what changed about each. Whoever is not listed is gone.</summary>
public sealed class UpdatePlayerViewportMessage : Packet
{
    public PlayerState[] states = [];

    public override void decode(BigEndianBinaryReader data) =>
        states = data.ReadArray(data.ReadInt16(), PlayerState.LEAST_WIRE_BYTES, static entry => new PlayerState(entry));

    public override void run() { } // PENDING
}
