namespace Mossgrave.Client;

/// <summary>The layers that the game's physics queries ask for.</summary>
public static class PhysicsLayers
{
    public const string UNWALKABLE = "Unwalkable";
    public const string PLAYER = "Player";
    public const string NPC = "NPC";
    public const string MONSTER = "Monster";
    public const string WORLD_ITEM = "WorldItem";
}
