/*
 * Draws the bat's animations from one body with three views and one left wing in three poses. Each
 * animation is a list of wing poses and vertical offsets that Draw turns into cels; a positive
 * offset lowers the bat, a negative one lifts it.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>The monster of the mine, which hovers above its shadow.</summary>
internal sealed class Bat : Monster
{
    private const int Altitude = 21;

    private static readonly Legend Hide = Inks.Made(Palette.Violet);

    private static readonly Views Body = Views.Parse(0, """
        3......2  .3...2..  3......2
        33....21  .33..22.  33....21
        3j3332j1  .3j3332.  32333221
        33333221  33333322  33332221
        3G#32#G1  3332G#2G  33222221
        3GG22GG1  3222GG22  32222211
        22211221  2222211j  22222211
        .2*44*1.  .1224*.*  .221211.
        .244431.  .124431.  .222111.
        ..2..1..  .2.1....  ..2..1..
        """, Hide);

    /// <summary>The left wing raised, spread and lowered.</summary>
    private static readonly Cel[] Wings =
    [
        Cel.Parse(
            -4, "..33......\n.3223.....\n321223....\n2112123...\n21.21123..\n1..211223.\n...1.11223\n.......112\n.........1",
            Hide),
        Cel.Parse(1, "...333....\n.33222333.\n3221212223\n2112112112\n21.21.21.1\n1..1..1...", Hide),
        Cel.Parse(4, "......3333\n....332222\n...3221211\n..3221211.\n..221.21..\n..21..1...\n..2.......", Hide),
    ];

    /// <summary>
    /// The body sinks while the wings are up and rises as they come down. Four cels at 8 a second
    /// make one beat last half a second.
    /// </summary>
    private static readonly (int Wing, int Bob)[] Beat = [(0, 1), (1, 0), (2, -1), (1, 0)];

    public override string Name => "bat";

    public override float ShadowRadius => 5;

    public override int IdleFps => 8;

    public override Cel[] Idle(Facing facing) => [.. Beat.Select(beat => Draw(facing, beat.Wing, beat.Bob))];

    public override Cel[] Walk(Facing facing) => [.. Beat.Select(beat => Draw(facing, beat.Wing, beat.Bob * 2))];

    /// <summary>
    /// Rises to 4 above its usual height, dives to 6 below it with raised wings, then climbs back.
    /// </summary>
    public override Cel[] Attack(Facing facing) =>
        [Draw(facing, 2, -2), Draw(facing, 1, -4), Draw(facing, 0, 6), Draw(facing, 1, 4), Draw(facing, 2, 1)];

    public override Cel Wince(Facing facing) => Shut(Draw(facing, 0, -1));

    /// <summary>
    /// The fall reaches 11, bounces up to 9 and settles at 11 with the wings lowered.
    /// </summary>
    public override Cel[] Death() => [Wince(Facing.South),
        .. new[] { 1, 5, 11, 9 }.Select(fall => Shut(Draw(Facing.South, 0, fall))), Shut(Draw(Facing.South, 2, 11))];

    /// <summary>
    /// The swap covers the whole cel, so anything else drawn in light gold would darken too.
    /// </summary>
    private static Cel Shut(Cel bat) => bat.Recoloured(ink => ink == Palette.Gold.Light ? Palette.Violet.Shadow : ink);

    private static Cel Draw(Facing facing, int wing, int drop)
    {
        Cel left = Wings[wing].Moved((-9, 0)), right = left.Mirrored();

        // Seen from the side, the far wing shows only its tip.
        if (facing == Facing.East) right = right.Recoloured(Inks.Darker).Moved((-5, -1));
        // Wings and body are outlined separately, since one outline around the stack would leave
        // no line between them. A drop of 6 puts the cel at 6 - 21 = -15, still above the ground.
        return Cel.Stack(Cel.Stack(left, right).Outlined(), Body[facing].Outlined()).Moved((0, drop - Altitude));
    }
}
