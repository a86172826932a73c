namespace Mossgrave.Client;

/// <summary>
/// One player's entry in a viewport. Hundreds arrive twenty times a second and most only move, so the entry is a small
/// value and the groups that seldom change are kept apart in <see cref="details"/>.
/// </summary>
public readonly struct PlayerState
{
    public const int LEAST_WIRE_BYTES = 3 * sizeof(int);

    public readonly int characterID;

    /// <summary>The last movement step of this player that the server applied.</summary>
    public readonly int sequenceNumber;
    public readonly Entity.Changes changes;
    public readonly Vector2 position;
    public readonly Direction direction;
    public readonly PlayerDetails details;

    public PlayerState(BigEndianBinaryReader data)
    {
        characterID = data.ReadInt32();
        sequenceNumber = data.ReadInt32();
        changes = (Entity.Changes)data.ReadInt32();
        if (has(Entity.Changes.POSITION | Entity.Changes.ABSOLUTE_POSITION))
            position = data.ReadPosition();
        if (has(Entity.Changes.DIRECTION))
            direction = (Direction)data.ReadByte();
        details = PlayerDetails.read(data, changes);
    }

    /// <summary>Whether the entry carries any of these groups.</summary>
    public bool has(Entity.Changes groups) => (changes & groups) != 0;
}
