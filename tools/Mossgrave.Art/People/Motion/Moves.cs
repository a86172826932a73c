/*
 * Computes the player's body poses for standing, walking, fighting, working, kneeling and riding,
 * by facing. Stand, Fighting, Kneel, Invoke and Ride copy Standing with changes, and the action
 * methods change such copies further. Equal arguments must give equal poses, since FrameTable uses
 * a pose as a dictionary key to find its frame number. A more negative y is higher up, and East
 * and West share one set of offsets.
 */
using static Mossgrave.Art.People.Depth;

namespace Mossgrave.Art.People;

/// <summary>The poses of everything that is done in four facings.</summary>
internal static class Moves
{
    /// <summary>One step of a walk seen from the side, and the step after it: a foot, how far the arm swings, the bob.</summary>
    private static readonly (Spot Foot, int Swing, int Bob)[] Stride =
        [((3, 0), -3, 0), ((1, 0), -2, 1), ((-1, 0), 0, -1), ((-3, -1), 3, 0), ((-2, -2), 2, 1), ((1, -2), 0, -1)];

    /// <summary>
    /// FrameTable pins this pose, and clips find its number by building an equal one, so an edit
    /// here changes the drawing but not the number. In side view the main hand moves from (0, -7)
    /// to (1, -6).
    /// </summary>
    public static Pose Stand(Facing facing)
    {
        var pose = Standing(facing) with { Grip = Grip.Carried, ShowsShield = true };
        return pose.IsSideways ? pose with { Main = new((1, -6), BeforeTorso) } : pose;
    }

    /// <summary>Standing with a spear or a staff planted beside the head.</summary>
    public static Pose StandWithPole(Facing facing) => facing switch
    {
        Facing.South => Stand(facing) with { Main = new((-9, -8)), Aim = Aim.Up },
        Facing.North => Stand(facing) with { Main = new((9, -8)), Aim = Aim.Up },
        _ => Stand(facing) with { Main = new((3, -7), BeforeTorso) },
    };

    /// <summary>At rest, breathing out, and blinking.</summary>
    public static Pose[] Idle(Pose stand) => [stand, stand with { Head = (0, 1) }, stand with { Face = Face.Shut }];

    /// <summary>
    /// The off foot and off arm read Stride three entries later, half of its six, so the legs stay
    /// opposed: at index 0 the main foot is at (3, 0) and the off foot at (-3, -1), and index 4
    /// wraps round to entry 1. With swingsMainArm false the main hand keeps its place, as a pole
    /// needs.
    /// </summary>
    public static Pose[] Walk(Pose stand, bool swingsMainArm) => [.. Stride.Select((step, index) =>
    {
        var other = Stride[(index + Stride.Length / 2) % Stride.Length];
        return stand with
        {
            Torso = (0, step.Bob),
            MainFoot = Footfall(stand, step.Foot),
            OffFoot = Footfall(stand, other.Foot),
            Main = swingsMainArm ? Swung(stand, stand.Main, step.Swing) : stand.Main,
            Off = Swung(stand, stand.Off, other.Swing),
        };
    })];

