namespace Mossgrave.Client;

/// <summary>The kinds of shot; each names an animator.</summary>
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
