/*
 * Draws the skeleton by putting its own skull, ribs and shanks on the poses and figure parts that
 * people use. Idle, Walk, Attack and Wince turn poses into cels through Draw, which stacks the
 * bones, bleaches them and adds a copper sword. Death begins with two such poses, then leaves the
 * rig for Remains, a heap of bones with the skull tumbling over it.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>The people's rig, down to the bone, with moss on its skull.</summary>
internal sealed class Skeleton : Monster
{
    private static readonly Ramp Bone =
        new(Palette.Wood.Outline, Palette.Earth.Light, Palette.Sand.Light, Palette.White, Palette.White);

    private static readonly Views Skull = Views.Parse(-24, """
        ...3333nNn..  ..nNNn332...  ..nNNn322...
        .333333mnnm.  .nnnm333322.  .nNnnm32222.
        33333222m221  3mn333332222  3mnm33222221
        333222222221  33m332222222  33m222222221
        32###22###21  32222222###2  332222222221
        32#R#22#R#21  22222222#R#2  322222202221
        22###22###11  22222222###2  222222022211
        .2222##2211.  .1222122222#  .2222220211.
        ..12222211..  ..111.122222  ..11222111..
        ..2#3#3#31..  .....12#3#3.  ...111111...
        ...222211...  ......12221.  ....1221....
        """);

    private static readonly Top Ribs = new(Views.Parse(-12, """
        .332322.  .2332.  .332322.
        30032001  200333  30032001
        .333222.  .23000  .333222.
        .003200.  .20332  .003200.
        ..3221..  .2200.  ..3221..
        ..0210..  .020..  ..0210..
        """), Cel.Parse(-1, "30\n20"), Cel.Parse(-1, "32\n21"), Cel.Parse(-1, "33\n21"), Reach: 1);

    private static readonly Bottom Shanks = new(
        Views.Parse(-6, "qrrqrqqq qrrqqq qrrqqqqq"), Cel.Parse(0, "020"),
        Views.Parse(0, ".020  ..020.  .020\n.332  ..2332  .221"));

    private static readonly Cel Heap = Cel.Parse(-6, """
        ......3.3.3.......
        .....2323232......
        33...2020202...3.3
        .2332qrrqrqq23332.
        33.1122qq1221..2.2
        """).Outlined();

    public override string Name => "skeleton";

    /// <summary>
    /// Takes the first two poses, without the third that Villager shows as a blink, and holds each
    /// for two cels, four in all.
    /// </summary>
    public override Cel[] Idle(Facing facing) =>
        [.. Moves.Idle(Moves.Stand(facing))[..2].SelectMany(pose => new[] { Draw(pose), Draw(pose) })];

    public override Cel[] Walk(Facing facing) => [.. Moves.Walk(Moves.Stand(facing), swingsMainArm: true).Select(Draw)];

    /// <summary>
    /// Repeating the first pose lengthens the wind-up by a cel. Slash has to give four poses to
    /// make the five cels a Monster owes.
    /// </summary>
    public override Cel[] Attack(Facing facing) => [.. Moves.Slash(facing).Prepend(Moves.Slash(facing)[0]).Select(Draw)];

    public override Cel Wince(Facing facing) => Draw(Moves.Stand(facing) with { Head = (-1, 1), Torso = (0, 1) });

    /// <summary>
    /// The skull jumps up, drops, bounces from y = 10 to 9 and rests at (8, 12). There its lowest
    /// row, -14 + 12 = -2, is level with the heap's.
    /// </summary>
    public override Cel[] Death() =>
    [
        Draw(Moves.Stand(Facing.South) with { Head = (0, -2) }), Draw(Moves.Kneel(Facing.South) with { Head = (1, -4) }),
        Remains((2, 3)), Remains((4, 10)), Remains((6, 9)), Remains((8, 12)),
    ];

    /// <summary>
    /// Red.Light is the glow in the eye sockets, which goes out once the bones have fallen.
    /// </summary>
    private static Cel Remains(Spot skull) =>
        Bleached(Cel.Stack(Heap,
            Skull.Front.Recoloured(ink => ink == Palette.Red.Light ? Palette.Night : ink).Outlined().Moved(skull)));

    private static Cel Draw(Pose pose)
    {
        var head = Skull[pose.Facing].Outlined().Moved(pose.Torso + pose.Head);
        // The hands come twice: outlined at the back, where the body hides part of the line, and
        // plain on top, so that no line cuts across the ribs.
        var bones = Bleached(Cel.Stack(
            Figure.Hands(pose).Outlined(), Figure.Pants(pose, Shanks), Figure.Shirt(pose, Ribs), head,
            Figure.UpperArm(pose), Figure.UpperSleeve(pose, Ribs), Figure.Hands(pose)));
        // Stacked after Bleached, so the sword keeps its own inks.
        var sword = Armoury.Weapon(pose, Weapons.All["sword-copper"]);
        return pose.Facing == Facing.North ? Cel.Stack(sword, bones) : Cel.Stack(bones, sword);
    }

    private static Cel Bleached(Cel cel) => cel.Recoloured(ink => Dyes.Apply(ink, Bone, Bone, Bone));
}
