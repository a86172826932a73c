using Act = Mossgrave.Client.Entity.AnimatedActions;

namespace Mossgrave.Sandbox;

/// <summary>A scripted player who strolls about its home, and now and then emotes or gets on or off its mount.</summary>
public sealed class Companion(int id, string name, Looks looks) : Avatar(id, name, looks)
{
    private const float WalkingSpeed = 42;
    private const float RidingSpeed = 70;
    private const float PersonalSpace = 28;
    private const int EmoteMilliseconds = 2500;
    private const double MountChance = 0.15;
    private const double EmoteChance = 0.3;

    private static readonly Act[] Emotes = [Act.Happy, Act.Dance, Act.Wink, Act.Shrug, Act.Proud, Act.Kiss, Act.Shocked];

    private Vector2? destination;
    private long restsUntil;
    private bool isEmoting;

    public Vector2 Home { get; set; }

    public float Range { get; init; } = 56;

    /// <summary>The longest pause between two walks, in milliseconds. One who never rests never emotes either.</summary>
    public int LongestRest { get; init; } = 4000;

    public bool IsStrolling { get; set; } = true;

    /// <summary>Stops strolling and stands at a place.</summary>
    public void StandAt(Vector2 position)
    {
        IsStrolling = false;
        destination = null;
        Teleport(position);
    }

    internal void Step(World world)
    {
        if (!IsStrolling || IsDead || world.Now < restsUntil)
            return;

        if (isEmoting)
            world.Send(Resting());
        isEmoting = false;

        if (destination is not { } target)
            ChooseWalk(world);
        else if (!this.StepToward(target, IsMounted ? RidingSpeed : WalkingSpeed))
            Rest(world);
    }

    private void ChooseWalk(World world)
    {
        Vector2 spot = Terrain.FreeSpotNear(Home, Range, world.Dice);
        if (!WouldBrushPast(world.Player, spot) && !IsTaken(world, spot) && Terrain.IsClear(Position, spot))
            destination = spot;
    }

    /// <summary>Only one who will rest there minds standing on somebody's toes.</summary>
    private bool IsTaken(World world, Vector2 spot) => LongestRest > 0 && world.Creatures.Select(creature => creature.Position)
        .Concat(world.Feature<Companions>().Named.Where(other => other != this)
            .Select(other => other.destination ?? other.Position))
        .Any(place => Vector2.Distance(place, spot) < PersonalSpace);

    // Nobody collides, so a companion could otherwise hide the player and catch the clicks meant for the world.
    private bool WouldBrushPast(Actor other, Vector2 spot)
    {
        Vector2 way = spot - Position;
        float along = Vector2.Dot(other.Position - Position, way) / way.LengthSquared();
        return along > 0 && Vector2.Distance(Position + way * Math.Min(along, 1), other.Position) < PersonalSpace;
    }

    private void Rest(World world)
    {
        const int ComeToRestMilliseconds = 300;

        destination = null;
        if (LongestRest == 0)
            return;

        // The client shows others a moment late, and the end of the walk would cut an emote short.
        restsUntil = world.Now + ComeToRestMilliseconds + world.Dice.Next(LongestRest);
        world.After(ComeToRestMilliseconds, () => PassTheTime(world));
    }

    private void PassTheTime(World world)
    {
        if (!IsStrolling || IsDead)
            return;

        if (HasMount && world.Dice.NextDouble() < (IsMounted ? MountChance : 1 - MountChance))
        {
            world.SetMounted(this, !IsMounted);
        }
        else if (!IsMounted && world.Dice.NextDouble() < EmoteChance)
        {
            Facing = Direction.South;
            world.Send(Acting(world.Dice.Pick(Emotes)));
            isEmoting = true;
            restsUntil = world.Now + EmoteMilliseconds;
        }
    }
}
