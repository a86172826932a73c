/*
 * Places weapons and shields in a pose, one layer per call. Weapon picks a way of drawing by the
 * weapon's kind, and each way turns the upright shape with Turned and moves it to the hand or
 * torso. Everything is composed as if West were East, and Faced mirrors the finished layer as the
 * last step. Handheld weapons also get a smear beneath them when the pose asks for one.
 */
namespace Mossgrave.Art.People;

/// <summary>The rig's layers for what the hands hold.</summary>
internal static class Armoury
{
    /// <summary>
    /// Columns from the middle of the bow's grid to its tip, so it must follow that grid's width of
    /// thirteen. The cord starts one column further in.
    /// </summary>
    private const int BowArm = 6;

    /// <summary>
    /// One step for each Aim, in the order of that enum, which indexes it.
    /// </summary>
    private static readonly Spot[] Steps = [(0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1)];

    public static Cel Weapon(Pose pose, Weapon weapon)
    {
        if (pose.Grip == Grip.None) return Cel.Empty;

        var held = weapon.Kind switch
        {
            WeaponKind.Bow => Bow(pose, weapon),
            WeaponKind.Lute => Lute(pose, weapon),
            _ => Cel.Stack(Smear(pose, weapon), Turned(Edged(pose, weapon.Shape), pose.Aim).Outlined().Moved(GripOf(pose))),
        };
        // The hands are cut out before mirroring, because their spots are also given as for East.
        return pose.Faced(held.Without(Figure.Hands(pose)));
    }

    public static Cel Shield(Pose pose, Views shield)
    {
        // The side offset points right even for West; the mirror turns it round afterwards.
        Spot fromHand = pose.Facing switch { Facing.South => (0, -1), Facing.North => (-1, -1), _ => (4, -1) };
        return pose.ShowsShield
            ? pose.Faced(shield[pose.Facing].Outlined().Moved(pose.Off.Hand + pose.Torso + fromHand))
            : Cel.Empty;
    }

    /// <summary>
    /// A hand left of the middle grips one pixel further left. With the torso at (0, 1), a hand at
    /// (-5, -8) gives (-6, -7), but one at (5, -8) gives (5, -7).
    /// </summary>
    private static Spot GripOf(Pose pose) => pose.Main.Hand + pose.Torso + (pose.Main.Hand.X < 0 ? (-1, 0) : (0, 0));

    /// <summary>Seen from the front a swing runs anticlockwise, so the edge must lead on the other side.</summary>
    private static Cel Edged(Pose pose, Cel shape) => pose.IsSideways ? shape : shape.Mirrored().Moved((1, 0));

    /// <summary>
    /// Turns an upright shape about its grip. On a diagonal each of its columns becomes one clean line of pixels.
    /// </summary>
    private static Cel Turned(Cel upright, Aim aim)
    {
        // Odd aims are first drawn as UpRight, then turned by quarters: DownRight is 3, so it
        // takes the diagonal and one quarter turn. Reading back from each target pixel leaves no
        // gaps; pixel (5, -5), for instance, reads (0, -7) of the upright shape.
        var shape = (int)aim % 2 == 0 ? upright : Cel.Area(-20, -20, 40, 40, at => upright[Upright(at)]);
        for (int quarter = 0; quarter < (int)aim / 2; quarter++)
            shape = new(shape.Dots.Select(dot => (new Spot(-dot.At.Y, dot.At.X), dot.Ink)));
        return shape;

        static Spot Upright(Spot at) => (Shrunk(at.X + at.Y, bias: 0.6), Shrunk(at.Y - at.X, bias: 0.4));
        static int Shrunk(int steps, double bias) => Math.Sign(steps) * (int)(Math.Abs(steps) * 0.707 + bias);
    }

