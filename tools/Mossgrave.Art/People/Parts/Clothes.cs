/*
 * Holds the pixel art of the bare body and of the outfits as text, parsed into Top and Bottom
 * values when the class is initialised. Shirt and Pants fix the rows at which the pieces start, so
 * skin and clothes line up on the same figure. Each line of a torso, hips or foot text carries
 * three drawings side by side, parted by spaces.
 */
namespace Mossgrave.Art.People;

/// <summary>The bare body and the outfits. Digits take the dye.</summary>
internal static class Clothes
{
    /// <summary>
    /// Six rows starting at -12 end at -7, just above the hips at -6.
    /// </summary>
    public static readonly Top Skin = Shirt(reach: 1, cuff: "22\n21", torso: """
        .**11*T.  T**11.  .*****T.
        ***22**T  ******  *******T
        BBBBBBbb  bBBBBb  BBBBBBbb
        ******TT  T****T  ******TT
        BBBBBbbb  bBBBbb  BBBBBbbb
        T****TTt  TT**Tt  T****TTt
        """);

    public static readonly Bottom BareLegs = Pants("wwv", hips: "xwwwwwvv vwwwww xwwwwwvv", foot: """
        .221  ..221.  .221
        .221  ..2222  .111
        """);

    /// <summary>
    /// Entries are set by key, so a repeated name would silently replace the earlier outfit. The
    /// wizard's torso has 8 rows and reaches row -5, and the noble's 7 reach -6, so both overlap
    /// the hips.
    /// </summary>
    public static readonly Dictionary<string, (Top Top, Bottom Bottom)> Outfits = new()
    {
        ["traveller"] = (
            Shirt(reach: 0.7f, cuff: "LL\nLl", torso: """
                .3L11L2.  23LLL.  .3LLLl2.
                333LL221  233322  33322221
                3322x221  233222  33222221
                32222221  222221  32222211
                vvvGgvvV  vvvvvG  vvvvvvvV
                22212211  122221  22222111
                """),
            Pants("221", hips: "22221111 122221 22221111", foot: """
                .xwv  ..xwv.  .xwv
                .wvv  ..vwww  .vvV
                """)),
        ["knight"] = (
            Shirt(reach: 1, cuff: "ts\nss", shoulder: "343.\n3221\n.11.", torso: """
                .sttsss.  sstts.  .sttsss.
                34433221  233443  34332221
                34322221  223342  33232221
                2322g211  122221  22232211
                VvvGgvVV  VvvvvG  VvvvvvVV
                321rq321  32132r  32132121
                """),
            Pants("321", hips: "tststsss ststss tststsss", foot: """
                .432  ..432.  .332
                .321  ..2332  .211
                """)),
        ["ranger"] = (
            Shirt(reach: 1, cuff: "wv\nvV", torso: """
                33222221  332221  33333221
                3w3322w1  233322  13332211
                22w22221  122w21  21222121
                212xw211  12w221  22111221
                VvvvvGvV  VvvvvG  VvvvvvvV
                2321.221  12321.  23212211
                """),
            Pants("221", hips: "22211111 112221 22211111", foot: """
                .llk  ..llk.  .llk
                .wvV  ..vwwv  .vVV
                """)),
        ["wizard"] = (
            Shirt(reach: 1, cuff: "Gg\ngf", torso: """
                ..3GggG2..  .33GgG..  ..3Gggg2..
                .333Gg221.  .23332G.  .33322221.
                .332Bb221.  .23322g.  .332G2221.
                .322Gg211.  .22222g.  .32GGg211.
                .222Gg211.  .12222g.  .222g2211.
                .321Gg121.  212221g.  .32122121.
                3221Gg1211  222122g1  3221221211
                GGgggggfff  GGggggff  GGgggggfff
                """),
            Pants("211", hips: "22211111 112221 22211111", foot: """
                .221  ..221.  .221
                .Ggf  ..232G  .111
                """)),
        ["noble"] = (
            Shirt(reach: 1, cuff: "**\n*T", shoulder: "GGg.\n.f2.", torso: """
                .3****2.  33**T.  .3***T2.
                332*T221  2333**  33322221
                32g*Tg21  23322T  33222221
                322GG211  22222G  32222211
                rRrrrrqq  qrrRrr  rRrrrrqq
                321..r11  22221.  32211221
                21....11  221...  2g1..1g1
                """),
            Pants("321", hips: "32221111 122221 32221111", foot: """
                .**T  ..**T.  .**T
                .VgV  ..VVgV  .VVV
                """)),
    };

    /// <summary>
    /// The first argument of Parse is the top row. A shoulder with more than one line break starts
    /// at -2 instead of -1, so that its third row is added above: the knight's has two breaks and
    /// gets -2, the noble's has one and gets -1.
    /// </summary>
    private static Top Shirt(float reach, string cuff, string torso, string shoulder = "32\n22") =>
        new(Views.Parse(-12, torso), Cel.Parse(-1, "32\n21"), Cel.Parse(-1, cuff),
            Cel.Parse(shoulder.Count('\n') > 1 ? -2 : -1, shoulder), reach);

    /// <summary>
    /// The leg is a single cel for all views, while hips and feet are drawn for each view.
    /// </summary>
    private static Bottom Pants(string leg, string hips, string foot) =>
        new(Views.Parse(-6, hips), Cel.Parse(0, leg), Views.Parse(0, foot));
}
