namespace Mossgrave.Art.People;

/// <summary>The rig: bends hand-drawn parts into a pose. Each method gives one layer of the doll.</summary>
internal static class Figure
{
    /// <summary>Rows of a standing figure's face.</summary>
    private const int Brow = -20, Chin = -14;

    private static readonly Cel Fist = Cel.Parse(-1, "32\n22");

    public static Cel Body(Pose pose) =>
        pose.Faced(Trunk(pose, Clothes.Skin, Legs(pose, Clothes.BareLegs), Fist));

    /// <summary>A shirt has holes where bare arms pass in front of it, as the body below it shows them.</summary>
    public static Cel Shirt(Pose pose, Top top)
    {
        var sleeves = Cel.Stack(Arms(pose, top, Cel.Empty, Depth.Beside, Depth.BeforeTorso, Depth.BeforeHead));
        var bareArms = Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.Beside, Depth.BeforeTorso, Depth.BeforeHead));
        var crossing = Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.BeforeTorso, Depth.BeforeHead));
        var holes = Cel.Stack(bareArms, crossing.Outline().Where(at => !IsOnTorso(pose, at)).Without(sleeves.Outline()));
        var farHands = Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.Behind))
            .Without(Cel.Stack(Arms(pose, top, Cel.Empty, Depth.Behind)))
            .Without(top.Torso[pose.Facing].Moved(pose.Torso).Outlined());
        return pose.Faced(Trunk(pose, top, Cel.Empty, Cel.Empty).Without(holes.Without(sleeves)).Without(farHands));
    }

    public static Cel Pants(Pose pose, Bottom bottom)
    {
        var legs = Legs(pose, bottom);
        var inFront = Cel.Stack(
            Clothes.Skin.Torso[pose.Facing].Moved(pose.Torso),
            Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.Beside)),
            Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.BeforeTorso, Depth.BeforeHead)).Outlined());
        return pose.Faced(legs.Outlined().Without(inFront));
    }

    /// <summary>The bare arms that are raised in front of the head.</summary>
    public static Cel UpperArm(Pose pose) =>
        pose.Faced(Seamed(pose, Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.BeforeHead))));

    /// <summary>The sleeves on <see cref="UpperArm"/>.</summary>
    public static Cel UpperSleeve(Pose pose, Top top)
    {
        var sleeves = Cel.Stack(Arms(pose, top, Cel.Empty, Depth.BeforeHead));
        var hands = Cel.Stack(Arms(pose, Clothes.Skin, Fist, Depth.BeforeHead)).Without(sleeves);
        return pose.Faced(Seamed(pose, sleeves).Without(hands));
    }

    public static Cel Head(Pose pose, Views hairStyle)
    {
        Cel hair = hairStyle[pose.Facing], skull = Faces.Skull[pose.Facing];
        var underFringe = skull.Where(at => hair.Covers(at + (0, -1))).Recoloured(_ => Palette.DyeKey.Shadow);
        return OnNeck(pose, Cel.Stack(skull, underFringe, Faces.Of(pose.Face)[pose.Facing], hair).Outlined());
    }

    /// <summary>A hat with a veil above its brim, which hides hair that would stick out.</summary>
    public static Cel Hat(Pose pose, Hat hat)
    {
        var veil = hat.HidesHairAbove is { } brim ? Cel.Area(-11, -31, 22, brim + 31, _ => Inks.Veil) : Cel.Empty;
        var face = Faces.Skull[pose.Facing].Outlined().Where(at => at.Y >= Brow);
        return OnNeck(pose, Cel.Stack(veil.Without(face), hat.Views[pose.Facing].Outlined()));
    }

    /// <summary>The pixels of the hands, which close over whatever they hold.</summary>
    public static Cel Hands(Pose pose) => Cel.Stack(
        from arm in new[] { pose.Main, pose.Off }
        where arm == pose.Main || arm.Depth >= Depth.BeforeTorso
        select Fist.Moved(arm.Hand + pose.Torso));

    private static Cel OnNeck(Pose pose, Cel head) => pose.Faced(head.Moved(pose.Torso + pose.Head));

    private static Cel Trunk(Pose pose, Top top, Cel legs, Cel hand) => Cel.Stack([
        .. Arms(pose, top, hand, Depth.Behind).Select(arm => arm.Recoloured(Inks.Darker).Outlined()),
        WithoutHem(
            pose, Cel.Stack([legs, top.Torso[pose.Facing].Moved(pose.Torso), .. Arms(pose, top, hand, Depth.Beside)]), legs),
        .. Arms(pose, top, hand, Depth.BeforeTorso, Depth.BeforeHead).Select(arm => Seamed(pose, arm))]);

    /// <summary>Outlines a trunk, but leaves a shirt open below: a line there would hide half of the short legs.</summary>
    private static Cel WithoutHem(Pose pose, Cel trunk, Cel legs) =>
        Cel.Stack(trunk.Outline().Without(legs.Dots.Any() ? Cel.Empty : Legs(pose, Clothes.BareLegs)), trunk);

    /// <summary>Outlines an arm except where it grows out of the shoulder.</summary>
    private static Cel Seamed(Pose pose, Cel arm) => Cel.Stack(
        new Cel(
            arm.Outline().Where(at => !IsNearShoulder(pose, at)).Dots.Select(dot => (dot.At, Softened(pose, dot.At, dot.Ink)))),
        arm);

    /// <summary>On the narrow torso a full outline would swallow the cloth, so there a seam is only a shadow.</summary>
    private static Ink Softened(Pose pose, Spot at, Ink outline) =>
        outline == Palette.DyeKey.Outline && IsOnTorso(pose, at) ? Palette.DyeKey.Shadow : outline;

    private static bool IsOnTorso(Pose pose, Spot at) =>
        Clothes.Skin.Torso[pose.Facing].Covers((at.X - pose.Torso.X, at.Y - pose.Torso.Y));

    private static bool IsNearShoulder(Pose pose, Spot at) => at.Y - pose.Torso.Y <= Chin + 2 && IsOnTorso(pose, at);

    private static IEnumerable<Cel> Arms(Pose pose, Top top, Cel hand, params Depth[] depths)
    {
        var (main, off) = pose.Facing switch
        {
            Facing.South => (new Spot(-5, -11), new Spot(5, -11)),
            Facing.North => (new Spot(5, -11), new Spot(-5, -11)),
            _ => (new Spot(-1, -11), new Spot(1, -11)),
        };
        if (depths.Contains(pose.Off.Depth)) yield return Limb(off, pose.Off.Hand, top, hand).Moved(pose.Torso);
        if (depths.Contains(pose.Main.Depth)) yield return Limb(main, pose.Main.Hand, top, hand).Moved(pose.Torso);
    }

    private static Cel Limb(Spot shoulder, Spot wrist, Top top, Cel hand)
    {
        Spot[] path = shoulder.PathTo(wrist);
        Spot[] sleeve = path[..Math.Max(1, (int)MathF.Round((path.Length - 2) * top.Reach))];
        var covered = Cel.Stack(top.Cuff.Moved(sleeve[^1]), top.Sleeve.Along(sleeve[..^1]), top.Shoulder.Moved(shoulder));
        return Cel.Stack(covered.Without(Fist.Moved(wrist)), hand.Moved(wrist));
    }

    private static Cel Legs(Pose pose, Bottom bottom)
    {
        var (main, off) = pose.Facing switch { Facing.South => (-3, 2), Facing.North => (2, -3), _ => (-1, 0) };
        Cel near = Leg(main, pose.MainFoot), far = pose.HidesOffLeg ? Cel.Empty : Leg(off, pose.OffFoot);
        if (pose.IsSideways) far = far.Recoloured(Inks.Darker);
        return Cel.Stack(far, near, bottom.Hips[pose.Facing].Moved(pose.Torso));

        Cel Leg(int x, Spot step)
        {
            Spot hip = new Spot(x, -6) + pose.Torso, ankle = new Spot(x, -3) + step;
            return Cel.Stack(bottom.Leg.Along(hip.PathTo(ankle)), bottom.Foot[pose.Facing].Moved(ankle));
        }
    }
}
