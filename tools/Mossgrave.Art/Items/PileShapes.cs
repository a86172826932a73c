/*
 * Holds the text grids for what lies on the ground, which ItemArt pairs with ramps and ItemIcon
 * paints and outlines. The coin grids become the numbered gold piles, and the Small ones replace
 * the shape of an icon while its materials stay.
 */
namespace Mossgrave.Art.Items;

/// <summary>What lies on the ground in a smaller form than its icon. <see cref="ItemIcon"/> explains the symbols.</summary>
internal static class PileShapes
{
    public const string OneCoin = """
        .4443.
        443332
        434132
        334132
        333322
        .2221.
        """;

    /// <summary>
    /// The outline only runs round the whole shape, so a 0 has to part coins that overlap inside
    /// it.
    /// </summary>
    public const string FewCoins = """
        ......4443.
        .....443332
        .4443.34132
        44333204132
        43413203322
        3341320221.
        333322.....
        .2221......
        """;

    public const string CoinStacks = """
        .4443......
        443332.....
        133321.....
        311112.....
        1333210443.
        31111244332
        13332113321
        31111231112
        .3332..332.
        """;

    public const string CoinHeap = """
        .....4443.....
        ....443332....
        ....133321....
        .4443011122...
        4433320332043.
        13332101104432
        31111203301331
        13330444303112
        31104433320331
        .3301333210112
        ....311112....
        """;

    /// <summary>
    /// Letters form the whole rim and digits lie within, so the outline takes the rock's colour,
    /// not the metal's.
    /// </summary>
    public const string SmallOre = """
        ..dddc...
        .de43cb..
        dd332ccb.
        dcc1cb32b
        c32cbb21b
        .bbbbbbb.
        """;

    public const string SmallLog = """
        .....3332.
        ...3331221
        .ddd222211
        deedc2111.
        decdc11...
        .dcc1.....
        """;

    public const string SmallGel = """
        ...43...
        ..4*32..
        .343322.
        33332231
        .121111.
        """;

    public const string SmallBone = """
        44.....43
        444444432
        .3333332.
        432...332
        22.....21
        """;
}