    /// <summary>
    /// Wind-up, two cuts with a smear, recovery. AddAttacks gives one hold count for each of these
    /// four poses, and the Zip in Held drops a pose without a count, so the two lists must grow
    /// together.
    /// </summary>
    public static Pose[] Slash(Facing facing)
    {
        var ready = Fighting(facing) with { ShowsShield = true };
        return facing switch
        {
            Facing.South =>
            [
                ready with { Torso = (-1, -1), Main = new((-9, -13)), Aim = Aim.UpLeft },
                ready with
                {
                    Torso = (0, 2), Main = new((-2, -6), BeforeTorso), Aim = Aim.Down, Smear = (295, 180), MainFoot = (0, 1),
                },
                ready with
                {
                    Torso = (1, 1), Main = new((2, -6), BeforeTorso), Aim = Aim.DownRight, Smear = (215, 140), MainFoot = (0, 1),
                },
                ready with { Main = new((-4, -6), BeforeTorso), Aim = Aim.DownLeft },
            ],
            Facing.North =>
            [
                ready with { Torso = (1, 1), Main = new((8, -8)), Aim = Aim.DownRight },
                ready with { Torso = (0, -1), Main = new((4, -20)), Aim = Aim.Up, Smear = (115, 10), MainFoot = (0, -2) },
                ready with { Torso = (-1, -1), Main = new((-3, -20)), Aim = Aim.UpLeft, Smear = (40, -35), MainFoot = (0, -2) },
                ready with { Main = new((8, -11)), Aim = Aim.UpRight },
            ],
            _ =>
            [
                ready with { Torso = (-1, 0), Main = new((-6, -13), BeforeHead), Aim = Aim.UpLeft },
                ready with
                {
                    Torso = (2, 1), Main = new((6, -10), BeforeTorso), Aim = Aim.Right, Smear = (-15, 88), MainFoot = (4, 0),
                },
                ready with
                {
                    Torso = (2, 1), Main = new((4, -8), BeforeTorso), Aim = Aim.DownRight, Smear = (65, 130), MainFoot = (4, 0),
                },
                ready with { Torso = (1, 0), Main = new((2, -7), BeforeTorso), Aim = Aim.Right },
            ],
        };
    }

    public static Pose[] Thrust(Facing facing)
    {
        var (aim, back, forth, lunge) = facing switch
        {
            Facing.South => (Aim.Down, new Spot(-7, -12), new Spot(-3, -6), new Spot(0, 2)),
            Facing.North => (Aim.Up, new Spot(8, -7), new Spot(7, -16), new Spot(0, -1)),
            _ => (Aim.Right, new Spot(-5, -8), new Spot(6, -9), new Spot(2, 1)),
        };
        var ready = Fighting(facing) with { Aim = aim, ShowsShield = true };
        var depth = facing == Facing.North ? Beside : BeforeTorso;
        // The foot steps with the body: (4, 0) in side view, otherwise one pixel by the sign of
        // lunge.Y, which is (0, 1) for South and (0, -1) for North.
        var extended =
            ready with
            {
                Torso = lunge,
                Main = new(forth, depth),
                MainFoot = ready.IsSideways ? (4, 0) : (0, Math.Sign(lunge.Y)),
            };
        // The body first leans back by half the lunge, so (2, 1) gives (-1, 0), while South and
        // North stay at 0. The two strike poses differ only in Smear.
        return [ready with { Torso = (-lunge.X / 2, 0), Main = new(back, depth) }, extended with { Smear = (0, 0) }, extended];
    }

    public static Pose[] Shoot(Facing facing)
    {
        var (aim, bow, nocked, drawn) = facing switch
        {
            Facing.South => (Aim.Down, new Spot(-1, -4), new Spot(1, -8), new Spot(1, -10)),
            Facing.North => (Aim.Up, new Spot(3, -26), new Spot(-6, -12), new Spot(-7, -10)),
            _ => (Aim.Right, new Spot(8, -10), new Spot(4, -10), new Spot(1, -10)),
        };
        var depth = facing == Facing.North ? Beside : BeforeTorso;
        var ready = Fighting(facing) with { Aim = aim, Main = new(bow, depth) };
        // The main hand holds the bow in place while the off hand draws and lets go. On release
        // the off hand moves on from the drawn spot: (1, -10) becomes (-3, -10) in side view and
        // (3, -10) for South.
        return
        [
            ready with { Grip = Grip.Nocked, Off = new(nocked, depth) },
            ready with { Grip = Grip.Drawn, Off = new(drawn, depth) },
            ready with { Grip = Grip.Loosed, Off = new(drawn + (ready.IsSideways ? (-4, 0) : (2, 0)), depth), Face = Face.Calm },
        ];
    }

