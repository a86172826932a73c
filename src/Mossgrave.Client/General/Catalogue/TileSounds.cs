namespace Mossgrave.Client;

/// <summary>The sound of a step on the tile with this sprite name.</summary>
public sealed record TileSounds(string tileName, FootStepSound footStepSound);
