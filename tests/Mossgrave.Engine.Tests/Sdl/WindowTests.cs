/*
 * Tests the SDL host through a real window, with xdotool and import acting on it from a shell.
 * Play runs the engine's loop with a Witness on the stage, which starts the script after some
 * frames, gathers the input of each frame and quits when the script's closing Escape is released.
 * The tests then compare the gathered events, the screenshot or the kept preferences with what
 * they expect. One test instead renders directly, to check texture pages whose pixels only the
 * driver holds.
 */
using System.Diagnostics;
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

/// <summary>The real window on a bare X server, seen and driven from outside as a player would.</summary>
[Trait("Needs", "Window")]
public class WindowTests
{
    /// <summary>
    /// The script finds the window by searching for this title, so it must match the one given to
    /// the host.
    /// </summary>
    private const string Title = "WindowTests";

    // Without it, merely discovering the render facts starts SDL's offscreen driver, and a process can have only one.
    public WindowTests() =>
        Assert.True(Environment.GetEnvironmentVariable("CI") == "true", "Run these as .ci/run does, with CI=true.");

    [Fact]
    public void The_window_shows_the_frame_and_takes_keys_text_and_the_mouse()
    {
        using var host = new SdlHost(Title, new Preferences());
        var screenshot = Path.GetTempFileName();
        host.Display.SetMode(new Resolution(800, 600), fullScreen: false);
        host.SetTextInput(true);

        // In this kind of string only braces are filled in, so $window reaches the shell as it
        // stands, where Witness has set it.
        var events = Play(host, $"""
            import -window $window png32:{screenshot}
            xdotool mousemove --window $window 30 40 click 3 click 4 key shift+w
            """);

        var picture = Bitmap.FromPng(File.ReadAllBytes(screenshot));
        File.Delete(screenshot);
        Assert.Equal((800, 600), (picture.Width, picture.Height));
        // The red is the 20 by 20 square that Witness draws in the top left corner; the rest stays
        // black.
        Assert.Equal([Color.Red, Color.Black], [picture[10, 10].ToColor(), picture[10, 590].ToColor()]);
        Assert.Contains(InputEvent.Down(new Vector2(30, 40), MouseButton.Right), events);
        Assert.Contains(InputEvent.Wheel(new Vector2(30, 40), 1), events);
        Assert.Contains(InputEvent.KeyDown(Key.W) with { Modifiers = KeyModifiers.Shift }, events);
        Assert.Contains(events, input => input.Text == "W");
    }

    [Fact]
    public void The_window_opens_at_the_size_that_it_was_left_at()
    {
        var preferences = new Preferences();
        using (var first = new SdlHost(Title, preferences))
        {
            first.Display.SetMode(new Resolution(900, 500), fullScreen: false);
            // Even an empty script runs frames until the Escape that Witness adds.
            Play(first, "");
        }

        using var second = new SdlHost(Title, preferences);
        Assert.Equal(new Resolution(900, 500), second.Display.Size);
    }

