/*
 * Draws the skull, the notice mark, the stretchable speech bubble with its tail, and a looping
 * ring of stars, all into the shared "ui" atlas. The grids go straight to Picture.Parse with a
 * legend of their own, so their edges are drawn in the grid and no outline is added round them.
 * The stun frames are computed by CirclingStars, one picture for each frame number.
 */
namespace Mossgrave.Art.Interface;

/// <summary>The marks on name plates, and the speech bubble.</summary>
internal static class NamePlateArt
{
    private const int StunFrames = 6;

    private static readonly Legend Inks =
        new Legend().With("01234", Palette.Gold).With("abcde", Palette.Sand).With('w', Palette.Wood.Shadow);

    public static void Draw(ContentWriter content)
    {
        content.Sprite(InterfaceArt.Atlas, "plate-skull", Picture.Parse(Inks, """
            ..#####..
            .#****d#.
            #*****dc#
            #*##*##c#
            #*##*##c#
            #d**#*dc#
            .##*d*##.
            ..#*#d#..
            ..#####..
            """));
        content.Sprite(InterfaceArt.Atlas, "plate-notice", Picture.Parse(Inks, """
            .######.
            #444332#
            #443322#
            #433321#
            #433321#
            .#4321#.
            .#3321#.
            .#3321#.
            ..#21#..
            ..####..
            .#4432#.
            .#4321#.
            .#3211#.
            ..####..
            """));
        // The grid is 9 by 9, so borders of 4 leave one row and one column in the middle to
        // stretch.
        content.Sprite(InterfaceArt.Atlas, "plate-bubble", Picture.Parse(Inks, """
            ..wwwww..
            .weeeeew.
            weeeeeeew
            weeeeeeew
            weeeeeeew
            weeeeeeew
            wdeeeeedw
            .wdddddw.
            ..wwwww..
            """), border: [4, 4, 4, 4]);
        content.Sprite(InterfaceArt.Atlas, "plate-bubble-tail", Picture.Parse(Inks, """
            ddeeeedd
            wwdeedww
            ..wedw..
            ..wdw...
            ..ww....
            """));
        content.Sheet(InterfaceArt.Atlas, "plate-stun", [.. Enumerable.Range(0, StunFrames).Select(CirclingStars)]);
    }

    private static Picture CirclingStars(int frame)
    {
        const int Stars = 3;
        var star = Picture.Parse(Inks, """
            ...#...
            ..#4#..
            .##43#.
            #44332#
            .#332#.
            ..#2#..
            ...#...
            """);
        var picture = new Picture(29, 13);
        for (int i = 0; i < Stars; i++)
        {
            // Six frames carry each star a third of a turn, 20 degrees a frame, to where the next
            // star began, so the loop closes without a jump. The cast keeps frame / StunFrames
            // from being cut to 0.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + frame / (float)StunFrames) / Stars);
            // The offsets round to at most 11 across and 3 down, so the 7-pixel star starts at 0
            // to 22 and 0 to 6 and just fits 29 by 13.
            picture.Draw(star, 11 + (int)MathF.Round(cos * 10.8f), 3 + (int)MathF.Round(sin * 2.8f));
        }
        return picture;
    }
}
