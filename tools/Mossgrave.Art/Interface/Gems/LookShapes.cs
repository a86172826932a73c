/*
 * Holds pixel grids as text, one character to a pixel, which GemShopArt pairs with ramps to make
 * icons. Digits take the first ramp and the letters a to e the second, so one grid can serve both
 * a tab icon and a sample in other colours. No grid is larger than 14 by 14, which leaves a pixel
 * on every side of a 16-pixel icon.
 */
namespace Mossgrave.Art.Interface;

/// <summary>Shapes for the tabs and samples of the gem shop and the makeover window; see <see cref="Items.ItemIcon"/>.</summary>
internal static class LookShapes
{
    /// <summary>
    /// Letters form the core, so it takes the second ramp, Gold, within a Red fire.
    /// </summary>
    public const string Flame = """
        ......3.....
        .....33.....
        ....332.....
        ....3322..2.
        .3.33222..2.
        .3332222.221
        .3322d222221
        33222dd22221
        3222ddd2d221
        322ddeddd221
        322deeedd211
        .22deeeed21.
        .122eeed211.
        ...11ddd1...
        """;

    public const string Gift = """
        ...dd....dd...
        ..d..d..d..c..
        ..cd..dd..cb..
        ....ccddcb....
        444444ed444432
        333333dc333321
        111111cb111111
        .33322dc22221.
        .33222dc22221.
        .32222dc22221.
        .32222dc22211.
        .22222dc22111.
        .11111cb11111.
        """;

    public const string Shears = """
        .4.........3.
        .43.......32.
        .433.....332.
        ..433...332..
        ...433.332...
        ....43332....
        .....3I2.....
        ....c323c....
        ..ddc...cdd..
        .d..c...d..c.
        .d..b...d..b.
        .c..b...c..b.
        ..bb.....bb..
        """;

    /// <summary>
    /// Digits only, since it is given a single ramp; the open middle is where the face would be.
    /// </summary>
    public const string Wig = """
        ....333322....
        ..3344433222..
        .334433332221.
        .343332232221.
        33332221222221
        33222100122211
        32221000012211
        32210....01211
        3221......1211
        3221......1211
        32221....12211
        .3221....1221.
        33211....12211
        .211......111.
        """;

    /// <summary>
    /// The iris is in digits and the eyeball in letters, so a key ramp given first changes the iris
    /// alone.
    /// </summary>
    public const string Eye = """
        ..s...s...s...
        ...sssssss..s.
        .sseb000bdss..
        see*121111des.
        ee**2*#121*ed.
        e***2###22**ed
        e***3###32**ed
        .e**233332*ed.
        ..ee*3443eed..
        ....dddddd....
        """;

    /// <summary>
    /// The eyes use * and # in place of digits, so the choice of ramp for the skin does not reach
    /// them.
    /// </summary>
    public const string Face = """
        ....333322....
        ..3344333222..
        .334433332222.
        .343333322221.
        .333333222221.
        3333*#22*#2211
        2332##22##2211
        2332##22##2211
        .322222222221.
        .222202202211.
        ..2222002211..
        ....111111....
        """;
}
