/*
 * Poses sixty dressed dolls off the map for one screenshot, then checks that the renderer gives
 * the same picture whether the dolls are composed or drawn part by part; a second test checks a
 * crowd supplied by the sandbox. The local function Next dresses, colours and places a doll and
 * adds it to the shared list, so the order of the calls decides who stands where. The comparison
 * of the two pictures comes last and runs frames of its own.
 */
using static Mossgrave.Client.Entity.AnimatedActions;
using static Mossgrave.Client.Tests.Dolls;

namespace Mossgrave.Client.Tests;

public sealed class PeopleTests
{
    private const int Columns = 12;

    /// <summary>Off the map, with nothing else in view.</summary>
    private static readonly Vector2 Studio = new(-1000, 1000);

    /// <summary>
    /// Next wraps its number around these ten entries, so outfit 14 puts on entry 4. The attack
    /// loop picks entries 3, 5 and 2 by position, so moving an entry changes what is held in those
    /// poses.
    /// </summary>
    private static readonly int[][] Outfits =
    [
        [Tunic, Trousers, Sword, Buckler], [142, 143, 144, Staff], [136, 137, 138, 102, KiteShield], [139, 140, 141, Bow],
        [145, 146, 147, Lute], [Cap, StrawHat, Tunic, 524, Trousers, Spear], [Cap, 501, 146, 522, 147, Wand],
        [Cap, 504, 140, 132, 103], [Cap, 503, 140, 523, 141, 105], [Cap, 502, 134, 135, 100],
    ];

    [Fact]
    public void People_pose_for_their_picture()
    {
        using var play = Playtest.InWorld(new() { Size = new(2100, 1100) });
        foreach (var canvas in Gui.Canvases.ToList()) canvas.Enabled = false;
        var backdrop = new SceneObject("Backdrop") { Position = Studio.WithZ(0), LocalScale = new(1000) };
        backdrop.Add(new SpriteRenderer(Sprite.White) { Color = Color.FromHex(0x5C9E4A), SortingOrder = -1 });
        List<PlayerEntity> everyone = [];

        for (int i = 0; i < Columns; i++) Next(i / 4).setDirection(Facing(i), false);
        for (int i = 0; i < Columns; i++) Next(i / 4 + 3).setAnimation(0.1f, 0, Facing(i));
        // Eleven consecutive actions counted up from Angry fill eleven columns, and the dead doll
        // after them takes the twelfth, so the riders start a new row.
        for (int i = 0; i < Columns - 1; i++) Next(i + 4).playAnimation(Angry + i, Direction.South);
        Next(0).setDead();
        for (int i = 0; i < 8; i++) Ride(Next(i + 2), i < 4 ? Pony : Boar, Facing(i));
        for (int i = 0; i < 4; i++) Work(Next(i + 5), i < 2, Facing(i % 2));
        play.Frames(15);
        // The attacks start in turn and keep running, so by the screenshot the bow has had at
        // least 3 + 3 + 6 = 12 frames, the spear 9 and the sword 6.
        foreach (var (outfit, attack) in new[] { (3, AttackBow), (5, AttackSpear), (2, AttackSword) })
        {
            for (int i = 0; i < 4; i++) Next(outfit).playAnimation(attack, Facing(i));
            play.Frames(outfit == 2 ? 6 : 3);
        }
        GameCamera.instance.setZoomLevel(0);
        GameCamera.instance.centreOn(Studio);
        play.Screenshot("People");

        Assert.All(everyone, doll => Assert.True(doll.nudeBodyRenderer.IsVisible));
        AssertEachIsOnePictureThatLooksAsItsParts(play);

        PlayerEntity Next(int outfit)
        {
            // The count before the doll is added gives its cell: with 13 dolls present the next
            // goes to column 1 of row 1, at x = (1 - 5.5) * 34 = -153 and y = (2 - 1) * 42 - 1 =
            // 41 from the studio.
            var place = new Vector2((everyone.Count % Columns - 5.5f) * 34, (2 - everyone.Count / Columns) * 42 - 1);
            var doll = At(Studio + Vector2.Round(place), Outfits[outfit % Outfits.Length]);
            (doll.hairType, doll.skinColor, doll.hairColor, doll.eyeColor) =
                (outfit * 2 % 7 + 1, (outfit + 3) % 6, (outfit + 1) % 12, outfit % 7);
            // The looks come from the unwrapped number, so outfit 14 shares its clothes with 4 but
            // has hairType 1 instead of 2. They are set before the recolouring.
            doll.updateRecolors();
            everyone.Add(doll);
            return doll;
        }
    }

