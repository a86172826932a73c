namespace Mossgrave.Art.Interface;

/// <summary>Pictures as high as a line of text, numbered as sprite tags choose them.</summary>
internal static class InlineArt
{
    public static void Draw(ContentWriter content)
    {
        // Health, magic power, attack power, armour, critical damage and chance, regeneration, dodge, focus, cooldown, damage.
        content.Sheet(InterfaceArt.Atlas, "stat", IconGrids.Strip("""
            ......... ....w.... .......*j jjjjjiiih n...n...m ...mmm... ...qqp... ......**t ......... ddddcccbb *j.....j*
            .nnm.mmm. ....w..*. ......*jh j*jjjiiih .n.ngm.m. .mm***mm. ...q*p... ....**ttt ...ttt... .T*TTTtt. j*j...j*h
            n*nmmmmml ...w*v... .....*jh. jjtttssih ..nggfm.. .m*****m. ...qqp... ...*tttts .tt***ts. ..Tgggt.. .j*j.j*h.
            nnmmmmmml .ww***vv. .g..*jh.. jjtttssih .ngg*gfm. m**mmm**l qqqqqpppp ..*ttTts. t**s#s**s ...Tgt... ..j*j*h..
            mmmmmmmll ww*****vu .gg*jh... jjtttssih ngg***gfl m**m#m**l q*qqppppo ..*tTtss. t**s#s**s ....g.... ...j*h...
            .mmmmmll. .vv***uu. ..gfh.... .jitssih. .mfg*gfl. m**mml**l ppppppooo ..tTtss.. .ts*s*sr. ...Tgt... .gj*hjhf.
            ..mmmll.. ...v*u... .cbffe... .jiisiih. ..mfffl.. .m*****l. ...ppo... ..Tsss... ...srr... ..TTgtt.. ..gh.hf..
            ...mll... .*..u.... gb..e.... ..iiihh.. .m.lfl.l. .ml***ll. ...ppo... .T....... ......... .Tgggfft. .c.f.f.c.
            ....l.... ....u.... fe....... ....h.... m...l...l ...lll... ...ooo... T........ ......... dcccccbbb c.......c
            """));

        // Moderator, administrator, and the two wings round an Ancient member's name.
        content.Sheet(InterfaceArt.Atlas, "name-badge", IconGrids.Strip("""
            ......... ......... ......... .........
            .tttttss. g...g...f gg....... .......gg
            .tTt*tsr. gg.gff.fe fggg..... .....gggf
            .tt***sr. ggggfffee .ffggg... ...gggff.
            .tts*ssr. gmggsffme gggffgg.. ..ggffggg
            .tsssssr. ggggfffee .ffggfgg. .ggfggff.
            ..ssssr.. gfffffeee ...effgf. .fgffe...
            ...srr... ......... .....eee. .eee.....
            ......... ......... ......... .........
            """));
    }
}
