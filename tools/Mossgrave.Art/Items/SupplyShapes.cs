/*
 * Holds pictures as text, one symbol to a pixel and one line to a row, for an ItemIcon to colour
 * with the ramps it is given. Within each picture the rows have one length, from 7 to 14 symbols,
 * and there are 10 to 14 rows, so an edit should replace symbols rather than add or drop them. The
 * raw strings lose the indentation of their closing quotes, so those quotes must stay level with
 * the rows or to the left of them. Higher digits tend to lie at the upper left and lower ones at
 * the lower right, which keeps the light on one side across the set.
 */
namespace Mossgrave.Art.Items;

/// <summary>Food, containers, keys and papers. <see cref="ItemIcon"/> explains the symbols.</summary>
internal static class SupplyShapes
{
    /// <summary>
    /// The pairs of S cut across the digits as slashes in the crust; they sit on the loaf, so its
    /// outline does not depend on them.
    /// </summary>
    public const string Bread = """
        .......33332..
        .....33444322.
        ...33S3444S221
        ..344SS33SS221
        .3S443SS32S221
        34SS333S222211
        343SS33222211.
        3333S2222111..
        2332222111....
        .2221111......
        ..111.........
        """;

    public const string Apple = """
        ......u.NN..
        ......uNMML.
        .....t.LL...
        ..332t1322..
        .3443112222.
        34*43222222.
        344322222221
        333222222221
        332222222221
        222222222211
        .2222222211.
        .1222222111.
        ..111..111..
        """;

    /// <summary>
    /// The row of 4 is the edge between the top face and the cut face. The small groups of 2 and 1
    /// below it are holes, each darker at the upper left, against the light, so that they look
    /// sunken.
    /// </summary>
    public const string Cheese = """
        ........44....
        ......443334..
        ....443333334.
        ..443322333334
        44333333333344
        44444444444432
        33333223333332
        32133213333212
        31133333213332
        33333333113322
        2222.222222222
        """;

    public const string Drumstick = """
        .......3332...
        .....33444322.
        ....344*432221
        ....3444322221
        ...33433222221
        ...33322222211
        ...3222222211.
        ...222222111..
        ...TS111111...
        ..TSR.........
        TTSR..........
        TSRR..........
        .SR...........
        """;

    /// <summary>
    /// The stick shows only at the two ends and in the gap between the pieces, so moving a piece
    /// means redrawing the v and w symbols next to it.
    /// </summary>
    public const string Skewer = """
        .............w
        ........4443v.
        ......444*#3..
        .....4424332..
        ....44432231..
        ....4243321...
        ...34322221...
        ...3332211....
        .444321.......
        44332.........
        ..v32.........
        .v.21.........
        u.............
        """;

    /// <summary>
    /// The blank fourth row parts the steam from the bowl. Without it the stars would touch the
    /// rim.
    /// </summary>
    public const string Stew = """
        ....*...*....
        ...*...*.....
        ....*...*....
        .............
        ...wwwwwvv...
        .ww3343332vv.
        w33*M332S322u
        wv23S332M22ut
        vwwvv2222uuut
        vvwvvvuuuuutt
        .vvvuuuuuutt.
        ..uuuuuuttt..
        ....ttttt....
        """;

    public const string Vial = """
        ..wvu..
        ..vut..
        .eeedc.
        ..ebc..
        ..ebc..
        .ebbbc.
        e44333c
        e*3322c
        e*3222c
        e33222c
        e32421c
        e22211c
        .dcccc.
        """;

    /// <summary>
    /// The digits are the contents and the letters b to e the vessel around them. ProductArt draws
    /// this shape three times with different dyes and the same stone, which works only while
    /// contents and vessel keep separate symbols.
    /// </summary>
    public const string Flask = """
        ....JIHG....
        ....IHGG....
        ...eeeddc...
        ....ebbc....
        ....ebbc....
        ..eebbbbcc..
        .ebbbbbbbbc.
        e4444433333c
        e3**3322242c
        e3*33222222c
        d3332242221c
        d2222222211c
        .d22221111c.
        ..dccccccc..
        """;

