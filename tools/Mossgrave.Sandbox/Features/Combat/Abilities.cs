/*
 * Runs the player's abilities from request to effect. Trigger checks and spends a charge, tells
 * the client, then looks the ability up in casts and runs it with the aimed point; OnStep gives
 * charges back over time. The casts share a few helpers: Shoot hands a shot to Projectiles, while
 * Cleave and Blast strike at once through StrikeAll and Wounds. Damage rolls and headings come
 * from Attacks, so the weapon in hand also sets how hard these abilities hit.
 */
namespace Mossgrave.Sandbox;

/// <summary>The player's abilities: their charges, and what each one does.</summary>
public sealed class Abilities : Feature
{
    private const int MostAbilities = 4;
    private const int StunMilliseconds = 2500;
    private const float CastingRange = 90;
    private const float HealedShare = 0.3f;

    /// <summary>What each ability does, given the point that it was aimed at.</summary>
    private readonly Dictionary<Ability, Action<Vector2>> casts;

    public Abilities(World world) : base(world)
    {
        // An ability that is taught needs an entry here, because Trigger indexes the table
        // directly and a missing key throws.
        casts = new()
        {
            [Ability.SELF_HEAL] = _ => Mend(Player, AnimationGeneric.SelfHeal),
            [Ability.SELF_HEAL2] = _ => MendEveryoneNear(),
            [Ability.SHURIKEN_STORM] = ShurikenStorm,
            [Ability.THOUSAND_KNIVES] = aim => Cleave(aim, AnimationGeneric.ThousandKnives, HitType.THOUSAND_KNIVES_HIT),
            [Ability.FERAL_STRIKE] = aim => Cleave(aim, AnimationGeneric.FeralStrike, HitType.FERAL_STRIKE_HIT),
            [Ability.FREEZE] = aim => Shoot(ProjectileType.FREEZE, aim, HitType.FREEZE_HIT, Freeze),
            [Ability.PURIFY] = aim => Shoot(ProjectileType.HOLY_FLAME, aim, HitType.PURIFY_HIT, Smite),
            [Ability.TOMATO_THROW] = aim => Shoot(ProjectileType.TOMATO, aim, HitType.TOMATO_HIT),
            [Ability.HELL_FIRE] = HellFire,
            [Ability.HOLY_NOVA] = _ => Blast(Player.Position, AnimationGeneric.HolyNova, HitType.HOLY_NOVA_HIT),
            [Ability.GROUND_STOMP] = _ =>
                Blast(Player.Position, AnimationGeneric.GroundStomp, HitType.GROUND_STOMP_HIT).ForEach(Stun),
        };
        On(PacketType.TRIGGER_ABILITY, Trigger);
    }

    /// <summary>
    /// Looked up at each use, so constructing this feature does not need Attacks to exist yet.
    /// </summary>
    private Attacks Attacks => World.Feature<Attacks>();

    /// <summary>Replaces all that the player knows.</summary>
    public void Teach(params AbilityCharges[] abilities)
    {
        Player.Abilities.Clear();
        Player.Abilities.AddRange(abilities);
        Send(new Message(PacketType.UPDATE_ABILITIES).Byte(abilities.Length).Each(abilities, (to, ability) => ability.Write(to)));
    }

    /// <summary>Fills the last of the ability buttons.</summary>
    internal void TeachLastAbility()
    {
        if (Player.Abilities.Count >= MostAbilities)
            return;

        Player.Abilities.Add(Player.Class == PlayerClass.Priest ? new(Ability.SELF_HEAL2, 1, 15000)
            : new(Ability.TOMATO_THROW, 3, 3000));
        SendCharges(Player.Abilities[^1]);
    }

    protected internal override void OnStep()
    {
        foreach (AbilityCharges charging in Player.Abilities.Where(ability => ability.Charges < ability.MaxCharges))
        {
            charging.TimeToCharge -= World.StepMilliseconds;
            if (charging.TimeToCharge > 0)
                continue;

            charging.Charges++;
            // From 1 of 3 charges, the first countdown to end gives 2 and starts a full Cooldown
            // again; the next gives 3 and leaves the timer at 0.
            charging.TimeToCharge = charging.Charges < charging.MaxCharges ? charging.Cooldown : 0;
            SendCharges(charging);
        }
    }