    /// <summary>A two-handed blow from above: raised, falling, landed.</summary>
    public static Pose[] Mine(Facing facing) => facing switch
    {
        Facing.South =>
        [
            TwoHanded(facing, (-8, -16), Aim.Up, BeforeHead) with { Torso = (0, -1), Off = new((6, -8)) },
            TwoHanded(facing, (-3, -7), Aim.DownLeft) with { Smear = (330, 225) },
            TwoHanded(facing, (0, -6), Aim.Down) with { Torso = (0, 2) },
        ],
        Facing.North =>
        [
            TwoHanded(facing, (8, -12), Aim.Right, Beside) with { Torso = (0, 1), Off = new((-6, -8)) },
            TwoHanded(facing, (5, -18), Aim.UpRight, Behind) with { Smear = (100, 40) },
            TwoHanded(facing, (1, -21), Aim.Up, Behind) with { Torso = (0, -1) },
        ],
        _ =>
        [
            TwoHanded(facing, (-5, -15), Aim.UpLeft, BeforeHead) with { Torso = (-1, 0) },
            TwoHanded(facing, (6, -13), Aim.UpRight) with { Torso = (1, 0), Smear = (-30, 50) },
            TwoHanded(facing, (5, -8), Aim.Right) with { Torso = (2, 2) },
        ],
    };

    /// <summary>A two-handed blow from the side: drawn back, sweeping, landed.</summary>
    public static Pose[] Chop(Facing facing) => facing switch
    {
        Facing.South =>
        [
            TwoHanded(facing, (-7, -10), Aim.UpLeft) with { Torso = (-1, 0), Off = new((-2, -8), BeforeTorso) },
            TwoHanded(facing, (-3, -7), Aim.DownLeft) with { Smear = (290, 220) },
            TwoHanded(facing, (-1, -6), Aim.Down) with { Torso = (1, 1) },
        ],
        Facing.North =>
        [
            TwoHanded(facing, (7, -8), Aim.DownRight, Beside) with { Torso = (1, 0), Off = new((-4, -9), Behind) },
            TwoHanded(facing, (7, -13), Aim.UpRight, Behind) with { Smear = (120, 55) },
            TwoHanded(facing, (5, -21), Aim.Up, Behind) with { Torso = (-1, 0) },
        ],
        _ =>
        [
            TwoHanded(facing, (-5, -9), Aim.UpLeft) with { Torso = (-1, 0) },
            TwoHanded(facing, (5, -11), Aim.UpRight) with { Smear = (0, 58) },
            TwoHanded(facing, (5, -10), Aim.Right) with { Torso = (2, 0) },
        ],
    };

    /// <summary>
    /// From front or back the hands close to a third of their distance from the middle, so South's
    /// -6 and 6 become -2 and 2, and the main foot shifts one pixel to its own side. Stoop starts
    /// from this pose, so changes here reach it.
    /// </summary>
    public static Pose Kneel(Facing facing)
    {
        var low = Standing(facing) with { Torso = (0, 3), Face = Face.Shut };
        return low.IsSideways
            ? low with { Main = new((3, -8), BeforeTorso), MainFoot = (3, 0), OffFoot = (-4, 0) }
            : low with { Main = Inward(low.Main), Off = Inward(low.Off), MainFoot = (Math.Sign(low.Main.Hand.X), 0) };

        Arm Inward(Arm arm) => new((arm.Hand.X / 3, -8), facing == Facing.South ? BeforeTorso : Behind);
    }

    /// <summary>Crouching with the hands on the ground.</summary>
    public static Pose Stoop(Facing facing)
    {
        var low = Kneel(facing) with { Face = Face.Calm, Head = (0, 1) };
        // The front and back views lower the hands from y -8 to -5 and keep the depth that Kneel
        // chose; side view replaces the main arm outright.
        return low.IsSideways
            ? low with { Torso = (1, 3), Head = (1, 1), Main = new((6, -6), BeforeTorso) }
            : low with
            {
                Main = low.Main with { Hand = low.Main.Hand + (0, 3) },
                Off = low.Off with { Hand = low.Off.Hand + (0, 3) },
            };
    }

