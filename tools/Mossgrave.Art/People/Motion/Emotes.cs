/*
 * Defines the emotes as short loops of poses, looked up by name, each with its own speed. Show
 * builds the common base, a figure facing south with a face and two hands, and the table then
 * changes single parts through with expressions. Offsets are in x and y, with negative y upwards:
 * the second Happy pose lifts torso and feet by 3 for a jump. One round lasts the number of poses
 * divided by the speed, so Sleep takes two seconds, and Dance, with four poses at 6, two thirds of
 * one.
 */
using static Mossgrave.Art.People.Depth;

namespace Mossgrave.Art.People;

/// <summary>Emotes are played to the camera whichever way the character faced, since they are all in the face.</summary>
internal static class Emotes
{
    /// <summary>Poses are shown in turn, round and round, at so many a second.</summary>
    public static readonly Dictionary<string, (int Fps, Pose[] Poses)> All = new()
    {
        ["Angry"] = (6, [
            Show(Face.Fierce, (-8, -9), (8, -12)) with { MainFoot = (0, -2) },
            Show(Face.Fierce, (-8, -12), (8, -9)) with { OffFoot = (0, -2), Torso = (0, 1) }]),
        ["Cry"] = (4, [
            Show(Face.Crying, (-5, -13), (5, -13), BeforeHead),
            Show(Face.Crying, (-6, -12), (6, -12), BeforeHead) with { Head = (0, 1) }]),
        ["Dance"] = (6, [
            Show(Face.Glad, (-10, -15), (7, -7)) with { Torso = (-1, -1), Head = (-1, 0), OffFoot = (1, -2) },
            Show(Face.Glad, (-8, -10), (8, -10)) with { Torso = (0, 1) },
            Show(Face.Glad, (-7, -7), (10, -15)) with { Torso = (1, -1), Head = (1, 0), MainFoot = (-1, -2) },
            Show(Face.Glad, (-8, -10), (8, -10)) with { Torso = (0, 1) }]),
        ["Doh"] = (3, [
            Show(Face.Wince, (-6, -7), (6, -7)) with { Main = new((-6, -19), BeforeHead) },
            Show(Face.Wince, (-6, -7), (6, -6)) with { Main = new((-5, -18), BeforeHead), Head = (0, 1) }]),
        ["Happy"] = (5, [
            Show(Face.Glad, (-8, -9), (8, -9)) with { Torso = (0, 1) },
            Show(Face.Glad, (-10, -15), (10, -15)) with { Torso = (0, -3), MainFoot = (-1, -3), OffFoot = (1, -3) }]),
        ["Kiss"] = (2, [
            Show(Face.Kiss, (-6, -7), (6, -7)) with { Off = new((2, -12), BeforeHead) },
            Show(Face.Kiss, (-6, -7), (10, -13)) with { Head = (1, 0), MainFoot = (-1, -2) }]),
        ["Proud"] = (2, [
            Show(Face.Smug, (-4, -7), (4, -7), BeforeTorso) with { MainFoot = (-1, 0), OffFoot = (1, 0) },
            Show(Face.Smug, (-6, -7), (10, -16)) with { Torso = (0, -1), MainFoot = (-1, 0), OffFoot = (1, 0) }]),
        ["Shocked"] = (6, [
            Show(Face.Shocked, (-7, -14), (7, -14), BeforeHead) with { Torso = (0, -1) },
            Show(Face.Shocked, (-7, -14), (7, -14), BeforeHead)]),
        ["Shrug"] = (2, [
            Show(Face.Unsure, (-9, -9), (9, -9)),
            Show(Face.Unsure, (-10, -12), (10, -12)) with { Head = (1, 1) }]),
        ["Sleep"] = (1, [
            Show(Face.Shut, (-5, -7), (5, -7)) with { Torso = (0, 3), Head = (1, 1), MainFoot = (-2, 0), OffFoot = (2, 0) },
            Show(Face.Shut, (-5, -7), (5, -7)) with { Torso = (0, 3), Head = (1, 2), MainFoot = (-2, 0), OffFoot = (2, 0) }]),
        ["Wink"] = (2, [
            Show(Face.Wink, (-6, -7), (9, -13)) with { Head = (-1, 0) },
            Show(Face.Wink, (-6, -7), (10, -14)) with { Head = (-1, 0), OffFoot = (1, -1) }]),
    };

    /// <summary>
    /// Both hands get the same depth, Beside unless another is given. Where only one hand should
    /// pass before the head, as in Doh and Kiss, the table replaces Main or Off afterwards,
    /// position and depth together, and the spot passed here for that hand no longer counts.
    /// </summary>
    private static Pose Show(Face face, Spot left, Spot right, Depth depth = Beside) =>
        new(Facing.South, new(left, depth), new(right, depth)) { Face = face };
}