    public const string Pie = """
        .....4444.....
        ..4444dc4433..
        .44dc4cb4dc32.
        44dcb4443cbb32
        44444443333332
        44cb44dc33cb32
        34434333332322
        .343434323221.
        .SRRRRRRRRQQQ.
        ..RRRRRRQQQP..
        """;

    /// <summary>
    /// The tie of b, c and d sits at the neck, and its loose end runs down the right side outside
    /// the digits.
    /// </summary>
    public const string Sack = """
        ...43.43.32.
        ...3443322..
        ....33221...
        ....dddcbc..
        ...334322.c.
        ..34433222.b
        .3444333222.
        344333332221
        3433333cc221
        3333333cc221
        333333222211
        233222222111
        .1222211111.
        """;

    public const string Gift = """
        ..dee...edc..
        ..d.de.dc.c..
        ...ccdddcb...
        44444edd33332
        33333edc22221
        22222dcc11111
        .1111cbb1111.
        .3433edc2221.
        .3333edc2221.
        .3333ddc2221.
        .3332ddc2221.
        .3222dcc2211.
        .2111cbb1111.
        """;

    public const string Chest = """
        ..e444444d33..
        .4e333333d322.
        43d333333c2221
        33d332222c2221
        32d222222c2211
        eeddddIIccccbb
        11c11IHHG1b111
        33d33H##G2c221
        32d22HH#G2c221
        33d322GG22c211
        22c2222222b111
        ddccccccbbbbbb
        """;

    public const string Coffer = """
        ..NNNM333....
        NNMMML33NM22.
        MML333322L221
        3L33222222221
        1111111111111
        0###I####H##0
        4433333333221
        33222cb222221
        33222bb2222M1
        N222222222ML1
        ML111111MMLL1
        """;

    /// <summary>
    /// The dots inside the bow are a real hole through which the background shows. FineKey fills
    /// that place with the letters b to e.
    /// </summary>
    public const string Key = """
        .4443.......
        44.332......
        4...32......
        43..21......
        .33221......
        ..21132.....
        ......32....
        .......32...
        ........32..
        .......3232.
        ......32..32
        .........321
        .........2..
        """;

    public const string FineKey = """
        ..443........
        .4dc32.43....
        4decb232.....
        3dcbb2.......
        32bb21.......
        .222132......
        ..3...32.....
        .32....32....
        ........32...
        .......3232..
        ......32.232.
        ......2.32.32
        ........2....
        """;

    /// <summary>
    /// The rows of b are lines of writing, and the group of b to e at the lower right is laid over
    /// the sheet and its edge.
    /// </summary>
    public const string Scroll = """
        .44444444433.
        4433333333212
        4433333332.21
        43bbbbbb32...
        4333333332...
        43bb3bbb32...
        4333333332...
        43bbbb3dc2...
        433333decb...
        4333333cb2...
        4244444444423
        321333333332.
        .2222222221..
        """;

    public const string Charter = """
        ..........43..
        ........44432.
        .......4433213
        ......44332.1.
        .....dd3322...
        ....4dccb2....
        ...443cdcb....
        ..4433dcccb...
        .443322cbb....
        34332..c.b....
        31122..c..b...
        .221...b......
        """;

    /// <summary>
    /// The stick of u and v leans out of the mouth, and the lone 32 in the last row is a drop
    /// beside the pot.
    /// </summary>
    public const string DyePot = """
        ..........v..
        .........vu..
        ........vu...
        ..eeeddvuc...
        .e34433u22c..
        .ed33322ccb..
        ..d32cccbb...
        .ee32dcccbb..
        ded32dccccbb.
        dddd2cccccbb.
        ddddcccccbbb.
        .dcc2cccbbb..
        ..cbbbbbbb.32
        """;
}