    /// <summary>Both arms thrown up, as when a spell is let go.</summary>
    public static Pose Invoke(Facing facing)
    {
        var tall = Standing(facing) with { Torso = (0, -1), Face = Face.Fierce };
        // The sign keeps each hand on its own side: the main hand goes to x -10 for South and 10
        // for North. In side view its x is 0 and has no sign, so both spots are given.
        return tall.IsSideways
            ? tall with { Main = new((8, -11), BeforeTorso), Off = new((10, -15), Behind) }
            : tall with
            {
                Main = new((Math.Sign(tall.Main.Hand.X) * 10, -16)),
                Off = new((Math.Sign(tall.Off.Hand.X) * 10, -16)),
            };
    }

    public static Pose Ride(Facing facing)
    {
        var seated = Standing(facing) with { ShowsShield = true };
        // South gives -1 and North 1, which mirrors the limbs between them. Side view gives 0, and
        // its branch does not use it.
        int side = Math.Sign(seated.Main.Hand.X);
        return seated.IsSideways
            ? seated with { Main = new((4, -9), BeforeTorso), MainFoot = (2, 0), HidesOffLeg = true }
            : seated with
            {
                MainFoot = (3 * side, 0),
                OffFoot = (-3 * side, 0),
                Main = new((5 * side, -8)),
                Off = new((-5 * side, -8)),
            };
    }

    /// <summary>Standing with empty hands.</summary>
    public static Pose Standing(Facing facing) => facing switch
    {
        Facing.South => new(facing, new((-6, -7)), new((6, -7))) { Aim = Aim.UpLeft },
        Facing.North => new(facing, new((6, -7)), new((-6, -7))) { Aim = Aim.UpRight },
        _ => new(facing, new((0, -7), BeforeTorso), new((1, -7), Behind)) { Aim = Aim.UpRight },
    };

    /// <summary>
    /// The feet part only in side view; a MainFoot set later, as in Slash or Thrust, replaces this
    /// one.
    /// </summary>
    private static Pose Fighting(Facing facing)
    {
        var pose = Standing(facing) with { Grip = Grip.Swung, Face = Face.Fierce };
        return pose.IsSideways ? pose with { MainFoot = (2, 0), OffFoot = (-3, 0) } : pose;
    }

    /// <summary>
    /// Puts the off hand one pixel to the right of the main one, so (-3, -7) gives (-2, -7). In
    /// side view the off arm goes behind whatever depth is asked for; otherwise both arms share it.
    /// Callers that part the hands must replace Off after this call.
    /// </summary>
    private static Pose TwoHanded(Facing facing, Spot hand, Aim aim, Depth depth = BeforeTorso)
    {
        var pose = Fighting(facing) with { Aim = aim, Main = new(hand, depth) };
        return pose with { Off = new(hand + (1, 0), pose.IsSideways ? Behind : depth) };
    }

    /// <summary>From the front and from behind a step shows only as a lifted foot.</summary>
    private static Spot Footfall(Pose stand, Spot sideways) => stand.IsSideways ? sideways : (0, sideways.Y);

    /// <summary>
    /// Integer division limits the lift: in side view a swing of 3 or -3 raises the hand by 1,
    /// while 2 or -2 only moves it along. From front or back a positive swing brings the hand one
    /// pixel towards the middle and lowers it by 1 only at 3, and a negative one raises it by 1.
    /// Zero leaves the arm as it was.
    /// </summary>
    private static Arm Swung(Pose stand, Arm arm, int swing) => arm with
    {
        Hand = arm.Hand + (stand.IsSideways
            ? (swing, -Math.Abs(swing) / 3)
            : (swing > 0 ? -Math.Sign(arm.Hand.X) : 0, swing < 0 ? -1 : swing / 3)),
    };
}
