namespace Mossgrave.Art.People;

/// <summary>An animal to ride, in two layers with the rider between them.</summary>
/// <param name="Under">What the rider covers.</param>
/// <param name="Over">What covers the rider.</param>
/// <param name="Seat">How many pixels the rider is raised.</param>
/// <param name="Belly">The row from which the legs hang.</param>
internal sealed record Mount(string Name, int ProductId, Ramp Coat, Views Under, Views Over, int Seat, int Belly)
{
    public const int IdleFrames = 2, RunFrames = 4;

    /// <summary>The order of the facings in a mount's sheets.</summary>
    public static readonly Facing[] Facings = [Facing.South, Facing.North, Facing.East, Facing.West];

    /// <summary>How far the back rises in each frame.</summary>
    public static readonly int[] Bounce = [0, 0, 1, 2, 1, 0];

    private static readonly (Spot Fore, Spot Hind)[] Gallop =
        [((0, 0), (0, 0)), ((0, 0), (0, 0)), ((3, -3), (-2, 0)), ((4, -2), (-4, -2)), ((0, 0), (-1, -3)), ((-3, 0), (3, -1))];

    public string Sheet => $"mount-{Name.ToLowerInvariant()}";

    public Cel Bottom(Facing facing, int frame)
    {
        var (fore, hind) = Gallop[frame];
        var (lastFore, lastHind) =
            Gallop[frame < IdleFrames ? frame : IdleFrames + (frame - IdleFrames + RunFrames - 1) % RunFrames];
        var (near, far) = facing is Facing.East or Facing.West
            ? (Cel.Stack(Leg(5, fore), Leg(-7, hind)), Cel.Stack(Leg(7, lastFore), Leg(-4, lastHind)))
            : (Cel.Stack(Leg(-3, (0, fore.Y)), Leg(2, (0, hind.Y))), Cel.Empty);
        var body = Cel.Stack(near, Under[facing].Moved((0, -Bounce[frame])));
        return Faced(facing, Cel.Stack(far.Recoloured(_ => Coat.Shadow).Outlined(), body.Outlined()));

        Cel Leg(int x, Spot step)
        {
            Spot hoof = new Spot(x, -2) + step;
            var shank = Cel.Parse(0, "221", Inks.Made(Coat)).Along(new Spot(x, Belly - Bounce[frame]).PathTo(hoof));
            return Cel.Stack(shank, Cel.Parse(0, "vVV").Moved(hoof));
        }
    }

    public Cel Top(Facing facing, int frame)
    {
        int nod = frame is 1 or 4 ? 1 : 0;
        return Faced(facing, Over[facing].Outlined().Moved((0, nod - Bounce[frame])));
    }

    private static Cel Faced(Facing facing, Cel cel) => facing == Facing.West ? cel.Mirrored() : cel;
}
