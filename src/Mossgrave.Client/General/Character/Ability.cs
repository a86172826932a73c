namespace Mossgrave.Client;

/// <summary>One of the fixed abilities; instances are compared by identity.</summary>
public sealed class Ability
{
    // Declared first: each instance below enters itself here.
    private static readonly Dictionary<int, Ability> byId = [];

    public static readonly Ability SELF_HEAL = new(0, isAimed: false);
    public static readonly Ability SHURIKEN_STORM = new(1, isAimed: true);
    public static readonly Ability THOUSAND_KNIVES = new(2, isAimed: true);
    public static readonly Ability FREEZE = new(3, isAimed: true);
    public static readonly Ability HELL_FIRE = new(4, isAimed: true);
    public static readonly Ability PURIFY = new(5, isAimed: true);
    public static readonly Ability HOLY_NOVA = new(6, isAimed: false);
    public static readonly Ability FERAL_STRIKE = new(7, isAimed: true);
    public static readonly Ability GROUND_STOMP = new(8, isAimed: false);
    public static readonly Ability SELF_HEAL2 = new(9, isAimed: false);
    public static readonly Ability TOMATO_THROW = new(10, isAimed: true);

    public readonly int id;

    /// <summary>Its touch button is dragged to aim it.</summary>
    public readonly bool isAimed;

    private Ability(int id, bool isAimed)
    {
        this.id = id;
        this.isAimed = isAimed;
        byId.Add(id, this);
    }

    public static IReadOnlyDictionary<int, Ability> values => byId;

    public static Ability? FromID(int id) => byId.GetValueOrDefault(id);

    /// <summary>All abilities share one name, which is that of their effect's template and sound.</summary>
    public override string ToString() => nameof(Ability);
}
