namespace Mossgrave.Art.People;

/// <summary>Where everything is in one frame. Hands and head move with the torso; feet stay with the ground.</summary>
/// <param name="Main">The weapon arm: left on the screen from the front, right from behind, nearer from the side.</param>
/// <param name="MainFoot">How far the foot on the weapon's side is from where it stands at rest.</param>
internal sealed record Pose(Facing Facing, Arm Main, Arm Off, Spot MainFoot = default, Spot OffFoot = default)
{
    public Spot Torso { get; init; }

    public Spot Head { get; init; }

    public Face Face { get; init; }

    public Grip Grip { get; init; }

    /// <summary>Where the weapon points.</summary>
    public Aim Aim { get; init; }

    /// <summary>The streak behind a swing, in degrees clockwise from straight up. Equal angles make a thrust.</summary>
    public (int From, int To)? Smear { get; init; }

    public bool ShowsShield { get; init; }

    /// <summary>A rider's far leg is behind the mount.</summary>
    public bool HidesOffLeg { get; init; }

    public bool IsSideways => Facing is Facing.East or Facing.West;

    /// <summary>Turns what was drawn facing East to the pose's own side.</summary>
    public Cel Faced(Cel cel) => Facing == Facing.West ? cel.Mirrored() : cel;
}
