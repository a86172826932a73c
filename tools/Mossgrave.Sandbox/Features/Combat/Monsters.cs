/*
 * Keeps the map stocked with monsters: the constructor puts one at each place named after a
 * species, OnStep moves them, and Bury turns a death into experience, loot and a timed respawn.
 * The living are held in World.Creatures, and Within searches it for the targets of swings, shots
 * and area blows. Wounds calls Bury when a strike has killed.
 */
namespace Mossgrave.Sandbox;

/// <summary>One monster at each haunt of the map. The slain leave loot, and another comes after a while.</summary>
public sealed class Monsters : Feature
{
    public const int RespawnMilliseconds = 12_000;

    private const int BaseExperience = 60;
    private const float LootScatter = 12;

    public Monsters(World world) : base(world)
    {
        foreach (Species species in Bestiary)
        {
            foreach (Vector2 haunt in Terrain.PlacesCalled(species.Settings.npcTypeName))
                Spawn(species, haunt);
        }
    }

    public IReadOnlyList<Species> Bestiary { get; } =
    [
        Species.Read("Slime", level: 2, loot: "Slime Gel"),
        Species.Read("Bat", level: 4, loot: "Bat Wing"),
        Species.Read("Wolf", level: 9, loot: "Wolf Hide"),
        Species.Read("Skeleton", level: 14, loot: "Old Bone"),
    ];

    /// <summary>
    /// Single throws unless exactly one species bears the name.
    /// </summary>
    public Monster Spawn(string name, Vector2 home) =>
        Spawn(Bestiary.Single(species => species.Settings.npcTypeName == name), home);

    /// <summary>Those that a blow of this radius touches, nearest first.</summary>
    public List<Monster> Within(Vector2 center, float radius) =>
    [
        .. World.Creatures.OfType<Monster>()
            .Where(monster => Vector2.Distance(monster.Position, center) <= radius + Monster.Radius)
            .OrderBy(monster => Vector2.Distance(monster.Position, center)),
    ];

    internal void Bury(Monster monster)
    {
        World.Creatures.Remove(monster);
        // An expMod of 1.25 grants 75; the cast drops any fraction.
        World.Feature<Progression>().Grant((int)(BaseExperience * monster.Species.Settings.expMod));
        // The upper bound of Next is exclusive, so a monster of level 9 leaves 14 to 28 gold.
        foreach (Pile pile in new[] { monster.Species.Loot, Pile.Of("Gold", monster.Level + World.Dice.Next(5, 20)) })
        {
            // Gold skips the roll and falls to the ground; other loot falls only if TryRoll
            // declines it.
            if (pile.Item.itemType == ItemType.Gold || !World.Feature<LootRolls>().TryRoll(pile))
                World.Feature<GroundItems>().Drop(pile, Terrain.FreeSpotNear(monster.Position, LootScatter, World.Dice));
        }

        World.After(RespawnMilliseconds, () =>
        {
            Spawn(monster.Species, monster.Home);
            Send(Effects.At(AnimationGeneric.Explosion4, monster.Home));
        });
    }

    protected internal override void OnStep()
    {
        // This runs over the live collection, so a step must not add or remove creatures.
        // Monster.Step leaves its blow to World.After.
        foreach (Monster monster in World.Creatures.OfType<Monster>())
            monster.Step(World);
    }

    private Monster Spawn(Species species, Vector2 home)
    {
        var monster = new Monster(World.NewId(), species, home);
        World.Creatures.Add(monster);
        return monster;
    }
}
