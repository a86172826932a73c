/*
 * Builds each sign once as an outlined cel; the sheet writer then walks the dictionary and makes
 * two frames of each entry, so the order of the entries decides the frame numbers.
 */
namespace Mossgrave.Art.People;

/// <summary>The little signs that float beside the head during an emote, each centred on the origin.</summary>
internal static class Symbols
{
    /// <summary>
    /// Must stand above the dictionary: static fields are set in textual order, so below it Dance
    /// would hold null.
    /// </summary>
    public static readonly Cel Note = Parse("..GGGG\n..Gggg\n..G..g\n..G..g\nGGg.Gg\nGg..gf");

    public static readonly Dictionary<string, Cel> ByEmote = new()
    {
        ["Angry"] = Parse("..R.r..\n..R.r..\nRRr.rrr\n.......\nrrr.rrq\n..r.q..\n..r.q.."),
        ["Cry"] = Parse("..A..\n..B..\n.ABB.\nA*BBb\nABBBb\n.Bbb."),
        ["Dance"] = Note,
        ["Doh"] = Parse(".UUUU..\nU....u.\nU.Uu..u\nU.U.u.u\n.u..u.u\n..uu..."),
        ["Happy"] = Parse("..jJj..\n.jjJjj.\njjjGjji\nJJGGgjj\njjjgjii\n.jjjii.\n..iii.."),
        ["Kiss"] = Parse(".RR.rr.\nR*Rrrrr\nRRrrrrq\n.rrrrq.\n..rrq..\n...q..."),
        ["Proud"] = Parse("...G...\n...G...\n..G*G..\nGG***gg\n..G*g..\n...g...\n...g..."),
        ["Shocked"] = Parse("GGg\nGGg\nGGg\n.g.\n.g.\n...\n.G."),
        ["Shrug"] = Parse(".AAB.\nAB.BB\n...Bb\n..Bb.\n..b..\n.....\n..B.."),
        ["Sleep"] = Parse("...AAAAA\n......B.\n.....B..\nAAA.B...\n.B.BBBBB\nBBB....."),
        ["Wink"] = Parse("...G...\n..GGG..\nGGG*Ggg\n.GGGgg.\n..Ggg..\n.Gg.gf."),
    };

    /// <summary>
    /// Starting at row -3 centres a grid of seven rows, which then fills rows -3 to 3.
    /// </summary>
    private static Cel Parse(string grid) => Cel.Parse(-3, grid).Outlined();
}
