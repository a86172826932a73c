/*
 * Builds each ability's icon twice, on a square tile and on a round coin, and writes the two sets
 * as separate sheets. Emblems supplies the drawings and Backdrops the ramp behind each; Draw pairs
 * them by position, and that position becomes the frame in both sheets. Tile and Coin differ only
 * in the plate they pass to Glowing, and Disc.Holding then centres the emblem on it.
 */
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>The abilities' icons in the order of their ids: on square tiles for desktops, on discs for phones.</summary>
internal static class AbilityArt
{
    /// <summary>
    /// Emblems are 16 pixels square, so they sit 4 pixels in on a tile and 6 on a disc; an odd
    /// difference could not be centred exactly.
    /// </summary>
    private const int TileSide = 24, DiscSide = 28;

    /// <summary>
    /// One ramp for each emblem, in the same order: 11 of both. Inserting an ability in the middle
    /// means inserting here and in Emblems at the same place, or the later icons get the wrong
    /// colours.
    /// </summary>
    private static readonly Ramp[] Backdrops = [Leaf, Violet, Stone, Water, Red, Water, Violet, Red, Water, Rose, Leaf];

    public static void Draw(ContentWriter content)
    {
        // Zip stops at the shorter sequence, so an emblem without a ramp would vanish from both
        // sheets with no error. The list lets both sheets use the pairs without pairing them
        // again.
        var icons = Emblems().Zip(Backdrops).ToList();
        // A fresh tile is made for each icon, because the glow and the emblem are painted into it.
        content.Sheet(InterfaceArt.Atlas, "ability-icons-PC", [.. icons.Select(icon => Tile(icon.Second).Holding(icon.First))]);
        content.Sheet(
            InterfaceArt.Atlas, "ability-icons-mobile", [.. icons.Select(icon => Coin(icon.Second).Holding(icon.First))]);
    }

    /// <summary>
    /// A corner of 0 keeps the tile fully square. Its single ring runs from the base ink on the lit
    /// side to the outline ink on the other.
    /// </summary>
    private static Picture Tile(Ramp ramp) =>
        Glowing(Plate.Of(TileSide, TileSide, 0, ramp.Shadow, (ramp.Base, ramp.Outline)), ramp);

    /// <summary>
    /// The same inks and ring as the tile, so an ability keeps its colours on either plate.
    /// </summary>
    private static Picture Coin(Ramp ramp) => Glowing(Disc.Of(DiscSide, ramp.Shadow, (ramp.Base, ramp.Outline)), ramp);

    /// <summary>
    /// Lays two translucent ellipses over each other, so the centre, covered twice, is the
    /// brightest. On a tile the radii are 10 and 7, on a disc 12 and 9. Height is taken to equal
    /// width, so the backdrop must be square.
    /// </summary>
    private static Picture Glowing(Picture backdrop, Ramp ramp)
    {
        float middle = backdrop.Width / 2f;
        return backdrop
            .Ellipse(middle, middle, middle - 2, middle - 2, ramp.Base.WithAlpha(80))
            .Ellipse(middle, middle, middle - 5, middle - 5, ramp.Base.WithAlpha(130));
    }

