namespace Mossgrave.Sandbox;

/// <summary>The player's weapon: a blow in front, or a shot at the point aimed at.</summary>
public sealed class Attacks : Feature
{
    /// <summary>From the start of a swing to the frame that shows its blow.</summary>
    private const int WindUpMilliseconds = 100;
    private const int FistDamage = 2;

    public Attacks(World world) : base(world) => On(PacketType.ATTACK, Attack);

    private Weapon? Weapon => Player.Equipment[EquipmentType.Weapon] is { IsEmpty: false } held ? held.Item as Weapon : null;

    /// <summary>One throw of the dice for the weapon in hand.</summary>
    internal float RollDamage() => Weapon is not { } weapon ? FistDamage
        : World.Dice.Next(weapon.damageLow, weapon.damageHigh + 1)
            + Player.Talents[(int)(weapon.damageType == EquipmentItem.DamageType.MAGIC_POWER ? Talent.MAGIC_POWER
                : Talent.ATTACK_POWER)].Value;

    /// <summary>The way from the player to a point, of length 1.</summary>
    internal Vector2 HeadingTo(Vector2 aim) => aim == Player.Position ? -Vector2.UnitY : Vector2.Normalize(aim - Player.Position);

    private void Attack(Request request)
    {
        if (Player.IsDead)
            return;

        // The aim is taken from where the client has the player, which may be a few steps ahead.
        Vector2 origin = request.Point();
        Player.Facing = (Direction)request.Byte();
        Vector2 heading = HeadingTo(Player.Position + request.Point() - origin);
        World.After(WindUpMilliseconds, () => Use(Weapon?.itemType, heading));
    }

    private void Use(ItemType? weapon, Vector2 heading)
    {
        switch (weapon)
        {
            case ItemType.Bow: Shoot(ProjectileType.ARROW, HitType.BOW_HIT); break;
            case ItemType.Instrument: Shoot(ProjectileType.INSTRUMENT, HitType.INSTRUMENT_HIT); break;
            case ItemType.Wand when Player.Class == PlayerClass.Mage: Shoot(ProjectileType.FIREBALL, HitType.WAND_HIT); break;
            case ItemType.Wand: Shoot(ProjectileType.ARCANE, HitType.WAND_HIT); break;
            case ItemType.Sword: Swing(reach: 26, HitType.SWORD_HIT); break;
            case ItemType.Dagger: Swing(reach: 22, HitType.DAGGER_HIT); break;
            case ItemType.Mace: Swing(reach: 24, HitType.MACE_HIT); break;
            case ItemType.Polearm: Swing(reach: 34, HitType.SPEAR_HIT); break;
            case ItemType.Staff: Swing(reach: 32, HitType.STAFF_HIT); break;
            default: Swing(reach: 20, HitType.MELEE); break;
        }

        void Shoot(ProjectileType type, HitType hit) => World.Feature<Projectiles>().Shoot(type, heading, RollDamage(), hit);

        void Swing(float reach, HitType hit)
        {
            foreach (Monster monster in World.Feature<Monsters>().Within(Player.Position + heading * reach / 2, reach / 2))
            {
                Send(Effects.At(AnimationGeneric.Slash, monster.Position, heading));
                World.Feature<Wounds>().Strike(monster, RollDamage(), hit);
            }
        }
    }
}
