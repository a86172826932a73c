/*
 * Draws the slime from numbers instead of a rig: a radius and a height shape its body. Blob joins
 * a Dome with a sprout, a gleam and a face, and the clips are lists of such blobs, in which a
 * lower body is mostly a wider one, as if its bulk stayed the same. Death ends in Puddle, a low
 * dome with drops flying off.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>A drop of pond water with a seedling on its head. It gets about by squashing and stretching.</summary>
internal sealed class Slime : Monster
{
    private static readonly Ramp Gel = Palette.Water;
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Gel and above the cels
    /// parsed with it.
    /// </summary>
    private static readonly Legend Legend = Inks.Made(Gel);
    private static readonly Cel Sprout = Cel.Parse(-3, "NN..Nn\n.nnnm.\n..m...");
    private static readonly Cel Gleam = Cel.Parse(0, ".**\n*4.", Legend);
    private static readonly Cel Calm = Cel.Parse(0, ".*#....*#.\n.##....##.\nj...00...j", Legend);
    private static readonly Cel Angry = Cel.Parse(-1, ".#......#.\n.*#....#*.\n.##....##.\n...0000...\n...0ii0...", Legend);
    private static readonly Cel Pained = Cel.Parse(0, ".##....##.\n...#..#...\n.##....##.", Legend);

    public override string Name => "slime";

    public override float ShadowRadius => 9;

    public override Cel[] Idle(Facing facing) =>
        [Blob(facing, 8, 12), Blob(facing, 8.5f, 11), Blob(facing, 9, 10), Blob(facing, 8.5f, 11)];

    public override Cel[] Walk(Facing facing) =>
    [
        Blob(facing, 9.5f, 9), Blob(facing, 7, 14, lift: 1), Blob(facing, 7, 13, lift: 4),
        Blob(facing, 8, 12, lift: 5), Blob(facing, 7, 13, lift: 2), Blob(facing, 9, 10),
    ];

    public override Cel[] Attack(Facing facing) =>
    [
        Blob(facing, 9, 10, Angry), Blob(facing, 10.5f, 8, Angry), Blob(facing, 7.5f, 15, Angry, lift: 4),
        Blob(facing, 10, 9, Angry), Blob(facing, 8, 12),
    ];

    public override Cel Wince(Facing facing) => Blob(facing, 9.5f, 10, Pained);

    public override Cel[] Death() =>
    [
        Blob(Facing.South, 7, 15, Pained), Blob(Facing.South, 10, 9, Pained),
        Puddle(10, 6, spray: 0.3f), Puddle(11, 4, spray: 0.6f), Puddle(11, 4, spray: 0.9f), Puddle(11, 4, spray: 1),
    ];

    private static Cel Blob(Facing facing, float radius, int height, Cel? face = null, int lift = 0)
    {
        var body = Dome(radius, height);
        // At height 12 the face starts at -12 / 2 - 1 = -7. It is clipped to the body below, so
        // that it can't spill over the edge of a thin or flat one.
        var look = facing == Facing.North ? Cel.Empty : (face ?? Calm).Moved((facing == Facing.East ? 2 : 0, -height / 2 - 1));
        var shine = Gleam.Moved((-(int)(radius / 2) + 1, 2 - height));
        // The outline reaches y = 0, so the extra pixel up brings its lowest row to -1. The shadow
        // is added later by CreatureArt and ignores the lift, which makes the slime seem to leave
        // the ground.
        return Cel.Stack(Sprout.Moved((0, -height)), body, shine, look.Where(body.Covers)).Outlined().Moved((0, -lift - 1));
    }

    /// <summary>
    /// As spray grows towards 1 the drops fly outwards: up to 4.8 pixels sideways at 0.3, and 16 at
    /// 1.
    /// </summary>
    private static Cel Puddle(float radius, int height, float spray) => Cel.Stack(
        Dome(radius, height),
        Sprout.Moved((2, 2 - height)),
        Shapes.Around(6, (way, chance) => Shapes.Ball(1.2f, 1.2f, Gel)
            .At(new(way.X * 16 * spray, way.Y * 5 * spray - 1 - Shapes.Swell(spray) * (6 + 8 * chance))))).Outlined();

    /// <summary>Round above and flat below, with light shining through at the bottom.</summary>
    private static Cel Dome(float radius, int height) => Cel.Area(-12, -height, 24, height, at =>
    {
        // The dome is widest at 35% of its height. At height 12 the top row comes to -0.92, where
        // the curve nearly closes, and the bottom row to 0.64, where it is cut off flat at about
        // three quarters of the radius.
        float down = (at.Y + 0.5f + height * 0.35f) / height;
        var point = new Vector2((at.X + 0.5f) / radius, down / (down < 0 ? 0.66f : 0.48f));
        if (point.Length() > 1) return Ink.None;
        return at.Y == -2 && MathF.Abs(point.X) < 0.5f ? Gel.Highlight
            : Gel[Math.Min(3, Shapes.Lit(point * 1.15f) + 1) - (at.Y == -1 ? 1 : 0)];
    });
}
