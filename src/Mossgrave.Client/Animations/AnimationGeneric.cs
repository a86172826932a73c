/*
 * Holds a fixed table of effects, each pairing a numeric id with an animation state and the
 * sorting offsets and positions of its sprite layers. Each instance enters itself in a shared
 * dictionary as it is built, and FromID looks there to turn an id into an effect. GenericAnimator
 * reads the state name, offsets and positions to show it.
 */
namespace Mossgrave.Client;

/// <summary>An effect animation that the server can play on a character or at a place.</summary>
public sealed class AnimationGeneric
{
    /// <summary>
    /// Must stay above the instances: static initializers run in textual order, and each
    /// constructor call below adds to this dictionary.
    /// </summary>
    private static readonly Dictionary<int, AnimationGeneric> values = [];

    public static readonly AnimationGeneric Explosion1 = new(0, nameof(Explosion1), [0]);
    public static readonly AnimationGeneric Explosion2 = new(1, nameof(Explosion2), [0]);
    public static readonly AnimationGeneric Explosion3 = new(2, nameof(Explosion3), [0]);
    public static readonly AnimationGeneric Explosion4 = new(3, nameof(Explosion4), [0]);
    public static readonly AnimationGeneric HealOthers = new(4, nameof(HealOthers), [0]);
    public static readonly AnimationGeneric SelfHeal = new(5, nameof(SelfHeal), [0]);
    public static readonly AnimationGeneric Slash = new(6, nameof(Slash), [0]);
    public static readonly AnimationGeneric AoeHeal = new(7, nameof(AoeHeal), [1]);
    /// <summary>
    /// The first layer sorts one above the fringe; the second sorts one below it and is shifted by
    /// (-7, 6, 0).
    /// </summary>
    public static readonly AnimationGeneric HellFire = new(8, nameof(HellFire), [1, -1], [Vector3.Zero, new(-7, 6, 0)]);
    public static readonly AnimationGeneric HolyNova = new(9, nameof(HolyNova), [1, -1]);
    public static readonly AnimationGeneric Smite = new(10, nameof(Smite), [1, -1]);
    public static readonly AnimationGeneric ThousandKnives = new(11, nameof(ThousandKnives), [0]);
    public static readonly AnimationGeneric GroundStomp = new(12, nameof(GroundStomp), [1, -1]);
    public static readonly AnimationGeneric FeralStrike = new(13, nameof(FeralStrike), [0]);
    public static readonly AnimationGeneric Freeze = new(14, nameof(Freeze), [0]);

    public readonly int id;

    /// <summary>The animation state to play.</summary>
    public readonly string m_name;

    /// <summary>The local position of each sprite layer.</summary>
    public readonly Vector3[] layerPositions;

    private readonly int[] layerSettings;

    private AnimationGeneric(int id, string name, int[] layerSettings, Vector3[]? layerPositions = null)
    {
        this.id = id;
        m_name = name;
        this.layerSettings = layerSettings;
        // Without given positions each layer sits at zero, so [1, -1] yields two zero vectors; a
        // given array needs one entry per layer.
        this.layerPositions = layerPositions ?? new Vector3[layerSettings.Length];
        // Add throws on a repeated id, which would make the type's initialization fail.
        values.Add(id, this);
    }

    /// <summary>
    /// Gives null for an id that no effect carries.
    /// </summary>
    public static AnimationGeneric? FromID(int id) => values.GetValueOrDefault(id);

    /// <summary>The sorting offset of each sprite layer above the fringe.</summary>
    public int[] getLayers() => layerSettings;

    public override string ToString() => m_name;
}
