/*
 * Draws two strips of named icons and one sheet of legend marks into the "ui" atlas, each icon
 * from a text grid in the letters of IconGrids. Grids in a strip stand side by side with a blank
 * between them, so an empty pixel has to be a dot, even at the end of a row. The outline is added
 * afterwards and makes each picture two pixels wider and higher than its grid.
 */
namespace Mossgrave.Art.Interface;

/// <summary>The icons of the chat, the profile and the party, and those of legend marks.</summary>
internal static class ChatArt
{
    public static void Draw(ContentWriter content)
    {
        content.Icons("chat-expand chat-shrink chat-emote party-options roll-need", """
            ....***** ......**. ..ggggf.. ...jji... .*******.
            .....**** ....*.*** .g*gggff. .jjjjiii. ********z
            .....***z ....****. gg#ggg#ff .jjihhih. **m***m*z
            ....**.*z ....***.. gg#ggg#ff jji...jih ********z
            ...**...z ....zzzz. gggggggfe jih...jih ****m***z
            *.**..... .****.... gg#ggg#fe iih...jhh ********z
            ***...... ..***.... fgg###ffe .iijjjih. **m***m*z
            ***z..... .**.z.... .fffffee. .ihiihhh. *******zz
            zzzz..... .z..z.... ..feeee.. ...hhh... .zzzzzzz.
            """);
        // The strip's height is that of its tallest grid, the 14 rows of profile-dyes. The other
        // two are filled up with rows of dots.
        content.Icons("social-friend social-trade profile-dyes", """
            .............. .........q.... .....ddcb.....
            ..nnm....nml.. .........qq... .....dccb.....
            .nSSnm..nmmml. ..qqqqqqqqqp.. ....TTTTtt....
            nS*Snmmnmmmmll ..qppppppppoo. .....T..t.....
            nSSnmmmmmmmmll ..oooooooooo.. .....T..t.....
            nnnmmmmmmmmmll .........oo... ....T....t....
            nmmmmmmmmmmmll ....g....o.... ...TwwwwwvT...
            .mmmmmmmmmmll. ...gg......... ..Tw*wvvvvut..
            ..mmmmmmmmll.. ..g*gggggggf.. ..Tw*vvvwvut..
            ...mmmmmmll... .ggffffffffe.. ..Twvvvvvvut..
            ....mmmmll.... ..feeeeeeeee.. ..Tvvwvvvuut..
            .....mmll..... ...ee......... ..tvvvvvuuus..
            ......ll...... ....e......... ...tuuuuuus...
            .............. .............. ....ssssss....
            """);
        // The eight marks share one name and differ only by their place in the strip, so inserting
        // or moving a grid changes which mark a number picks.
        content.Sheet(InterfaceArt.Atlas, "legend", IconGrids.Strip("""
            ......qqp .......*j ..jjjih.. .nn...ml. ....g.... gggggggff dnnmmmmml ..wwwwv..
            .qq..qqpo ......*ji .j..dihh. nSnm.mmml ...g*f... g.g*gff.e dnmmgmml. .w*wwvvu.
            qqpp.qpo. .....*ji. j...dc..h nnmmmmmml gggggfffe g.gggff.e dnmgggl.. ww*wvvvuu
            .ppopo... .g..*ji.. ....dc... mmmmmmmll .ggggffe. .fggffee. dnmmfmml. vwwwwvuuu
            ....p.... ..g*ji... ....dc... .mmmmmll. ..ggffe.. ...gfe... dmlllllll .vwwvvuu.
            ....p.... ..cgi.... ....cb... ..mmmll.. ..gfffe.. ....f.... c........ ..vwvuu..
            ..ddcbb.. .cb.f.... ....cb... ...mll... .gffeffe. ...gfe... c........ ...vvu...
            .dccbbba. gb....... ....ba... ....l.... .fe...ee. ..dccbb.. b........ ....u....
            """));
    }
}
