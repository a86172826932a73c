/*
 * Turns letter grids into small plants that block nothing, since no solid boxes are passed to
 * Prop. Sketch reads the letters through Materials.Common, Standing centres the result in its cell
 * and leaves two clear rows below, and Rooted adds a round shadow for the plants that go through
 * it.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>Herbs, flowers and ferns, one cell each.</summary>
internal static class Plants
{
    public static Prop Moonleaf() => Rooted("""
        ......KK......
        .....KO*K.....
        .KK..KOOK..KK.
        K*OK.KNOK.KO*K
        KOONKKNNKKNOOK
        .KNONKMNKNONK.
        ..KMNMKMMNMK..
        KKK.KM00MK.KKK
        KONKK0210KKNOK
        .KMNM0210MNMK.
        ..KK012110KK..
        ....000000....
        """);

    public static Prop Cotton() => Rooted("""
        .....ttt......
        ....t***t.....
        .ttt.**wt.ttt.
        t***ttwvtt***t
        t**wt.cb.t**wt
        .twvt0c30.wvt.
        ..bc03c210cb..
        .ttt02c1ttt...
        t***t1ct***t..
        t**wccct**wt..
        .ttt01c10ttt..
        ....00b00.....
        """);

    /// <summary>
    /// Skips Rooted, as Reeds does, so its Shadow stays null.
    /// </summary>
    public static Prop Picked() => new(Sketch(".3...3.\n.13.31.\nb01310b\n.bbbbb.").Standing());

    public static Prop Reeds() => new(Sketch("""
        ....b.......
        ...bdb...b..
        ...bcb..bdb.
        .3.bcb..bcb.
        .3..1...bcb.
        .23.1.3..1..
        ..2.1.3..1.3
        ..2.132..132
        3.21122.312.
        23.1121.212.
        .2112112121.
        ..01101110..
        """).Standing());

    public static Prop Fern() => Rooted("""
        ......00......
        ..00.0430.00..
        .0430032003400
        .0032032023200
        0430321213034.
        03232121212320
        .001211112100.
        ...00000000...
        """);

    /// <summary>
    /// Its 15 rows become 17 with Standing, so it reaches one row above a 16-pixel cell.
    /// </summary>
    public static Prop Sunflowers() => Rooted("""
        ..BDB.........
        .DDEDD........
        BDbcbDB..BDB..
        DEcbbDC.DDEDD.
        BDbbbCBBDbcbDB
        .DCDCC.DEcbbDC
        ..BCB..BDbbbCB
        ...1....DCDCC.
        .331.....BCB..
        0221.33...1...
        .001322.331...
        ...100.0221.3.
        ...1....001320
        ..010.....100.
        .........010..
        """);

    /// <summary>
    /// The grids passed here are 14 wide, so Standing adds one clear column on both sides.
    /// </summary>
    private static Prop Rooted(string grid) => new Prop(Sketch(grid).Standing()).WithRoundShadow(6, 2.5f);
}
