/*
 * Draws a dead player's ghost from a body for the facing and one of two hems, which AddGhost
 * alternates to make the lower edge move, and supplies the halo as a separate cel.
 */
namespace Mossgrave.Art.People;

/// <summary>What is left of a player who has died.</summary>
internal static class Ghost
{
    /// <summary>
    /// Must stay above Body and Hems: static fields are set in the order written, and both pass
    /// Shroud to Inks.Made.
    /// </summary>
    private static readonly Ramp Shroud = Ramp.FromHex(0x4F5E8C, 0x9CB8DC, 0xD2E6F0, 0xF0F6F2, 0xFFF9EA);

    private static readonly Views Body = Views.Parse(-25, """
        .......nN.......  .......nN.......  .......Nn.......
        .....33m333.....  .....33m333.....  .....333m33.....
        ...3344433332...  ...3344433332...  ...3344433332...
        ..344433333322..  ..344433333332..  ..344433333322..
        ..343333333322..  ..343333333332..  ..343333333322..
        .33333333333322.  .33333333333333.  .33333333333322.
        .333*#3333*#322.  .333333*#333*#3.  .33333333333322.
        .333##3333##322.  .333333##333##3.  .33333333333322.
        .333##3333##322.  .333333##333##3.  .33333333333222.
        .3jj333##333jj2.  .2333jj333#333j.  .33333333333222.
        3333333333333222  .23333333333332.  3333333333332222
        3313333333332121  .22333333331333.  3313333333322121
        .2133333333221..  .22233333332122.  .2133333332221..
        ..233333332221..  .2222333332221..  ..233333222221..
        """, Inks.Made(Shroud));

    /// <summary>
    /// Body's 14 rows run from -25 to -12, so the hems start at -11 to join without a gap.
    /// </summary>
    private static readonly Cel[] Hems =
    [
        Cel.Parse(-11, "222222222211\n222122212211\n.21.121..11.", Inks.Made(Shroud)),
        Cel.Parse(-11, "222222222211\n212221222121\n1..21..21..1", Inks.Made(Shroud)),
    ];

    public static int FramesPerFacing => Hems.Length;

    /// <summary>
    /// The test is an ellipse with radii 11 and 12, which takes in columns -11 to 10 and rows -29
    /// to -6.
    /// </summary>
    public static Cel Halo => Cel.Area(-12, -30, 24, 26, at =>
        new Vector2((at.X + 0.5f) / 11, (at.Y + 17.5f) / 12).Length() < 1 ? Shroud.Base.WithAlpha(36) : Ink.None);

    public static Cel Draw(Facing facing, int frame)
    {
        // Body and hem are joined before the outline is taken, so no line runs between them. The
        // frame must be 0 or 1.
        var shape = Cel.Stack(Body[facing], Hems[frame]);
        var ghost = Cel.Stack(shape.Outline().Recoloured(_ => Shroud.Outline), shape);
        return facing == Facing.West ? ghost.Mirrored() : ghost;
    }
}
