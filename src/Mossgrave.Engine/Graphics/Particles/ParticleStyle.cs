namespace Mossgrave.Engine.Graphics;

/// <summary>What an emitter throws. Each particle picks one of the sprites, and its own value from each range.</summary>
public sealed record ParticleStyle(IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Particles in a burst.</summary>
    public int Count { get; init; } = 8;

    public int Bursts { get; init; } = 1;

    public float BurstInterval { get; init; } = 0.1f;

    /// <summary>The size of the box around the emitter in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (20, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;
}
