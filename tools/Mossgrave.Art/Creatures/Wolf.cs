/*
 * Draws the wolf from text grids for head, jaws, trunk and tail, and from legs traced between hip
 * and paw. The clips are lists of calls to Draw, which takes the steps of two diagonal pairs of
 * legs and the amounts by which the body crouches, the head nods and the tail wags. Draw places
 * the parts for the facing, and Limb makes a single leg. Wince and Death also pass the result
 * through Shut, which darkens the eyes.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>The monster of the forest, on four legs.</summary>
internal sealed class Wolf : Monster
{
    /// <summary>
    /// Must stay above the grids, as static fields are set from top to bottom and these are parsed
    /// with it.
    /// </summary>
    private static readonly Legend Fur = Inks.Made(Palette.Stone);

    private static readonly Views Head = Views.Parse(0, """
        .3........2.  ..3..2........  .3........2.
        .33......21.  ..33.21.......  .33......21.
        .3i3....2i1.  ..3i3221......  .332....221.
        .3i333322i1.  .33i33332.....  .3323332221.
        .3333222222.  .333333332....  .3333222221.
        33#332222#21  23333##33222..  333222222211
        33G#2332#G21  223332G#33333#  322222222211
        .3223443221.  122344444444##  .2222222211.
        344444444433  .1244444####..  222212212111
        .3444##4433.  ..134444443...  .1211211211.
        ...344443...  ...1333.......  ............
        ....3333....  ..............  ............
        """, Fur);

    /// <summary>
    /// Starts at row 8 of the head's own grid, so that the open mouth covers the closed one.
    /// </summary>
    private static readonly Views Jaws = Views.Parse(8, """
        ....4##4....  ......q*qq*...  ..
        ...*qqqq*...  ......qrr.....  ..
        ...3qrrq3...  .....344*q*...  ..
        ...3*qq*3...  .......3443...  ..
        ....3443....  ..............  ..
        """, Fur);

    private static readonly Views Trunk = Views.Parse(-13, """
        ...2222...  ..........2222..  ..233222..
        ..222221..  ..222222223333..  .23322221.
        .22222211.  .233333333332332  .33211221.
        3322222221  2333222222222344  3322112221
        3344444321  2222222222223444  3222112211
        3244444321  2222122222222443  3222222211
        2234443211  1222111222122433  2222122211
        .22344211.  .1221.33331223..  .22211211.
        ..22.311..  ..11.......11...  .221..211.
        """, Fur);

    private static readonly Views Tail = Views.Parse(0, """
        .44.  44......  .33.
        3443  4432....  3332
        3332  333322..  3332
        2321  .2333222  3432
        .21.  ..122221  .443
        ....  ....111.  .44.
        """, Fur);

    private static readonly Cel Leg = Cel.Parse(0, "32", Fur), Paw = Cel.Parse(0, "43", Fur);

    /// <summary>A paw's way through one stride: forward, and up.</summary>
    private static readonly Spot[] Stride = [(3, 0), (1, 0), (-1, 0), (-3, -1), (-1, -2), (2, -2)];

    public override string Name => "wolf";

    public override float ShadowRadius => 9.5f;

    public override Cel[] Idle(Facing facing) =>
        [Draw(facing), Draw(facing, wag: 1), Draw(facing, nod: 1), Draw(facing, nod: 1, wag: -1)];

    /// <summary>
    /// The second pair is three steps, half a stride, behind the first: at index 0 the paws are at
    /// (3, 0) and (-3, -1). At 2 and 5 a lifted paw passes the planted one, and the body rises by a
    /// pixel. The tail changes sides halfway through.
    /// </summary>
    public override Cel[] Walk(Facing facing) => [.. Stride.Select((step, index) =>
        Draw(facing, step, Stride[(index + 3) % Stride.Length], crouch: index % 3 == 2 ? -1 : 0, nod: index % 3 == 1 ? 1 : 0,
            wag: index / 3))];

    /// <summary>
    /// The third cel is the pounce, with legs flung apart and the body off the ground, and it falls
    /// on Lunge's longest step.
    /// </summary>
    public override Cel[] Attack(Facing facing) =>
    [
        Draw(facing, crouch: 1, nod: 1), Draw(facing, crouch: 2, nod: 2, bites: true),
        Draw(facing, (4, -2), (-4, -1), crouch: -1, bites: true).Moved((0, -2)),
        Draw(facing, (2, 0), (-2, 0), crouch: 1, nod: 2), Draw(facing),
    ];

    /// <summary>
    /// Crouch 1 and nod -2 add up to a head thrown up by one pixel while the body sinks by one.
    /// </summary>
    public override Cel Wince(Facing facing) => Shut(Draw(facing, crouch: 1, nod: -2, bites: true));

    /// <summary>
    /// The body sinks from crouch 1 to 4 as the legs slide apart, until it lies flat. East is the
    /// facing for which CreatureArt plays this clip.
    /// </summary>
    public override Cel[] Death() =>
    [
        Wince(Facing.East), Shut(Draw(Facing.East, (2, 0), (-2, 0), crouch: 2, nod: -1)),
        Shut(Draw(Facing.East, (4, 0), (-4, 0), crouch: 3, nod: 2)),
        Shut(Draw(Facing.East, (5, 0), (-5, 0), crouch: 4, nod: 5, wag: 4)),
    ];

    /// <summary>
    /// Gold.Light occurs in the eyes alone, so the whole wolf can be recoloured at once.
    /// </summary>
    private static Cel Shut(Cel wolf) => wolf.Recoloured(ink => ink == Palette.Gold.Light ? Palette.Night : ink);

    /// <summary>Diagonal legs step together: <paramref name="one"/> pair, and the <paramref name="other"/>.</summary>
    private static Cel Draw(Facing facing, Spot one = default, Spot other = default, int crouch = 0, int nod = 0, int wag = 0,
        bool bites = false)
    {
        // The head sinks with the body and nods on top of that, so crouch 2 and nod 2 lower it by
        // 4.
        Cel head = Cel.Stack(Head[facing], bites ? Jaws[facing] : Cel.Empty).Moved((0, crouch + nod));
        Cel trunk = Trunk[facing].Moved((0, crouch)), tail = Tail[facing].Moved((0, crouch));
        if (facing == Facing.East)
        {
            // The far legs come first and a shade darker, so that they recede behind the near
            // ones. The near foreleg at 5 steps with the far hind leg at -3, and the other two
            // together. From the side wag moves the tail up and down.
            return Cel.Stack(
                Limb(2, other, crouch).Recoloured(Inks.Darker), Limb(-3, one, crouch).Recoloured(Inks.Darker),
                tail.Moved((-11, wag - 15)),
                Limb(5, one, crouch), Limb(-6, other, crouch), trunk, head.Moved((8, -20))).Moved((-1, 0)).Outlined();
        }

        // Seen from the front or behind, a step forward doesn't show, so just the lift of the paw
        // is kept.
        var body = Cel.Stack(Limb(-3, (0, one.Y), crouch), Limb(3, (0, other.Y), crouch), trunk).Outlined();
        // Head, body and tail get outlines of their own here, as they overlap and would otherwise
        // merge. What is nearest the viewer comes last: the head facing south, the tail facing
        // north.
        return facing == Facing.South
            ? Cel.Stack(tail.Moved((5 + wag, -15)).Outlined(), body, head.Moved((0, -20)).Outlined())
            : Cel.Stack(head.Moved((0, -21)).Outlined(), body, tail.Moved((wag, -8)).Outlined());
    }

    private static Cel Limb(int x, Spot step, int crouch)
    {
        // Crouching lowers the hip and leaves the paw in place, so the leg shortens: it runs from
        // -7 to -2 when standing, but from -3 to -2 at crouch 4.
        Spot paw = new Spot(x, -2) + step;
        return Cel.Stack(Leg.Along(new Spot(x, crouch - 7).PathTo(paw)), Paw.Moved(paw));
    }
}