    [Fact]
    public void Posing_as_a_phone_the_mouse_is_a_finger_that_cannot_hover()
    {
        using var host = new SdlHost(Title, new Preferences(), posingAs: Platform.Android);

        // The first move and the right click happen with no finger down, and the exact list below
        // has no place for them: only the left button's press, drag and release may arrive, as
        // pointer 0.
        var events = Play(host,
            "xdotool mousemove --window $window 30 40 click 3 mousedown 1 mousemove --window $window 50 40 mouseup 1");

        Assert.True(host.Device.IsPhone && host.Display.SafeArea.X > 0);
        Assert.Equal(
            [InputEvent.Down(new(30, 40), pointer: 0), InputEvent.Move(new(50, 40), pointer: 0),
                InputEvent.Up(new(50, 40), pointer: 0)],
            events.Where(input => input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
                .Distinct());
    }

    [Fact]
    public void A_page_kept_only_by_the_driver_takes_pictures_packed_later_and_is_still_drawn_after_going_unused()
    {
        using var host = new SdlHost(Title, new Preferences()) { KeepsPagesAlone = true };
        var renderer = (GlRenderer)host.Renderer;
        var packer = new SpritePacker(8, 256);
        var before = packer.Add("before", Sketch.Picture("RG"), new Region(0, 0, 2, 1));
        var tall = new Bitmap(1, 100);
        tall.Pixels.Fill(new Pixel(0, 0, 255));
        tall[0, 99] = new Pixel(255, 255, 0);
        DrawList Showing(params Sprite[] sprites)
        {
            var list = new DrawList(6, 100) { Background = Color.Black };
            // Sprites stand two columns apart from x = 0, so the third, one pixel wide, lies in
            // column 4 and leaves column 5 black.
            for (int i = 0; i < sprites.Length; i++)
                list.Draw(sprites[i], new Rect(2 * i, 0, sprites[i].Width, sprites[i].Height), Color.White);
            return list;
        }

        renderer.Render(Showing(before), new DyeTable());
        // The same picture again must give the same place on the page, even though the page's
        // pixels have gone to the driver by now.
        var again = packer.Add("again", Sketch.Picture("RG"), new Region(0, 0, 2, 1));
        var later = packer.Add("later", Sketch.Picture("BY"), new Region(0, 0, 2, 1));
        // Beyond the rows that the driver made room for at first, so that its copy must grow.
        var low = packer.Add("low", tall, tall.Bounds);
        renderer.Render(Showing(later), new DyeTable());
        // Frames that draw nothing let the page go unused for long before it is needed again.
        for (int frame = 0; frame < 200; frame++)
            renderer.Render(Showing(), new DyeTable());

        var picture = renderer.Capture(Showing(before, later, low), new DyeTable());
        Assert.Equal("RGBYB.", Sketch.Read(picture)[..6]);
        // Only the last pixel of the tall picture is yellow, so rows 98 and 99 show that it
        // arrived down to its very end.
        Assert.Equal([Sketch.Ink('B'), Sketch.Ink('Y')], [picture[4, 98].ToColor(), picture[4, 99].ToColor()]);
        Assert.Equal((before.Texture, before.Region), (again.Texture, again.Region));
        Assert.Same(before.Texture, low.Texture);
        Assert.False(((PixelTexture)before.Texture).HasPixels);
    }

    /// <summary>Runs frames while a shell script acts on the window, and returns the input that arrived.</summary>
    private static List<InputEvent> Play(SdlHost host, string script)
    {
        using var runtime = new Runtime(host);
        var witness = Stage.Add(new Witness(script));
        Compositor.Current.Overlays.Add(witness);
        host.Run(runtime);
        return witness.Events;
    }

    private sealed class Witness(string script) : Behaviour, IOverlay
    {
        /// <summary>
        /// In frames; Patience below is in seconds.
        /// </summary>
        private const int FramesBeforeActing = 10;
        private const int Patience = 30;

        private Process? player;

        public List<InputEvent> Events { get; } = [];

        public void Draw(DrawList list) => list.Fill(new Rect(0, 0, 20, 20), Color.Red);

        protected override void OnFrame()
        {
            // Gathered before the check for Escape, so that the input of the last frame is kept
            // too.
            Events.AddRange(InputQueue.Events);
            if (Clock.Frame == FramesBeforeActing)
            {
                string focus = $"window=$(xdotool search --name {Title}); xdotool windowfocus --sync $window";
                // Escape comes last, so its release means that the script's earlier commands have
                // been run.
                player = Process.Start("sh", ["-c", $"{focus}\n{script}\nxdotool key Escape"]);
            }
            // The time limit ends the run even if the script fails and no Escape arrives.
            if (Keyboard.WasReleased(Key.Escape) || Clock.Seconds > Patience)
                Runtime.Current.Quit();
        }

        /// <summary>
        /// Waits for the shell to end, but no longer than the same limit.
        /// </summary>
        protected override void OnQuit() => player?.WaitForExit(TimeSpan.FromSeconds(Patience));
    }
}