    private static Cel Bow(Pose pose, Weapon bow)
    {
        Aim aim = pose.Grip != Grip.Carried ? pose.Aim : pose.Facing == Facing.South ? Aim.Left : Aim.Right;
        int pull = pose.Grip switch { Grip.Nocked => 4, Grip.Drawn => 6, _ => 2 };
        // Both halves of the cord meet at the pull. At 2 they form a straight line on row 2; at 6
        // they make a deep V.
        Spot[] line = [.. new Spot(1 - BowArm, 2).PathTo((0, pull)), .. new Spot(BowArm - 1, 2).PathTo((0, pull))];
        var cord = new Cel(line.Select(at => (at, Palette.Sand.Light)));
        var arrow = pose.Grip is Grip.Nocked or Grip.Drawn ? Weapons.Arrow.Moved((0, pull)) : Cel.Empty;
        // The parts are turned separately because only the bow is outlined, but about the same
        // origin, so they stay together.
        return Cel.Stack(Turned(bow.Shape, aim).Outlined(), Turned(cord, aim), Turned(arrow, aim)).Moved(GripOf(pose));
    }

    private static Cel Lute(Pose pose, Weapon lute)
    {
        if (pose.Grip is Grip.Carried or Grip.Swung)
            return Turned(lute.Shape, pose.Facing == Facing.South ? Aim.UpLeft : Aim.UpRight).Outlined().Moved(GripOf(pose));

        // While played, the lute hangs from the torso and not the hand, so it keeps still when the
        // arm moves.
        var played = Turned(lute.Shape, pose.Grip == Grip.Drawn ? Aim.Right : Aim.UpRight).Outlined().Moved(pose.Torso + (3, -9));
        return pose.Grip == Grip.Loosed ? Cel.Stack(played, Symbols.Note.Moved((12, -16))) : played;
    }

    private static Cel Smear(Pose pose, Weapon weapon)
    {
        if (pose.Smear is not var (from, to)) return Cel.Empty;
        // Equal angles must not reach Crescent, which divides by their difference.
        return from == to ? Streaks(pose, weapon) : Crescent(pose, weapon, from, to);
    }

    /// <summary>A crescent along the way of the tip: a hair at its start, broad where the weapon is now.</summary>
    private static Cel Crescent(Pose pose, Weapon weapon, int from, int to)
    {
        var centre = new Vector2(pose.Torso.X, pose.Torso.Y - 11);
        Spot grip = GripOf(pose), step = Steps[(int)pose.Aim];
        var tip = new Vector2(grip.X, grip.Y) + Vector2.Normalize(new(step.X, step.Y)) * (weapon.Length + 2);
        // The cap of 23 keeps a long weapon's arc inside the area sampled below.
        float radius = Math.Min(Vector2.Distance(tip, centre), 23);
        return Cel.Area(-26, -38, 52, 54, at =>
        {
            var away = new Vector2(at.X + 0.5f, at.Y + 0.5f) - centre;
            double angle = Math.Atan2(away.X, -away.Y) * 180 / Math.PI;
            // The share of the swing done at this pixel, counted in the swing's own direction.
            // From 90 to -90, straight up gives 90 / 180 = 0.5, while straight down gives 270 /
            // 180 = 1.5 and is dropped. The double remainder is needed because % keeps a minus
            // sign.
            double along = (((angle - from) * Math.Sign(to - from)) % 360 + 360) % 360 / Math.Abs(to - from);
            // Depth is measured inward from the rim. The breadth grows from 0.6 at the start to
            // 7.6 at the end, and its outer part is white.
            double depth = radius - away.Length(), breadth = 0.6 + 7 * along * along;
            if (along > 1 || depth < 0 || depth > breadth) return Ink.None;
            return depth < breadth * 0.45 + 0.5 ? Palette.White.WithAlpha(235) : weapon.Trail.WithAlpha(200);
        });
    }

    private static Cel Streaks(Pose pose, Weapon weapon)
    {
        // For a length of 10 this fills rows -8 to -1, with the four nearest the tip brighter.
        var streak =
            Cel.Area(0, 2 - weapon.Length, 1, 8, at => Palette.White.WithAlpha(at.Y < 6 - weapon.Length ? (byte)230 : (byte)130));
        return Turned(Cel.Stack(streak.Moved((-3, 0)), streak.Moved((3, 2))), pose.Aim).Moved(GripOf(pose));
    }
}
