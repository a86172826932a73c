namespace Mossgrave.Client;

/// <summary>Names the object template of an NPC type.</summary>
public sealed record NpcTypeName(int npcTypeID, string npcTypeName);
