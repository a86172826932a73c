namespace Mossgrave.Client;

/// <summary>A piece of loot that the party is rolling for.</summary>
public sealed class PartyRollEvent(int id, int itemID, int itemCount, int timeLeft, long startTime)
{
    public int id = id;
    public int itemID = itemID;
    public int itemCount = itemCount;

    /// <summary>Milliseconds left at <see cref="startTime"/>.</summary>
    public int timeLeft = timeLeft;

    /// <summary>UTC milliseconds at which the roll was announced.</summary>
    public long startTime = startTime;

    public bool isActive = true;
}