    [Fact]
    public void A_crowd_in_the_square_is_dressed_and_named()
    {
        using var play = Playtest.InWorld(new() { Sandbox = new() { Crowd = 40 } });
        play.Seconds(4);
        play.Screenshot("Crowd");

        Assert.InRange(Game.game.playerEntities.Count, 30, 45);
        Assert.All(Game.game.playerEntities.Values, other =>
        {
            Assert.NotEmpty(other.playerBodyParts);
            // An entity whose id the sandbox's world does not know is held against "nobody", so it
            // fails with a readable message instead of a null reference.
            Assert.Contains(play.World.FindAvatar(other.entityID)?.Name ?? "nobody", other.plate.nameText.Text);
        });
    }

    /// <summary>
    /// Each doll is drawn from one picture, no part of it dyed at the screen's resolution, and the picture is that of the parts drawn one by one at the screen's resolution, but for the
    /// rounding of a half-transparent pixel blended twice. The second frame turns no clock, so nothing has moved.
    /// </summary>
    private static void AssertEachIsOnePictureThatLooksAsItsParts(Playtest play)
    {
        // The picture of the cells grows in the frame after it was found too small; until then the rest are drawn as parts.
        var camera = GameCamera.camera!;
        camera.ComposesGroups = true;
        play.Frames(2);
        var composed = Mossgrave.Engine.Sdl.OffscreenRenderer.Capture();
        // Gathered before the switch below, so the set describes the composed frame and not the
        // one drawn as parts.
        var shadings = Compositor.Current.Frame.Vertices.ToArray().Select(vertex => vertex.Shading).ToHashSet();
        camera.ComposesGroups = false;
        Runtime.Current.RunFrame();
        var parts = Mossgrave.Engine.Sdl.OffscreenRenderer.Capture();

        Assert.Contains(Shading.Composed, shadings);
        Assert.DoesNotContain(Shading.Palette, shadings);
        var (expected, actual) = (parts.Pixels.ToArray(), composed.Pixels.ToArray());
        // Pixels are paired by index, and a pair counts as differing once red, green or blue is
        // off by 2 or more.
        int differing = Enumerable.Range(0, expected.Length).Count(i => Math.Abs(expected[i].R - actual[i].R) > 1
            || Math.Abs(expected[i].G - actual[i].G) > 1 || Math.Abs(expected[i].B - actual[i].B) > 1);
        Assert.Equal(0, differing);
    }

    private static Direction Facing(int index) => (Direction)(index % 4);

    private static void Ride(PlayerEntity doll, int mount, Direction facing)
    {
        // The index is assigned while the left side is evaluated, so both mountIndex and the slot
        // are filled by the time mount() is called.
        doll.equipment.cosmetics[doll.equipment.mountIndex = (int)EquipmentType.Mount] =
            GameData.data.makeNewCosmeticItem(mount, 1);
        doll.equipment.mount();
        doll.updateAppearance(false);
        doll.setAnimation(0.1f, 0, facing);
    }

    private static void Work(PlayerEntity doll, bool mines, Direction facing)
    {
        // Both static usings offer a Pickaxe, one an item and one an action, so the bare name
        // would be ambiguous.
        doll.setTool(mines ? Dolls.Pickaxe : Axe, facing);
        doll.playAnimation(mines ? Entity.AnimatedActions.Pickaxe : LumberAxe, facing);
    }
}
