/*
 * Settles all changes to health in a fight and after it. Strike and HurtPlayer roll the dice for
 * the two sides and share Hit, which subtracts the damage and reports it. Strike then has the
 * monster buried or provoked, while HurtPlayer sets the time from which OnStep may regenerate the
 * player.
 */
namespace Mossgrave.Sandbox;

/// <summary>Damage, death and healing.</summary>
public sealed class Wounds(World world) : Feature(world)
{
    private const double CriticalChance = 0.15;
    private const double DodgeChance = 0.1;
    private const float CriticalFactor = 2;
    private const int RestMilliseconds = 6000;
    private const int RegenerationInterval = 1000;
    private const float RegeneratedShare = 0.04f;

    /// <summary>Only wounds taken in a fight close by themselves, and only once the fight is over.</summary>
    private long? regeneratesFrom;

    /// <summary>The player's blow.</summary>
    public void Strike(Monster monster, float damage, HitType type, int? projectileId = null)
    {
        bool isCritical = World.Dice.NextDouble() < CriticalChance;
        Hit(Player, monster, MathF.Round(isCritical ? damage * CriticalFactor : damage), isCritical, type, projectileId);
        if (monster.IsDead)
            World.Feature<Monsters>().Bury(monster);
        else
            monster.Provoke();
    }

    public void HurtPlayer(Actor attacker, float damage, bool canDodge = true)
    {
        if (Player.IsDead)
            return;

        bool isDodged = canDodge && World.Dice.NextDouble() < DodgeChance;
        // A dodge still goes through Hit with no damage, so that the client hears of the miss, and
        // it restarts the wait for regeneration as a wound does.
        Hit(attacker, Player, isDodged ? 0 : damage, isCritical: false, isDodged ? HitType.MISS : HitType.MELEE,
            projectileId: null);
        regeneratesFrom = World.Now + RestMilliseconds;
        if (Player.IsDead && Player.IsMounted)
            World.SetMounted(Player, false);
    }

    public static void Heal(Actor actor, float share)
    {
        // Rounded up, so a small share still heals: 0.04 of 110 gives 5.
        if (!actor.IsDead)
            actor.Health = Math.Min(actor.MaxHealth, actor.Health + MathF.Ceiling(actor.MaxHealth * share));
    }

    protected internal override void OnStep()
    {
        // Once this is null the comparison below is false, so nothing heals until HurtPlayer sets
        // a new time.
        if (Player.IsDead || Player.Health >= Player.MaxHealth)
            regeneratesFrom = null;
        else if (World.Now >= regeneratesFrom && World.Now % RegenerationInterval == 0)
            Heal(Player, RegeneratedShare);
    }

    private void Hit(Actor attacker, Actor target, float damage, bool isCritical, HitType type, int? projectileId)
    {
        // Subtracted first, because the message and its ending depend on whether the target is now
        // dead.
        target.Health -= damage;
        var hit = new Message(PacketType.HIT).Byte((int)target.Kind).Int(target.Id).Bool(true).Byte((int)attacker.Kind)
            .Int(attacker.Id)
            .Float(damage).Bool(isCritical).Byte(type.id).Bool(target.IsDead).Bool(projectileId is not null);
        // The optional fields come last, each announced by a flag above: the projectile's id, then
        // the killer's name.
        if (projectileId is { } id)
            hit.Int(id);
        Send(target.IsDead ? hit.Text(attacker.Name) : hit);
    }
}
