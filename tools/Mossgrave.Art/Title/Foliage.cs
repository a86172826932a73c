/*
 * Makes small plant pictures for the title art. The fixed ones are parsed from character maps
 * through one shared legend, anew at each access, while Leaf computes its shape pixel by pixel and
 * draws it straight onto the caller's page. Glade and Logo use both kinds.
 */
namespace Mossgrave.Art.Title;

/// <summary>Leaves and small growing things.</summary>
internal static class Foliage
{
    private static readonly Legend Colours = new Legend()
        .With("drR", Palette.Red, firstShade: 1).With('w', Palette.White).With('s', Palette.Sand.Base)
        .With('y', Palette.Gold.Base).With('p', Palette.Rose.Light);

    public static Picture Toadstool => Picture.Parse(Colours, """
        ...#####...
        ..#RRwRr#..
        .#RwRRrrw#.
        #RRRrrwrrd#
        #rwrrrrrdd#
        .##dddddd#.
        ...#wws##..
        ...#wws#...
        ...#wss#...
        """);

    public static Picture SmallToadstool => Picture.Parse(Colours, """
        ..###..
        .#Rwr#.
        #Rrrwd#
        .#ddd#.
        ..#w#..
        ..#s#..
        """);

    public static Picture Daisy => Picture.Parse(Colours, ".w.\nwyw\n.w.");

    public static Picture Blossom => Picture.Parse(Colours, ".p.\npwp\n.p.");

    /// <summary>
    /// A pointed leaf from its stalk, its upper half in the light. The angle is in radians, clockwise from the right.
    /// </summary>
    public static void Leaf(Picture page, Vector2 stalk, float angle, float length, Ramp ramp, int shade)
    {
        // Half the side of a square that holds the leaf at any angle, with room for its outline:
        // length 17 gives 19.
        int reach = (int)length + 2;
        var toLeaf = Matrix3x2.CreateRotation(-angle);
        Picture leaf = Picture.From(2 * reach, 2 * reach, (x, y) =>
        {
            Vector2 point = Vector2.Transform(new Vector2(x + 0.5f - reach, y + 0.5f - reach), toLeaf) / length;
            // The half-width is zero at both ends and 0.275 of the length at the middle.
            bool isInside =
                point.X is > 0 and < 1 && MathF.Abs(point.Y) < 1.1f * point.X * (1 - point.X) * (1.3f - point.X * 0.6f);
            // For a leaf that points left the cosine is negative, which flips the test because its
            // own upper side is reversed.
            return isInside ? ramp[point.Y * MathF.Cos(angle) < 0 ? shade + 1 : shade] : Ink.None;
        });
        page.Draw(leaf.Outlined(ramp.Outline), (int)stalk.X - reach, (int)stalk.Y - reach);
    }
}
