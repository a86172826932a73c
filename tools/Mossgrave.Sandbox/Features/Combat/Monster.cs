namespace Mossgrave.Sandbox;

/// <summary>
/// Wanders about its haunt; once provoked, chases the player and strikes until either dies, it has strayed too far, or
/// the player has reached the safe ground where the dead come back.
/// </summary>
public sealed class Monster : Creature
{
    /// <summary>How near to its position a blow must come.</summary>
    public const float Radius = 9;

    private const float BaseHealth = 30;
    private const float BaseDamage = 4;
    private const float WanderRange = 36;
    private const float WanderPace = 0.5f;
    private const float Leash = 150;
    private const float Lunge = 8;
    private const float ElbowRoom = 15;
    private const int LongestRest = 4000;
    private const int AttackInterval = 1400;

    private Vector2? destination;
    private long restsUntil;
    private long busyUntil;
    private long nextAttack;
    private long stunnedUntil;

    public Monster(int id, Species species, Vector2 home)
        : base(id, species.Settings.npcTypeId, species.Settings.name, NPCType.MONSTER)
    {
        Species = species;
        Position = Home = home;
        Level = species.Level;
        Health = MaxHealth = BaseHealth * Settings.healthMod;
    }

    public Species Species { get; }

    public Vector2 Home { get; }

    /// <summary>A dummy neither moves nor strikes back.</summary>
    public bool IsDummy { get; set; }

    private NpcDef Settings => Species.Settings;

    public void Provoke() => IsAggressive = Settings.aggression != Aggression.Peaceful;

    public void Stun(long until)
    {
        stunnedUntil = until;
        IsStunned = true;
    }

    internal void Step(World world)
    {
        IsStunned = world.Now < stunnedUntil;
        if (IsDummy || IsStunned || world.Now < busyUntil)
            return;

        Hero player = world.Player;
        float distance = Vector2.Distance(Position, player.Position);
        if (player.IsDead || Vector2.Distance(Home, player.Position) > Leash || Resurrection.IsSafe(player.Position))
            IsAggressive = false;
        else if (Settings.aggression == Aggression.Aggressive && distance < Settings.aggroDistance)
            Provoke();

        if (!IsAggressive)
            Wander(world);
        else if (distance > Settings.attackDistance)
            Chase(player.Position);
        else if (world.Now >= nextAttack)
            Attack(world);
        else if (distance < ElbowRoom)
            BackAway(player.Position);
    }

    private void Wander(World world)
    {
        if (world.Now < restsUntil)
            return;

        destination ??= Terrain.FreeSpotNear(Home, WanderRange, world.Dice);
        if (this.StepToward(destination.Value, Settings.moveSpeed * WanderPace))
            return;

        destination = null;
        restsUntil = world.Now + world.Dice.Next(LongestRest);
    }

    /// <summary>Straight on, or else along whatever is in the way.</summary>
    private void Chase(Vector2 prey) => _ = this.StepToward(prey, Settings.moveSpeed)
        || this.StepToward(Position with { X = prey.X }, Settings.moveSpeed)
        || this.StepToward(Position with { Y = prey.Y }, Settings.moveSpeed);

    /// <summary>Nobody collides, and two who stand on one spot hide each other.</summary>
    private void BackAway(Vector2 prey)
    {
        this.StepToward(Position + (Position - prey), Settings.moveSpeed * WanderPace);
        Face(prey);
    }

    private void Attack(World world)
    {
        nextAttack = world.Now + AttackInterval;
        busyUntil = world.Now + Settings.attackAnimationDurationMS;
        Face(world.Player.Position);
        world.Send(Acting(Entity.AnimatedActions.Attack));

        // The blow lands halfway through, so a quick player can step out of it.
        world.After(Settings.attackAnimationDurationMS / 2, () =>
        {
            if (!IsDead && !IsStunned && Vector2.Distance(Position, world.Player.Position) <= Settings.attackDistance + Lunge)
                world.Feature<Wounds>().HurtPlayer(this, MathF.Round(BaseDamage * Settings.attackPowerMod));
        });
    }
}
