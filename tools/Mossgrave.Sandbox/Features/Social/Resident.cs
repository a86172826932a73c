namespace Mossgrave.Sandbox;

/// <summary>A character as the lists know it. Most are no more than that, and are never met in the village.</summary>
/// <param name="WorldId">0 for one who is offline.</param>
public sealed record Resident(int Id, string Name, int Level, int WorldId)
{
    public bool IsOnline => WorldId > 0;
}
