namespace Mossgrave.Sandbox;

/// <summary>A kind of monster. Its settings are this world's own copy, so staff may tune them.</summary>
public sealed record Species(NpcDef Settings, int Level, Pile Loot)
{
    public static Species Read(string name, int level, string loot) => new(NpcTemplate.read(name).settings, level, Pile.Of(loot));
}
