/*
 * Constructs the world's features one after another. Create is an iterator, so each constructor
 * runs only when the caller asks for the next feature. Some constructors look up other features,
 * which must therefore come earlier: Guilds needs Census, Companions and Conversation, and
 * GuildAffairs needs Census and Guilds. Moving a line changes both the order of construction and
 * the order of the hooks.
 */
namespace Mossgrave.Sandbox;

/// <summary>Every feature of the world, in the order in which their hooks run.</summary>
internal static class Features
{
    public static IEnumerable<Feature> Create(World world)
    {
        yield return new KeepAlive(world);
        yield return new Walking(world);
        yield return new Mounting(world);
        yield return new Teleporting(world);
        yield return new Resurrection(world);
        yield return new Rewards(world);
        yield return new Almanac(world);
        yield return new MapChanges(world);
        yield return new Gathering(world);
        yield return new GemShop(world);
        yield return new Wardrobe(world);
        yield return new Makeovers(world);
        yield return new Companions(world);
        yield return new Chat(world);
        yield return new Conversation(world);
        yield return new Parties(world);
        yield return new LootRolls(world);
        yield return new Legends(world);
        yield return new Census(world);
        // Guilds looks this one up only while it writes a roster, not in its constructor.
        yield return new Friends(world);
        yield return new Guilds(world);
        yield return new GuildAffairs(world);
        yield return new Townsfolk(world);
        yield return new Containers(world);
        yield return new Consumables(world);
        yield return new Shopkeeping(world);
        yield return new Errands(world);
        yield return new Trading(world);
        // Crafting asks for the known recipes when a station is opened or a job begins, so its
        // constructor does not depend on this line.
        yield return new Recipes(world);
        yield return new Crafting(world);
        yield return new GroundItems(world);
        yield return new Progression(world);
        yield return new Talents(world);
        yield return new StaffTools(world);
        yield return new Monsters(world);
        yield return new Wounds(world);
        yield return new Projectiles(world);
        yield return new Attacks(world);
        yield return new Abilities(world);
    }
}
