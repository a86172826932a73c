namespace Mossgrave.Client;

/// <summary>How far the name plate rises over a head or a hat drawn from this sheet.</summary>
public sealed record SpritesheetOffsets(string spritesheet, int offsetY);
