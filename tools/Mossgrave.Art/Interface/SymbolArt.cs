/*
 * Draws the small signs for buttons and text into the "ui" atlas. Most come from strips in which
 * the names in the first string match the grids from left to right. The arrows are made from just
 * two grids, which DrawArrows outlines first and then turns or mirrors. A strip holds grids of one
 * height, which is why the signs are split into groups of 8, 9 and 7 rows.
 */
namespace Mossgrave.Art.Interface;

/// <summary>Small signs that sit on buttons and beside text.</summary>
internal static class SymbolArt
{
    public static void Draw(ContentWriter content)
    {
        DrawArrows(content);
        // Eight names for eight grids of 8 by 8, which the outline brings to 10 by 10. A new sign
        // needs its name and its column at the same place.
        content.Icons("close plus minus check lock search trash alert", """
            **....** ...**... ........ .......* ..jjji.. .jjj.... ..jjii.. ...gg...
            ***..*** ...**... ........ ......** .j....h. jTtti... jjjjiiih ...gf...
            z******z ...**... ........ *....**z .j....h. jttsi... ........ ...gf...
            .z****z. ******** ******** **..**z. gggggggf jtssi... .jhjhih. ...gf...
            ..****.. zzz**zzz zzzzzzzz z****z.. gff##ffe .iiic... .jhjhih. ...fe...
            .**zz**. ...**... ........ .z**z... gff##ffe ....bdc. .jhjhih. ........
            **z..z** ...**... ........ ..zz.... gffffffe .....bdc .jhjhih. ...gf...
            zz....zz ...zz... ........ ........ feeeeeee ......bb .iiiihh. ...fe...
            """);
        // A '#' here is a dark pixel within the sign, such as the hands of the clock. The outline
        // round the sign is not part of the grid.
        content.Icons("gold gem star crown clock chat", """
            ..ggggf.. ..DDCCB.. ....g.... ......... ..ggggf.. .*******.
            .g*gffge. .D*DCCBB. ...g*f... g...g...f .g**#*ze. ********z
            g*feeefge DDDCCCBBA gggggfffe gg.gff.fe g***#**ze ********z
            ggegggfge BCCDDCBAA .ggggffe. ggggfffee g***#**ze **b*b*b*z
            ggegggfge .BCDCCBA. ..ggffe.. gmggsffme g***###ze ********z
            gfegggfge ..BCCBA.. ..gfffe.. ggggfffee g******ze *******zz
            fgffffgfe ...BCA... .gffeffe. ......... f*****zze .z**zzzz.
            .fggggfe. ....A.... .fe...ee. gfffffeee .fzzzzze. ..*z.....
            ..eeeee.. ......... ......... ......... ..eeeee.. ..z......
            """);
        // Each flag fills its grid of 13 by 7 to the edges, so the outline becomes its frame and
        // the sprite measures 15 by 9.
        content.Icons("flag-north-america flag-europe flag-asia flag-oceania flag-other", """
            ttttttttttsss rrrrrrrrrrrrr mmmmmmmmmmmmm sssssssssggss uuuuuuuuuuuuu
            ttttt*ttsssss rrrrrrgrrrrrr mmmmmmmmmgmmm sssssssssggss uuuuuvwvuuuuu
            tttt***ssssss rrrrgrgrgrrrr mmmmgggmmmmmm sssssssssssss uuuuvuwuvuuuu
            ttti*i*is*sss rrrrrg*grrrrr mmmgggggmmmmm ss**sss**ssss uuuwww*wwwuuu
            tthiiiihhihss rrrrgrgrgrrrr mmmgggggmmmmm **tt***tt***t uuuuvuwuvuuuu
            ppppppppppppp rrrrrrgrrrrrr lllllllllllll rrrrrrrrrrrrr uuuuuvwvuuuuu
            ooooooooooooo rrrrrrrrrrrrr lllffffflllll rrrrrrrrrrrrr uuuuuuuuuuuuu
            """);
    }

    /// <summary>
    /// The outline is the same on all sides, so the outlined picture can be turned as it is. The 8
    /// by 4 grid gives 10 by 6 for up and down, and 6 by 10 for right and left.
    /// </summary>
    private static void DrawArrows(ContentWriter content)
    {
        var up = IconGrids.Outlined("""
            ...**...
            ..****..
            .******.
            zzzzzzzz
            """);
        var turn = IconGrids.Outlined("""
            ...****..*
            ..**zz****
            .**z..****
            .**..zzzzz
            .**.......
            .z**...**.
            ..z*****z.
            ...zzzzz..
            """);
        content.Sprite(InterfaceArt.Atlas, "arrow-up", up);
        content.Sprite(InterfaceArt.Atlas, "arrow-down", up.UpsideDown());
        content.Sprite(InterfaceArt.Atlas, "arrow-right", up.TurnedClockwise());
        // The left arrow is the right one mirrored, so a change to the one grid reaches all four
        // directions.
        content.Sprite(InterfaceArt.Atlas, "arrow-left", up.TurnedClockwise().Mirrored());
        content.Sprite(InterfaceArt.Atlas, "rotate-right", turn);
        content.Sprite(InterfaceArt.Atlas, "rotate-left", turn.Mirrored());
    }
}
