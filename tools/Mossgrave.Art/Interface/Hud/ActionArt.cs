/*
 * Holds the skill icons and the HUD's action icons as text grids and writes them out. The skills
 * go into one sheet, where a frame is known only by its position, while the actions get a name
 * each. Within a grid, drawings stand side by side with a space between them, so every row must
 * keep all its columns, with dots for empty pixels.
 */
namespace Mossgrave.Art.Interface;

/// <summary>The icons of the skills and of what the HUD's buttons do.</summary>
internal static class ActionArt
{
    public static void Draw(ContentWriter content)
    {
        // The frames come from two strips joined end to end, so reordering drawings there
        // renumbers the frames here.
        content.Sheet(InterfaceArt.Atlas, "skill-icon-1-sheet", [.. Skills()]);
        // Names and drawings are matched from left to right: the first name takes the first column
        // of drawings, the sixth the last. Adding an action means adding a name and a drawing to
        // all 13 rows at the same place. A row left blank in one drawing, as in the menu's bars,
        // still needs its 14 dots, or the drawings after it would move over.
        content.Icons("action-shop action-bank action-mount action-teleport action-menu action-grave", """
            ...dcd.ccb.... .............. ......b.b..... .....wwwv..... .............. ....jjjjii....
            ....dccbb..... ..ddgddddgcc.. .....bdbca.... ...wwwvvvvv... .zzzzzzzzzzzy. ...jjiiiiih...
            ....ggffe..... .dccfccccfcbb. ....addccaa... ..wwvuuuuvvu.. .yyyyyyyyyyyx. ..jjiikkiiih..
            ...ddcccbb.... .dccfccccfcbb. ...ddddcccaa.. .wwvu.tts.uvu. .............. ..jiikkkkiih..
            ..ddcccccbb... .cbbebbbbebba. ..ddd#ccccaaa. .wvu.tTTts.vu. .............. ..jiikkkkiih..
            .ddcccccccbb.. .ggfffggfffee. .dddccccccbaa. .wvutT**Tt.vu. .zzzzzzzzzzzy. ..jiiikkiiih..
            .dcccccc.ggf.. .aaaag**faaaa. zzdccccccccbaa .wvutT*.Tt.vu. .yyyyyyyyyyyx. ..jiiikkiiih..
            .dccccc.g*gfe. .dccfg##fecbb. z#ycbbbccccbaa .wvusT.TTsuvu. .............. ..jiiiiiiiih..
            .dccccb.ggffe. .dccfcfecfcbb. yyxb..dccccbba .wvu.tttsuvvu. .............. ..qiihhhhiih..
            .cccbbb.gffee. .dccfccccfcbb. .....ddcccbbba .vvvu.ssuvvu.. .zzzzzzzzzzzy. ..qpiiiiiihh..
            ..bbbbba.fee.. .cbbebbbbebba. ....nnnmgmmml. ..vvvuuuvvu... .yyyyyyyyyyyx. .qqppihhhhpq..
            ...aaaa....... .ffeeeeeeeeee. ....ddccccbbb. ...uvvvvuu..*. .............. qqpppppqppppo.
            .............. .............. ...ddcccccbbb. .*...uuu...... .............. ooopooooopoooo
            """);
        // The dark window is 9 by 5 pixels. HudArt's "battery-fill" paints 7 by 3, which leaves a
        // dark pixel all round when it is centred there, so the two sizes must change together.
        content.Icons("battery", """
            jjjjjjjjjjj.
            j#########j.
            j#########jj
            j#########ji
            j#########ji
            j#########i.
            iiiiiiiiiii.
            """);
        // A drawing of its own size, 6 by 7, so it needs a call apart from the 13-row grid above.
        content.Icons("action-mouse", """
            .gg#j.
            ggf#jj
            gff#ji
            ######
            jjjjji
            jjjjii
            .iiih.
            """);
    }

    /// <summary>
    /// Five drawings and then four give nine frames, numbered straight through: the first of the
    /// second strip is the sixth. All are 14 by 12, so the frames of the sheet match in size.
    /// </summary>
    private static IEnumerable<Picture> Skills() =>
    [
        .. IconGrids.Strip("""
            ...j**jji..... ......**j..... .............. .........dc... ..............
            .....hijjidc.. .....**jji.dc. ......ss...... ....g...jjih.. ...........dc.
            ........jjcb.. ....**jjiidcb. .....tsss..... .g.....djiih.. .........ddccb
            .......dcjih.. ....*jjiiicb.. ...TTtttts...t ...g..dc...... .......**dc.cb
            ......dcb.jih. ....*jiihiih.. ..TTtttttts.ts .............. .....**jjdc.cb
            .....dcb...ih. .....j..dchh.. .T*#tTttttsts. **jjjjjjjjjih. ...**jjjjidccb
            ....dcb....ih. .......dcb.... .Ttttsttsssss. .hjiiiiiiiihh. .**jjjjjiiicb.
            ...dcb......h. ......dcb..... .zzzTsTTTsrsr. ...hhiiiihk... *jjjjjiiih.h..
            ..dcb.......h. .....dcb...... ..zzzzzTTr..sr .....iihk..... jjjiiih.h.....
            .dcb.......... ....dcb....... ....yysyr....r .....iihk..... iih.h.........
            dcb........... ...dcb........ ......sr...... ...jjiihhkk... h.............
            cb............ ...cb......... .............. ..jiihhhhkkk.. ..............
            """),
        .. IconGrids.Strip("""
            ..dd..dc..cc.. ............*j .........qqqp. .....ggf......
            ..dddddccccb.. .ddddccb...*.i .......qqqppo. ..gg.gff.fe...
            ...ddccccbb... ..cbbba....*i. ......qqpqppo. ..gggfffffe...
            ...dczczcbb... ..DCCBA...*i.. .qqp..qpqppo.. ...gfeeeffe...
            ....dccccb.... ..CDCCB..*i.C. qqppo.qqppoo.. gggfe...gffee.
            ....zcccyb.... ..DCBBA..j..C. qpqpo.qpooo... gfffe...gffee.
            ....dccccb.... ..CDCCBC.i.C.. .ppqoop....... ...ff...gfe...
            ...dczcycbb... ..DCBBA.CCC... ..oopp..qqp... ..gfffggffee..
            ..ddcccccbbb.. ..CCCBA....... .....p.qqppo.. ..ffeffffeee..
            ..dcb.cb.bba.. .ddddccb...... .....pppooo... .....ffe......
            ..cb..ba..ba.. .cbbbbaa...... .....po....... .....fee......
            .............. .............. ....po........ ..............
            """),
    ];
}
