/*
 * Holds the drawings of what a character carries, as grids of letters that are parsed once into
 * cels. Weapons pass through Held, which paints the digits of a grid in a given material, so one
 * grid can serve several metals. Shields have three views instead, since they are never turned.
 * The sheet writer makes one sheet from each dictionary entry and names it by the key, while
 * Armoury places the shapes in a pose and outlines them.
 */
namespace Mossgrave.Art.People;

/// <summary>Weapons, tools and shields by the names of their sheets. Tools go by their item ids.</summary>
internal static class Weapons
{
    /// <summary>
    /// Parsed from row -10, so the guard falls on row -2 and the grip, row 0, on the middle row of
    /// the handle. A row added above the grip needs a top of -11, or the hand will close on the
    /// wrong place.
    /// </summary>
    private const string Sword = """
        ..4..
        .432.
        .432.
        .432.
        .432.
        .432.
        .432.
        .321.
        GGggf
        ..v..
        ..v..
        ..g..
        """;

    private const string Pickaxe = """
        ...44333...
        .443222332.
        432..w..221
        3....w....1
        .....w.....
        .....w.....
        .....w.....
        .....w.....
        .....v.....
        .....v.....
        .....v.....
        """;

    private const string Axe = """
        ....w..34
        ...233334
        ...122234
        ....w1234
        ....w..24
        ....w....
        ....w....
        ....w....
        ....v....
        ....v....
        ....v....
        """;

    /// <summary>
    /// Its last row is row 0, so moving it down by the bow's pull sets its end on the cord.
    /// </summary>
    public static readonly Cel Arrow = Cel.Parse(-9, ".T.\nTts\n.x.\n.x.\n.x.\n.x.\n.x.\n.x.\nrxr\nr.r");

    /// <summary>
    /// The number in each entry is the row of the grid's top line, and so also fixes the weapon's
    /// length. The spear starts at -17 and is 17 long: eight rows of head and fifteen of shaft fill
    /// rows -17 to 5, five of them below the grip.
    /// </summary>
    public static readonly Dictionary<string, Weapon> All = new()
    {
        ["sword-copper"] = Held(-10, Sword, Palette.Copper),
        ["sword-iron"] = Held(-10, Sword, Palette.Steel),
        ["sword-ember"] = Held(-12, """
            ..G..
            .GR..
            .GRr.
            .GDr.
            ..DRr
            .GDr.
            GGDr.
            .GDr.
            .GRr.
            .RRq.
            qVRVq
            ..V..
            ..V..
            ..r..
            """, Palette.Red),
        ["dagger"] = Held(-7, """
            .4.
            .43
            .43
            .42
            .32
            Ggf
            .v.
            .v.
            """, Palette.Steel),
        ["mace"] = Held(-10, """
            ...4...
            ..432..
            .44322.
            ..321..
            ...1...
            ...g...
            ...w...
            ...w...
            ...w...
            ...v...
            ...v...
            ...2...
            """, Palette.Steel),
        ["wand"] = Held(-9, """
            ..4..
            .4*3.
            ..32.
            .GGf.
            ..x..
            ..w..
            ..w..
            ..w..
            ..v..
            ..v..
            """, Palette.Violet),
        ["spear"] = Held(-17, """
            ..4..
            ..4..
            .432.
            .432.
            .321.
            ..g..
            .rrq.
            ..xq.
            """ + Shaft(15), Palette.Steel),
        ["staff"] = Held(-17, """
            ..43...
            .4*32..
            x3322.w
            x.21..w
            .xw.wv.
            ..xwv..
            ...wN..
            """ + Shaft(16, "...w..."), Palette.Water),
        ["bow"] = Held(-2, """
            ....xxvww....
            ..xx..v..ww..
            .x.........w.
            G...........g
            """, Palette.Sand, WeaponKind.Bow),
        ["lute"] = Held(-5, """
            ..GvG..
            ...v...
            ...w...
            ...w...
            ...w...
            ..DLd..
            .DDLdd.
            DDVVVdc
            DDdLddc
            Ddvvvcc
            .ddccc.
            """, Palette.Gold, WeaponKind.Lute),
        ["200"] = Held(-9, Pickaxe, Palette.Copper),
        ["201"] = Held(-9, Pickaxe, Palette.Steel),
        ["202"] = Held(-9, Pickaxe, Palette.Gold),
        ["210"] = Held(-9, Axe, Palette.Copper),
        ["211"] = Held(-9, Axe, Palette.Steel),
        ["212"] = Held(-9, Axe, Palette.Gold),
    };

    /// <summary>
    /// The grids stand in the order front, side, back. The side view serves both East and West, and
    /// is mirrored for West after it has been placed.
    /// </summary>
    public static readonly Dictionary<string, Views> Shields = new()
    {
        ["shield-wood"] = Views.Parse(-4, """
            ..TTtt..  ..Tt..  ..ttss..
            .Txwxws.  .vxwt.  .tvVvVs.
            Txxwxwvs  .vxwt.  tvvVvVVs
            TxwTtwvs  .vxwT*  twwwwwvs
            twwtswvs  .vwwts  svvVvVVs
            .twvwvs.  .Vwvs.  .svVvVs.
            ..ssss..  ..ss..  ..ssss..
            """),
        ["shield-iron"] = Views.Parse(-4, """
            *TTTTtts  .sTT*.  tttsssss
            TBBGgbas  .sBbT.  tvvvvVVs
            TGGGggfs  .sGGT.  tvvvvVVs
            TBbGgaas  .sbbt.  twwwwwvs
            tbbgfaas  .sbat.  svvvVVVs
            .tbgfas.  .sbat.  .svVVVs.
            ..taas..  ..as..  ..sVVs..
            ...ss...  ..s...  ...ss...
            """),
    };

    /// <summary>
    /// The material is used twice: its shades replace the digits, and its light shade colours the
    /// smear of a swing.
    /// </summary>
    private static Weapon Held(int top, string grid, Ramp material, WeaponKind kind = WeaponKind.Handheld) =>
        new(Cel.Parse(top, grid, Inks.Made(material)), kind, material.Light);

    /// <summary>
    /// Each row begins with a line break because the raw string before it ends without one. A row
    /// should be as wide as the head above it, five for the spear and seven for the staff, to keep
    /// the shaft in line.
    /// </summary>
    private static string Shaft(int length, string row = "..w..") => string.Concat(Enumerable.Repeat("\n" + row, length));
}
