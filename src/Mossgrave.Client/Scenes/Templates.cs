namespace Mossgrave.Client;

/// <summary>The templates that are pooled, each with the number made in advance. A class keeps its own template.</summary>
public static class Templates
{
    public static IReadOnlyList<ObjectPoolEntry> pools =>
    [
        new(SpeechBubble.template, 4),
        new(WorldItem.template, 8),
        new(PartyRollEventEntry.template, 1),
        new(Debris.rockParticles, 2),
        new(Debris.leafParticles, 2),
        new(Debris.brokeMiningNode, 1),
        new(FallingTree.template, 1),
        new(CraftingStation.template, 1),
        new(GenericAnimator.template, 8),
        new(AbilityAnimation.template, 2),
        new(MountDust.template, 2),
    ];
}