    /// <summary>
    /// Each strip holds drawings side by side, parted by a space, and is read from left to right:
    /// 5, then 5, then 1. The strips are joined in that order, so moving a drawing or a strip
    /// changes which ability it belongs to.
    /// </summary>
    private static IEnumerable<Picture> Emblems() =>
    [
        .. IconGrids.Strip("""
            ..............*. .......*........ .......*........ .......**....... ........n.......
            .............*q* .......*j....... .......*i....... .....*.*T.T..... .......nn.......
            ..nnnn...mmmm.*. .......*ji...... *......*i......j ......**TT...... .......nnm...n..
            .nSSnnm.mmmmml.. .......*jih..... *j....**ih....ji .*.....*T.....T. ..n...nnnm..nn..
            nS*Snnmmmmmmmll. .......*jih..... .*j...**ih...ji. ..**...*T...TT.. ..nn..nfnmm.nm..
            nSSnnn**jmmmmll. ....***jjih..... .**i..**ih..*ih. .***T..*T..TTtt. ..nnmnnffnmmnm..
            nnnnmm**jmmmmll. ...*jjjjiih..... ..*ji.**ih.*jh.. ....TT****Tt.... .nnfnnnfgfnmmml.
            nnmm******jmmll. .**jjjj##i****** ..**i.**ih.*ih.. ......***T...... .nnffnfggfnnmml.
            .mmm******jmll.. hhhhhhi##jjjjii. ...*i.**ih.*h... ......**TT...... nnfffffgggfnfmml
            .mmmmmjjjmmmll.. .....*jjiiiii... ..ggfeggfegffe.. ....*TTTTttt.... nnffgfgg*ggffnml
            ..mmmm**jmmll... .....*jiihhh.... ....dc.dc.dc.... .**TT..Tt..tttt. nnfgggg***ggfnml
            ...mmmmmmmll.... .....*jih....... ....dc.dc.cb.... ..TT...Tt...tt.. nnfggg****ggfmml
            ....mmmmlll..... .....*jih....... .....cbcbcb..... .T.....Tt.....t. .nffgg*****gfml.
            .*...mmlll...... ......jih....... .....cbcbcb..... ......TTtt...... .mnffgg***gfnml.
            *q*...lll....... .......ih....... ......gfge...... .....T.Tt.t..... ..mmnffggffnml..
            .*.....l........ ........h....... .......fe....... .......tt....... ....mmmmmmll....
            """),
        .. IconGrids.Strip("""
            .......*........ .......gg....... .....*.....*.... .....jjjjih..... .qqp..........*.
            ..g....*g....... ..g....gf....g.. ....*j....*j.... .....*jjiih..... qqppo..nn....*z*
            .g*g..**g....... ...g........g... ....*j...**j...* .....dccbba..... qpppo.nSSn....*.
            ..g...**gg...... .....gggggf..... ...**j...*j...*j .....dccbba..... .ooo.p.nn.......
            .....***zg....g. ....gg****ff.... ...*ji..**j...*j .....dggfea..... .....pp.....qq..
            .....**zzgg..g*g ...gg**zz**ff... ..**j...*ji..**j .....dccbba..... ......p...qqppo.
            ....**zzzggf..g. ...g**zggz**f... ..*ji..**j...*ji .....dccbba..... ..qq..p..qppppo.
            ....**zzzggf.... gg.g*zg**gz*f.gf ..*ji..*ji..**j. ...dddccbba..... .qqppo.p.pppoo..
            ...**zz**zggf... ff.g*zg**gz*e.fe .**j..**ji..*ji. .ddccccbbba..... qqpppo.ppoooo...
            ...*zz****ggf... ...g**zggz**e... .*ji..*ji..**j.. .dccccbbbba...g. .ppooopp........
            ...*zz****gff... ...ff**zz**ee... .*ji..*j...*ji.. .kkkkkk.kkk..g.. ..oo...p..qqp...
            ...zzgg**gffe... ....ff****ee.... .*n..*ji..*ji... g..............g .......p.qpppo..
            ....gggggffe.... .....ffeeee..... .Sn..*n...*j.... .gg..g.**.g..gg. ......pppoooo...
            .....gfffee..... ...g........f... Sn...Sn..Sn..... yzzzy.g**g.yzzzy ......po........
            ......feee...... ..g....gf....f.. n...Sn...n...... xyyxb.fggf.bxyyx .....po.........
            ................ .......fe....... ....n........... .xxb...ff...bxx. ....po..........
            """),
        .. IconGrids.Strip("""
            .........q......
            .........po.....
            ......qq.po.qp..
            z.....nqqpppo...
            .z..nnnnqppomm..
            ...nSSnqnpmoomm.
            zz.S**Snnommmml.
            ..nS*Snnmmmmmmll
            ..nSSnnmmmmmmmll
            ..nnnnmmmmmmmmll
            z.nnnmmmmmmmmlll
            ...mmmmmmmmmlll.
            .z.mmmmmmmmllll.
            z...mmmmllllll..
            ......llllll....
            ................
            """),
    ];
}
