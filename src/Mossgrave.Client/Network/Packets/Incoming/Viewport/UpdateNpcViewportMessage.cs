namespace Mossgrave.Client;

/// <summary>Every NPC in view, with what changed about each. Whoever is not listed is gone.</summary>
public sealed class UpdateNpcViewportMessage : Packet
{
    public NPCState[] states = [];

    public override void decode(BigEndianBinaryReader data) =>
        states = data.ReadArray(data.ReadInt16(), NPCState.LEAST_WIRE_BYTES, static entry => new NPCState(entry));

    public override void run() { } // PENDING
}