    private void Trigger(Request request)
    {
        int id = request.Byte();
        // The pattern also fails on null, so an ability the player doesn't know is ignored just
        // like one without charges, before anything is spent or sent.
        if (Player.IsDead || Player.Abilities.Find(known => known.Ability.id == id) is not { Charges: > 0 } used)
            return;

        // The count from before the cast is compared, so only a cast from full charges starts the
        // timer. Going from 3 to 2 starts it; going from 2 to 1 leaves the running countdown
        // alone.
        if (used.Charges-- == used.MaxCharges)
            used.TimeToCharge = used.Cooldown;
        SendCharges(used);

        // The request is read in wire order: the id above, the direction here, and the aimed point
        // last.
        Player.Facing = (Direction)request.Byte();
        Send(new Message(PacketType.PLAY_ABILITY).Byte((int)Player.Kind).Int(Player.Id).Byte(id));
        casts[used.Ability](request.Point());
    }

    private void SendCharges(AbilityCharges ability)
    {
        var update = new Message(PacketType.UPDATE_ABILITY);
        ability.Write(update);
        Send(update);
    }

    private void Mend(Avatar patient, AnimationGeneric effect)
    {
        Wounds.Heal(patient, HealedShare);
        Send(Effects.On(effect, patient));
    }

    private void MendEveryoneNear()
    {
        Mend(Player, AnimationGeneric.AoeHeal);
        foreach (Avatar other in World.Avatars.Where(avatar => Vector2.Distance(avatar.Position, Player.Position) < CastingRange))
            Mend(other, AnimationGeneric.HealOthers);
    }

    /// <summary>
    /// The damage is rolled once, at the cast, and the shot carries it until it hits. Unlike the
    /// blows of StrikeAll, it gets no Might factor.
    /// </summary>
    private void Shoot(ProjectileType type, Vector2 aim, HitType hit, Action<Monster>? afterHit = null) =>
        World.Feature<Projectiles>().Shoot(type, Attacks.HeadingTo(aim), Attacks.RollDamage(), hit, afterHit);

    private void ShurikenStorm(Vector2 aim)
    {
        const float SpreadRadians = 0.22f;
        // Turns the aimed point about the player by -0.44, -0.22, 0, 0.22 and 0.44 radians, so
        // five blades fan out around the line of aim, each with its own damage roll.
        for (int blade = -2; blade <= 2; blade++)
            Shoot(ProjectileType.SHURIKEN, Vector2.Transform(aim,
                Matrix3x2.CreateRotation(blade * SpreadRadians, Player.Position)), HitType.SHURIKEN_STORM_HIT);
    }

    private void Cleave(Vector2 aim, AnimationGeneric effect, HitType hit)
    {
        const float Reach = 22;
        // The center lies one Reach ahead and the circle has that same radius, so it stretches
        // from the player's own position to 44 in front.
        Vector2 heading = Attacks.HeadingTo(aim), center = Player.Position + heading * Reach;
        Send(Effects.At(effect, center, heading));
        StrikeAll(center, Reach, hit);
    }

    private void HellFire(Vector2 aim)
    {
        const float AfterglowSeconds = 0.2f;
        // An aim 200 away is drawn in to 90 in the same direction; one 40 away keeps its place.
        Vector2 center =
            Player.Position + Attacks.HeadingTo(aim) * Math.Min(CastingRange, Vector2.Distance(aim, Player.Position));
        // Blast has struck by the time it returns, and its list keeps the slain, so IsDead tells
        // here who gets which explosion.
        foreach (Monster burnt in Blast(center, AnimationGeneric.HellFire, HitType.HELLFIRE_HIT))
            Send(Effects.At(burnt.IsDead ? AnimationGeneric.Explosion2 : AnimationGeneric.Explosion1, burnt.Position, default,
                AfterglowSeconds));
    }

    private List<Monster> Blast(Vector2 center, AnimationGeneric effect, HitType hit)
    {
        const float Radius = 32;
        Send(Effects.At(effect, center));
        return StrikeAll(center, Radius, hit);
    }

    private List<Monster> StrikeAll(Vector2 center, float radius, HitType hit)
    {
        const float Might = 1.6f;
        // Within builds a list of its own, so Strike can have a monster buried, and thus removed
        // from World.Creatures, without disturbing this loop.
        List<Monster> struck = World.Feature<Monsters>().Within(center, radius);
        // Each monster gets its own roll: a 10 becomes 16 before Strike tries for a critical hit.
        struck.ForEach(monster => World.Feature<Wounds>().Strike(monster, Attacks.RollDamage() * Might, hit));
        return struck;
    }

    private void Smite(Monster monster) => Send(Effects.At(AnimationGeneric.Smite, monster.Position));

    /// <summary>
    /// Called once the shot's strike is done, so the monster may already be dead.
    /// </summary>
    private void Freeze(Monster monster)
    {
        Send(Effects.At(monster.IsDead ? AnimationGeneric.Explosion3 : AnimationGeneric.Freeze, monster.Position));
        Stun(monster);
    }

    private void Stun(Monster monster) => monster.Stun(World.Now + StunMilliseconds);
}
