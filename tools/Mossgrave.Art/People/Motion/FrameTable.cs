namespace Mossgrave.Art.People;

/// <summary>
/// Which pose each frame number shows, in every sheet alike. The interface asks for some frames by number;
/// those are pinned, and other poses take the free numbers in the order in which clips first use them.
/// </summary>
internal sealed class FrameTable
{
    /// <summary>Portraits show this frame of a hair sheet for the dead.</summary>
    public const int GhostFrame = 144;

    /// <summary>Shown by a dead player's body: the ghost's halo there, and nothing in any other sheet.</summary>
    public const int HaloFrame = 145;

    // By facing: South, East, North, West.
    private static readonly int[] Standing = [24, 81, 55, 114];
    private static readonly int[] WithPole = [19, 83, 50, 28];
    private static readonly int[] Riding = [0, 4, 2, 6];
    private static readonly int[] WeaponOnShow = [1, 18, 9, 27];
    private static readonly int[] ShieldOnShow = [5, 88, 27, 71];

    private readonly SortedDictionary<int, Pose?> poses = new() { [GhostFrame] = null, [HaloFrame] = null };
    private readonly Dictionary<Pose, int> numbers = [];

    public FrameTable()
    {
        foreach (var facing in Enum.GetValues<Facing>())
        {
            Pin(Standing[(int)facing], Moves.Stand(facing));
            Pin(WithPole[(int)facing], Moves.StandWithPole(facing));
            Pin(Riding[(int)facing], Moves.Ride(facing));
            poses[ShieldOnShow[(int)facing]] = poses[WeaponOnShow[(int)facing]] = Moves.Stand(facing);
        }
    }

    public int NumberOf(Pose pose)
    {
        if (!numbers.ContainsKey(pose))
            Pin(Enumerable.Range(0, poses.Count + 1).First(number => !poses.ContainsKey(number)), pose);
        return numbers[pose];
    }

    /// <summary>One cel for each frame number; the ghost's frames are empty.</summary>
    public Cel[] Draw(Func<Pose, Cel> draw) =>
        [.. Enumerable.Range(0, poses.Keys.Max() + 1)
            .Select(number => poses.GetValueOrDefault(number) is { } pose ? draw(pose) : Cel.Empty)];

    /// <summary>The preview shows a pole from the frame of any other weapon, but in the hand of the pole stance.</summary>
    public Cel[] DrawWeapon(Func<Pose, Cel> draw, bool isPole) =>
        Redrawn(draw, WeaponOnShow, isPole ? Moves.StandWithPole : Moves.Stand);

    /// <summary>One number means West to weapons and North to shields.</summary>
    public Cel[] DrawShield(Func<Pose, Cel> draw) => Redrawn(draw, ShieldOnShow, Moves.Stand);

    private Cel[] Redrawn(Func<Pose, Cel> draw, int[] frames, Func<Facing, Pose> pose)
    {
        Cel[] cels = Draw(draw);
        foreach (var facing in Enum.GetValues<Facing>()) cels[frames[(int)facing]] = draw(pose(facing));
        return cels;
    }

    private void Pin(int number, Pose pose) => (poses[number], numbers[pose]) = (pose, number);
}
