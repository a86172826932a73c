namespace Mossgrave.Art.People;

/// <param name="Hand">The middle of the two-by-two hand.</param>
internal readonly record struct Arm(Spot Hand, Depth Depth = Depth.Beside);
