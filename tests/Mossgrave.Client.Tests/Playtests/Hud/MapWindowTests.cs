/*
 * Checks the minimap and the full map by moving, zooming and dragging in a running playtest. The
 * minimap tests compare the position of the last rendered picture with the offset of its texture
 * and follow the icon of a companion. The full map is checked through its own camera, by turning
 * screen points into world points before and after a drag.
 */
namespace Mossgrave.Client.Tests;

public sealed class MapWindowTests
{
    [Fact]
    public void The_minimap_slides_with_the_player_and_names_the_date_and_each_zone()
    {
        using var play = Playtest.InWorld();
        play.Until(() => play.Sees("Yor 1, Verd 1st") && play.Sees("Mossgrave"));
        play.Screenshot("Village");
        Vector2 start = Minimap.instance.lastRenderPos;

        play.Hold(0.5f, Key.A);
        // A short walk only shifts the texture; the picture itself is not rendered again, so its
        // position stays equal.
        Assert.Equal(start, Minimap.instance.lastRenderPos);
        Assert.True(Minimap.instance.mapTexture.Offset is { X: > 0, Y: 0 });

        // The key is left down, so the player keeps walking left until the next zone is named.
        play.Input(InputEvent.KeyDown(Key.A));
        play.Until(() => play.Sees("Whisperwood"));
        // A new picture is due once the player is more than 240 units from the last one. The upper
        // bound allows for the last step and rules out a second rendering, which would lie beyond
        // 480.
        Assert.InRange(start.X - Minimap.instance.lastRenderPos.X, 240.01f, 245);
    }

    [Fact]
    public void The_minimap_zooms_within_its_limits_and_pins_far_party_members_to_its_edge()
    {
        using var play = Playtest.InWorld();
        Minimap minimap = Minimap.instance;
        for (int step = 0; step < 5; step++) play.Click(minimap.zoomInButton);
        Assert.Equal((140, false), (minimap.zoom, minimap.zoomInButton.Interactable));

        Companion bryn = play.Summon("Bryn", x: 200, y: 40);
        play.Seconds(1);
        // Bryn has not joined a party here, so the icon is added by hand. The second of play
        // before it lets the client learn of her entity, which the lookup needs.
        minimap.addPartyMemberIcon(Game.game.playerEntities[bryn.Id]);
        play.Frames(2);
        Assert.Equal(new Vector2(37, -11), minimap.partyMemberIcons[bryn.Id].Offset);

        bryn.StandAt(new Vector2(200, -200));
        play.Until(() => !minimap.partyMemberIcons[bryn.Id].Visible);

        for (int step = 0; step < 14; step++) play.Click(minimap.zoomOutButton);
        Assert.Equal((400, false), (minimap.zoom, minimap.zoomOutButton.Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_full_map_follows_a_drag_and_never_shows_beyond_the_world(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        MapUI map = MapUI.ui;
        play.Click("Full map");
        // A missing camera fails here too, because null does not count as false.
        Assert.False(GameCamera.camera?.Enabled);
        play.Screenshot("MapUI");

        Vector2 from = new(500, 200), to = new(700, 300), grabbed = map.camera.ScreenToWorld(from);
        play.Drag(from, to);
        // The world point grabbed at the start must still lie under the pointer at the end, give
        // or take 4 units.
        Assert.InRange(Vector2.Distance(grabbed, map.camera.ScreenToWorld(to)), 0, 4);

        while (map.zoomOutButton.Interactable) play.Click(map.zoomOutButton);
        Assert.Equal(6, map.zoom);
        play.Screenshot("MapUI.far");
        play.Drag(to, from);
        // World coordinates run down from zero, so the map spans -maxHeight to 0 vertically. The
        // view is a rectangle, so testing its two opposite corners is enough.
        Rect world = new Rect(0, -map.maxHeight, map.maxWidth, map.maxHeight).Grown(4);
        Assert.True(world.Contains(map.camera.View.Min) && world.Contains(map.camera.View.Max));
        float widest = map.camera.View.Width;
        play.Click(map.zoomInButton);
        Assert.True(map.camera.View.Width < widest && map.zoomOutButton.Interactable);

        if (phone) play.Click("close");
        else play.Press(Key.M);
        Assert.True(!map.isOpen && Minimap.instance.isOpen && GameCamera.camera is { Enabled: true });
    }
}
