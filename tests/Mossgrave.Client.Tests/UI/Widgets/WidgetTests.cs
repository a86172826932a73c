/*
 * Runs single widgets and screen helpers inside a title-scene playtest and checks what a player
 * would see or reach: positions, visible arrows, cursor sprites, screen rectangles and rendered
 * pixels. Each test starts its own Playtest first, since staging and the display depend on it, and
 * disposes it at the end. Tests that need a widget on screen put it there through Shown or a
 * canvas of their own.
 */
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Client.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void The_picker_stops_at_its_ends_without_an_event()
    {
        using var play = Playtest.AtTitle();
        List<int> picked = [];
        var picker = Shown(new PickerBox(picked.Add).Wide(120).Centered());
        picker.setOptions(["Member", "Officer"]);

        // From index 0 the first click left and the second click right run into an end and report
        // nothing, so four clicks give only 1 and 0.
        foreach (string arrow in (string[])["arrow-left", "arrow-right", "arrow-right", "arrow-left"]) play.Click(arrow);
        Assert.Equal([1, 0], picked);
        Assert.True(play.Sees("Member"));
    }

    [Fact]
    public void Wheel_buttons_slider_and_arrows_agree_on_where_a_list_stands()
    {
        using var play = Playtest.AtTitle();
        // Content 300 tall in a view of 100 leaves a scroll range of 200, so position 40 puts the
        // slider at 40 / 200 = 0.2.
        var view = Skin.Scroll(new Stack().Tall(300)).Sized(100, 100);
        var (up, down, slider) = (Skin.IconButton("arrow-up"), Skin.IconButton("arrow-down"), Skin.Slider(0, 1));
        Shown(new Column(up, view, down, slider).Centered());
        _ = (new ScrollButton(up, view, -20), new ScrollButton(down, view, 20));
        Stage.Add(new ScrollWithSlider(view, slider));
        var arrows = Stage.Add(new ScrollViewResizer(view, up, down));
        arrows.Run(arrows.Refresh());
        play.Frames();
        Assert.False(up.Visible);

        // Seven notches in one go still move the list by a single WheelStep. The click after it
        // adds 20 and reaches 40.
        play.Scroll(view, notches: -7);
        Assert.Equal(view.WheelStep, view.ScrollPosition);
        play.Click(down);
        Assert.Equal((40, 0.2f), (view.ScrollPosition, slider.Value));
        play.Click(up);
        Assert.Equal(20, view.ScrollPosition);
        play.Drag(play.PointOn(slider), slider.ScreenRect.Max);
        Assert.True(view.IsAtEnd);
    }

    /// <summary>
    /// One pixel below 1080 drops the scale from 3 to 2, so it is rounded down, yet a low screen
    /// must not bring it to 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 3)]
    [InlineData(1079, 2)]
    [InlineData(240, 1)]
    public void The_cursor_is_enlarged_by_a_whole_number_of_at_least_one(int screenHeight, int scale)
    {
        using var play = Playtest.AtTitle(new PlaytestOptions { Size = new(1920, screenHeight) });
        Assert.Equal(scale, GameCursor.cursor.scale);
    }

    [Fact]
    public void The_hand_cursor_moves_and_is_not_carried_into_the_next_scene()
    {
        using var play = Playtest.AtTitle();
        GameCursor.cursor.setCursor(GameCursor.CursorType.Pickup);
        // Seeing frame 2 and then frame 0 proves that the animation runs and starts over.
        play.Until(() => Cursor.Sprite == Skin.Sprite("cursor-pickup_2"));
        play.Until(() => Cursor.Sprite == Skin.Sprite("cursor-pickup_0"));

        Stage.Load(TitleScene.NAME);
        play.Frames(2);
        Assert.Same(Skin.Sprite("cursor-normal"), Cursor.Sprite);
    }

    [Fact]
    public void Content_follows_the_safe_area_when_the_phone_is_turned()
    {
        using var play = Playtest.AtTitle(PlaytestOptions.Phone);
        var content = new Stack();
        Shown(new SafeAreaContainer(content));
        Assert.Equal(Machine.Display.SafeArea, content.ScreenRect);

        play.Host.Display.SafeArea = new Rect(0, 10, 1400, 680);
        play.Frames(2);
        Assert.Equal(Machine.Display.SafeArea, content.ScreenRect);
    }

    [Fact]
    public void A_camera_on_a_four_by_three_screen_gets_bars_above_and_below()
    {
        using var play = Playtest.AtTitle(new PlaytestOptions { Size = new(800, 600) });
        var camera = Stage.Add(new Camera());
        camera.Owner.Add(new ControllingCameraAspect());
        play.Frames();
        // At sixteen by nine, a width of 800 gives a height of 450, and the remaining 150 is split
        // into 75 above and 75 below.
        Assert.Equal(new Rect(0, 75, 800, 450), camera.PixelRect);
    }

    [RenderFact]
    public void Both_masks_leave_a_hole_in_what_they_cover()
    {
        using var play = Playtest.AtTitle();
        var target = new Stack().Sized(40);
        var spotlight = Stage.Add(new InvertMaskImage(target, Color.Red) { outlineColor = Color.Green });
        var cutout = new CutoutMaskUI(Sprite.White, new Image(Color.Black).Sized(20)).Sized(10);
        Shown(new Image(Color.White, target, spotlight.overlay, cutout));
        play.Seconds(0.6f);

        var picture = OffscreenRenderer.Capture();
        // Offsets are in widget units of two pixels, measured from the centre. The cutout reaches
        // to 5, its black image to 10 and the target to 20, so the samples hit the hole, the black
        // ring, the bare target, the outline and the cover.
        Color[] outwards = [.. ((int[])[0, 8, 15, 20, 30]).Select(x => picture[640 + 2 * x, 360].ToColor())];
        Assert.Equal([Color.White, Color.Black, Color.White, Color.Green, Color.Red], outwards);
    }

    /// <summary>
    /// Returns the widget it was given, so that a test can build, stage and keep it in one
    /// expression.
    /// </summary>
    private static T Shown<T>(T widget) where T : Widget
    {
        Stage.Add(new Canvas(widget, CanvasOrder.Curtain));
        return widget;
    }
}
