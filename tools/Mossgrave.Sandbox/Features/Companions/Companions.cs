/*
 * Peoples the village with scripted avatars: five named ones with set levels, clothes and homes,
 * then Options.Crowd passers-by whose looks and dress use the world's dice. All pass through the
 * last Add, which lists them both here, for OnStep, and in World.Avatars. The order of creation
 * matters, because a named companion picks its home by how many were added before it.
 */
namespace Mossgrave.Sandbox;

/// <summary>The other players of the village: a few with names and habits, and as many passers-by as were asked for.</summary>
public sealed class Companions : Feature
{
    private const float CrowdRange = 170;

    private readonly List<Companion> everyone = [];

    public Companions(World world) : base(world)
    {
        // Built from left to right, so Bryn gets the first "Stroll" place and Corvin the fifth.
        // The passers-by must come later, since each of them raises the count that picks these
        // homes.
        Named = [Bryn(), Isolde(), Tam(), Marigold(), Corvin()];
        for (int number = 1; number <= world.Options.Crowd; number++)
            AddPasserBy(number);
    }

    /// <summary>Bryn, Isolde, Tam, Marigold and Corvin: those who answer when spoken to.</summary>
    public IReadOnlyList<Companion> Named { get; }

    /// <summary>
    /// Searches the passers-by too, though the named come first and so win a shared name. First
    /// throws if nobody bears it.
    /// </summary>
    public Companion this[string name] => everyone.First(companion => companion.Name == name);

    /// <summary>
    /// ForEach throws if the list changes while it runs, so a companion's step must not add
    /// another.
    /// </summary>
    protected internal override void OnStep() => everyone.ForEach(companion => companion.Step(World));

    private Companion Bryn()
    {
        Companion bryn = Add("Bryn", level: 14, new Looks(Skin: 2, Hair: 3, HairColor: 3, Eyes: 2));
        bryn.Wear("Ranger's Hood", "Ranger's Jerkin", "Ranger's Leggings", "Birch Longbow");
        return bryn;
    }

    private Companion Isolde()
    {
        Companion isolde = Add("Isolde", level: 22, new Looks(Skin: 4, Hair: 5, HairColor: 5, Eyes: 1));
        isolde.Wear("Moonweave Hat", "Moonweave Robe", "Moonweave Leggings", "Heart of the Grove");
        isolde.Membership = Membership.Ancient;
        return isolde;
    }

    private Companion Tam()
    {
        Companion tam = Add("Tam", level: 4, new Looks(Skin: 0, Hair: 2, HairColor: 0, Eyes: 0));
        tam.Wear("Traveller's Cap", "Traveller's Tunic", "Traveller's Trousers", "Copper Dagger");
        tam.WearCosmetic("Straw Hat");
        return tam;
    }

    private Companion Marigold()
    {
        Companion marigold = Add("Marigold", level: 9, new Looks(Skin: 3, Hair: 6, HairColor: 2, Eyes: 3));
        marigold.Wear("Noble Hat", "Noble Doublet", "Noble Breeches", "Minstrel's Lute");
        marigold.WearCosmetic("Flower Crown");
        marigold.Membership = Membership.Sapling;
        return marigold;
    }

    private Companion Corvin()
    {
        Companion corvin = Add("Corvin", level: 30, new Looks(Skin: 1, Hair: 7, HairColor: 6, Eyes: 0));
        corvin.Wear("Iron Helm", "Iron Cuirass", "Iron Greaves", "Emberblade", "Iron Kite Shield");
        corvin.WearCosmetic("Bramble Boar");
        corvin.StaffLevel = StaffLevel.Moderator;
        corvin.IsMounted = true;
        return corvin;
    }

    private Companion Add(string name, int level, Looks looks)
    {
        // Counted before this companion joins: with two already in the list, it takes the third
        // place. ElementAt throws if the map has too few.
        Vector2 home = Terrain.PlacesCalled("Stroll").ElementAt(everyone.Count);
        return Add(new Companion(World.NewId(), name, looks) { Level = level, Home = home, Position = home });
    }

    private void AddPasserBy(int number)
    {
        // A LongestRest of 0 keeps a passer-by walking: Rest returns before setting a pause or
        // planning an emote, and IsTaken lets it pick a spot near others. Home is the spawn, so
        // its walks stay centered there.
        var passerBy = new Companion(World.NewId(), PassersBy.Name(number), PassersBy.Looks(World.Dice))
        {
            Home = Terrain.Spawn,
            Range = CrowdRange,
            LongestRest = 0,
            Position = Terrain.FreeSpotNear(Terrain.Spawn, CrowdRange, World.Dice),
        };
        PassersBy.Dress(passerBy, World.Dice);
        Add(passerBy);
    }

    /// <summary>
    /// Both lists are needed: one to be stepped, the other for features that look through all
    /// avatars, such as healing those nearby.
    /// </summary>
    private Companion Add(Companion companion)
    {
        everyone.Add(companion);
        World.Avatars.Add(companion);
        return companion;
    }
}
