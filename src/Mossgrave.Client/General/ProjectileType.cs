/*
 * Tells projectile kinds apart and serves as key into Projectile.templates.
 */
namespace Mossgrave.Client;

public enum ProjectileType
{
    ARROW,
    FIREBALL,
    SHURIKEN,
    HOLY_FLAME,
    ARCANE,
    TOMATO,
    FREEZE,
    INSTRUMENT,
}
