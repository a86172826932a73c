/*
 * Swings the player's weapon on request and plays the poses of abilities. trySwing and
 * tryAimedSwing turn their input into a point in the world for trySwingAt, which checks canSwing,
 * tells the server and calls playSwing. playSwing and playAbilityTrigger do not check canSwing
 * themselves; the swings and charges they play set attackDelay, which holds back the next swing.
 */
namespace Mossgrave.Client;

// Swings, and the poses of abilities.
public sealed partial class Player
{
    private const float UNARMED_DELAY = 0.5f, CHARGED_ABILITY_DELAY = 0.2f;

    /// <summary>Seconds until the next swing is accepted.</summary>
    public float attackDelay;

    private bool canSwing =>
        !isDead && attackDelay <= 0 && currentAnimatedAction is not (AnimatedActions.Pickaxe or AnimatedActions.LumberAxe);

    /// <param name="fromButton">Swing the way of the last step rather than at the pointer.</param>
    public void trySwing(bool fromButton) => trySwingAt(fromButton ? getDirectionalTarget() : pointerInWorld);

    public void tryAimedSwing(Vector2 dir) => trySwingAt(position + dir);

    /// <summary>
    /// A zero lastVectorDirection gives no way to aim, so the facing is used instead.
    /// </summary>
    public Vector2 getDirectionalTarget() =>
        position + (lastVectorDirection == Vector2.Zero ? Utils.DirectionToVector3(direction).XY() : lastVectorDirection);

    public Direction getDirectionTo(Vector2 pos)
    {
        var way = pos - position;
        // A tie goes sideways: an offset of (3, -3) is East, while (2, -5) is South. The player's
        // own position gives West.
        if (Math.Abs(way.X) >= Math.Abs(way.Y)) return way.X > 0 ? Direction.East : Direction.West;
        return way.Y > 0 ? Direction.North : Direction.South;
    }

    public void playSwing(Direction direction)
    {
        var weapon = equipment.getItem(EquipmentType.Weapon) as Weapon;
        setDirection(direction, false);
        // Bare hands use the sword's states, such as PlayerAttackSwordNorth. A weapon type without
        // a state plays no pose but still starts the delay.
        if (swingState(weapon) is { } state) pose(state + direction);
        attackDelay = weapon?.coolDown ?? UNARMED_DELAY;
    }

    public override void playAbilityTrigger(Ability ability, Direction direction)
    {
        if (ability == Ability.HOLY_NOVA || ability == Ability.HELL_FIRE)
        {
            playCharge("PlayerChargeAbility");
        }
        else if (ability == Ability.GROUND_STOMP)
        {
            playCharge("PlayerChargeAbilityKnee");
        }
        else if (ability == Ability.FERAL_STRIKE)
        {
            setDirection(direction, false);
            playCharge("PlayerChargeAbilityHandsKnee");
        }
        else if (ability != Ability.SELF_HEAL && ability != Ability.SELF_HEAL2)
        {
            // The two self heals reach no branch, and so change neither pose nor delay.
            playSwing(direction);
        }
    }

    public void showAbilityAim(Vector2 direction, float angle, float distance)
    {
        aimer.setAim(direction, angle, distance);
        aimer.Owner.Active = true;
    }

    public void hideAim() => aimer.Owner.Active = false;

    private static string? swingState(Weapon? weapon) => weapon?.itemType switch
    {
        null or ItemType.Sword or ItemType.Dagger or ItemType.Mace or ItemType.Wand => "PlayerAttackSword",
        ItemType.Bow or ItemType.Instrument => "PlayerAttackBow",
        ItemType.Polearm or ItemType.Staff => "PlayerAttackSpear",
        _ => null,
    };

    private void trySwingAt(Vector2 aim)
    {
        if (!canSwing) return;

        // Comes before playSwing, since pose plays nothing while hasMount is true.
        dismount(true);
        var towards = getDirectionTo(aim);
        // The swing is shown at once, without waiting for the server's answer.
        Network.send(new AttackRequest(position, towards, aim));
        playSwing(towards);
    }

    private void playCharge(string state)
    {
        pose(state);
        attackDelay = CHARGED_ABILITY_DELAY;
    }

    /// <summary>An ability does not dismount, and a pose made for standing would sink the rider into the mount.</summary>
    private void pose(string state)
    {
        if (!hasMount) animator.Play(state);
    }
}
