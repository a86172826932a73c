namespace Mossgrave.Client;

/// <summary>What flies off a node, and the pooled bursts that throw it.</summary>
public static class Debris
{
    private const string ATLAS = "nodes";

    public static Template rockParticles { get; } = new("RockParticles", effect =>
        effect.Add(new HitParticleEffect(addEmitter(effect, "Chips", chips))));

    public static Template leafParticles { get; } = new("LeafParticles", effect =>
        effect.Add(new HitParticleEffect(addEmitter(effect, "Leaves", leaves))));

    /// <summary>Placed at the top left corner of the node's first cell.</summary>
    public static Template brokeMiningNode { get; } = new("BrokeMiningNode", effect => effect.Add(new DestroyParticleEffect(
        addEmitter(effect, "Chips", chips with { Count = 22, Area = new(20, 12) }, new Vector3(16, -6, 0)))));

    public static ParticleStyle chips => new(Content.Atlas(ATLAS).Frames("chip"))
    {
        Count = 7,
        Area = new(8, 4),
        Direction = (35, 145),
        Speed = (40, 80),
        Gravity = 300,
        Lifetime = (0.35f, 0.55f),
    };

    public static ParticleStyle leaves => new(Content.Atlas(ATLAS).Frames("leaf"))
    {
        Count = 7,
        Area = new(36, 16),
        Direction = (200, 340),
        Speed = (6, 16),
        Gravity = 24,
        Spin = (-180, 180),
        Lifetime = (0.8f, 1.3f),
    };

    public static ParticleStyle splinters => chips with { Sprites = Content.Atlas(ATLAS).Frames("splinter") };

    /// <summary>Adds an emitter that draws in front of trees and characters.</summary>
    public static ParticleEmitter addEmitter(SceneObject parent, string name, ParticleStyle style, Vector3 place = default)
    {
        const int ABOVE_EVERYTHING_TALL = 100;
        return parent.AddChild(name, place).Add(new ParticleEmitter(style) { SortingOrder = ABOVE_EVERYTHING_TALL });
    }
}
