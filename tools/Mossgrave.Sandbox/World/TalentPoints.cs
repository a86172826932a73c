namespace Mossgrave.Sandbox;

/// <summary>A character's points in one talent.</summary>
public sealed class TalentPoints(int basePoints, int valuePerPoint)
{
    /// <summary>What the player has put in, on top of what everyone starts with.</summary>
    public int Spent { get; set; }

    public int Value => (basePoints + Spent) * valuePerPoint;

    public void Write(Message message) => message.Short(basePoints + Spent).Byte(valuePerPoint);
}
