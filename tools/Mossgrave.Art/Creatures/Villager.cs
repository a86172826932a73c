/*
 * Holds the three townsfolk as ready-made instances and draws them with the rig, outfits and hair
 * styles of people. Idle and Walk get poses from Moves, by way of Stand, and pass them to Draw,
 * which builds the figure part by part and dyes the parts as it goes. The optional headwear,
 * whiskers, apron and staff set one villager apart from another. Colours is open to Portraits,
 * which paints the matching bust.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>A townsperson: the people's rig, dressed and dyed once and for all.</summary>
internal sealed class Villager(string name, string outfit, Views hairStyle, Colouring colours) : Creature
{
    /// <summary>
    /// Colouring.Of looks up each dye with Single, so a misspelt or doubled name throws while this
    /// class is being initialised.
    /// </summary>
    public static readonly Villager Banker =
        new("banker", "noble", HairStyles.Tousled, Colouring.Of("Midnight", "Honey", "Cocoa", "Brown"))
        {
            Headwear = Views.Parse(-30, """
            ...3332222221...
            ...3322222211...
            ...3322222211...
            ...3322222211...
            ...3322222211...
            ...GGGgggggff...
            3333322222222211
            .11111111111111.
            """),
            Whiskers = Views.Parse(-16, "..222222..  .......222  ..\n.22....22.  ......22..  ..", Inks.Hair),
        };

    public static readonly Villager Shopkeeper =
        new("shopkeeper", "traveller", HairStyles.Buns, Colouring.Of("Crimson", "Peach", "Ginger", "Green"))
        {
            Apron = Views.Parse(-11, """
            .*..L.  ....L.  ......
            .**LL.  ....*L  ......
            .*LLl.  ....*L  .*..L.
            llllll  llllll  ll*Lll
            **LLLl  ...*LL  ..Ll..
            *LllLl  ...*LL  .L..l.
            .LLLl.  ....Ll  ......
            """),
        };

    public static readonly Villager Elder =
        new("elder", "wizard", HairStyles.Long, Colouring.Of("Violet", "Chestnut", "Silver", "Grey"))
        {
            Whiskers = Views.Parse(-16, """
            .3.3443.2.  ......3443  ..
            .334..332.  .....3343.  ..
            ..344332..  ......3432  ..
            ..343332..  ......3332  ..
            ...3332...  .......332  ..
            ....32....  ........2.  ..
            """, Inks.Hair),
            Headwear = Views.Parse(-25, "...nN.Nn.Nn...\n.NnRnNnmNnRnn.\nnm..........mn"),
            HasStaff = true,
        };

    public override string Name => name;

    public Colouring Colours => colours;

    /// <summary>
    /// Views.None as the default lets Draw stack the optional parts without asking whether a
    /// villager has them.
    /// </summary>
    private Views Headwear { get; init; } = Views.None;

    private Views Whiskers { get; init; } = Views.None;

    private Views Apron { get; init; } = Views.None;

    private bool HasStaff { get; init; }

    public override Cel[] Idle(Facing facing)
    {
        const int Rest = 0, Breath = 1, Blink = 2;
        Cel[] cels = [.. Moves.Idle(Stand(facing)).Select(Draw)];
        // Twelve cels at the 4 a second of IdleFps last three seconds, with one blink of a quarter
        // of a second. The three poses are drawn once and their cels reused.
        int[] order = [Rest, Rest, Rest, Breath, Breath, Breath, Rest, Rest, Blink, Breath, Breath, Breath];
        return [.. order.Select(frame => cels[frame])];
    }

    /// <summary>
    /// The arm that holds a staff must not swing.
    /// </summary>
    public override Cel[] Walk(Facing facing) => [.. Moves.Walk(Stand(facing), swingsMainArm: !HasStaff).Select(Draw)];

    private Pose Stand(Facing facing) => HasStaff ? Moves.StandWithPole(facing) : Moves.Standing(facing);

    private Cel Draw(Pose pose)
    {
        var (top, bottom) = Clothes.Outfits[outfit];
        Spot neck = pose.Torso + pose.Head;
        // Outlined before it is dyed, because Inks.OutlineOf finds an ink's line by the key ramps,
        // which dyeing replaces.
        var hat = Headwear[pose.Facing].Outlined().Moved(neck);
        // Skin, trousers and shirt share the same key shades, so they are dyed apart and stacked
        // afterwards; dyed as one cel, they would all take one colour. The whiskers are drawn in
        // the hair key, so they take the hair's dye although the head is dyed as skin. The apron
        // has inks of its own and needs no dye.
        var figure = Cel.Stack(
            Dyed(Figure.Body(pose), colours.Skin),
            Dyed(Figure.Pants(pose, bottom), Palette.Wood),
            Dyed(Figure.Shirt(pose, top), colours.Cloth),
            Apron[pose.Facing].Moved(pose.Torso),
            Dyed(Cel.Stack(Figure.Head(pose, hairStyle), Whiskers[pose.Facing].Moved(neck)), colours.Skin),
            Dyed(hat, colours.Cloth));
        var staff = HasStaff ? Armoury.Weapon(pose, Weapons.All["staff"]) : Cel.Empty;
        // Seen from behind, the staff is on the far side of the body.
        return pose.Facing == Facing.North ? Cel.Stack(staff, figure) : Cel.Stack(figure, staff);
    }

    private Cel Dyed(Cel cel, Ramp dye) => cel.Recoloured(ink => Dyes.Apply(ink, dye, colours.Hair, colours.Eyes));
}
