namespace Mossgrave.Engine.Audio;

/// <summary>An authored sound, of which any number of instances can play. Its path is "bank/name".</summary>
public sealed record AudioEvent(string Path, SoundSettings Settings, IReadOnlyList<Wave> Variants);
