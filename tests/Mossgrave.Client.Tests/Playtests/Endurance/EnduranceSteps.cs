namespace Mossgrave.Client.Tests;

/// <summary>What the endurance tests have in common.</summary>
internal static class EnduranceSteps
{
    /// <summary>One for the windows, one for the expanded chat, and one that may only have let go of a field.</summary>
    private const int MostEscapes = 3;

    /// <summary>A purchase or a companion's invitation takes a while to come, and opens a window when it does.</summary>
    private const float LongestAnswerSeconds = 2;

    private static readonly (Key Key, Vector2 Pull)[] Headings =
        [(Key.Left, new(-40, 0)), (Key.Right, new(40, 0)), (Key.Up, new(0, -40)), (Key.Down, new(0, 40))];

    /// <summary>The same on every run, unless MOSSGRAVE_SEED asks for another.</summary>
    public static Random NewDice() => new(int.Parse(Environment.GetEnvironmentVariable("MOSSGRAVE_SEED") ?? "1"));

    public static IEnumerable<SceneObject> SceneObjects => Stage.Roots.SelectMany(root => root.Tree());

    public static IEnumerable<BaseUI> Windows => SceneObjects.SelectMany(found => found.Behaviours).OfType<BaseUI>();

    extension(Playtest play)
    {
        /// <summary>Drawing is nine tenths of a frame, so only some frames are drawn.</summary>
        public Playtest Hurried()
        {
            Compositor.Current.FramesPerPicture = 7;
            return play;
        }

        /// <summary>Whether a window has the input or lies over the player, who stands in the middle of the screen.</summary>
        private bool IsInAWindow =>
            Player.player.isUIOpen() || Gui.IsTyping || MainUI.ui.gameUIs.Exists(window => window.isOpen)
            || ChatUI.ui is { isOpen: true, isExpanded: true } || Gui.Popup is not null
            || Gui.HitTest(play.Host.Display.Size.ToVector() / 2) is not null;

        /// <summary>Presses Escape until the world is back, and proves it with a step that reaches the server.</summary>
        public void EscapeAndWalk()
        {
            play.LetGo();
            play.Linger(LongestAnswerSeconds);

            // Whatever lies over an invitation or the offer to respawn is closed first, as a player would.
            for (int presses = 0; ; presses++)
            {
                play.AnswerWhatWaits(mustReach: false);
                if (!play.IsInAWindow) break;
                if (presses == MostEscapes) Assert.Fail("Escape does not lead out of " + OpenWindows());
                play.Press(Key.Escape);
                play.Frames();
            }
            play.AnswerWhatWaits(mustReach: true);

            // The key that hides the HUD takes a phone's joypad with it.
            if (!HUD.hud.isOpen) play.Press(Key.P);
            Assert.True(Headings.Any(heading => play.Walks(heading.Key, heading.Pull)), "No walking with " + OpenWindows());
        }

        /// <summary>
        /// An invitation and the offer to respawn wait for an answer, which Escape does not give; the player gives it with
        /// their buttons. Unless it must, it leaves a button alone that something else covers.
        /// </summary>
        public void AnswerWhatWaits(bool mustReach)
        {
            if (InviteUI.instance.isOpen && (mustReach || play.CanPress("Decline"))) play.Click("Decline");
            if (!Player.player.isDead || !(mustReach || play.CanPress("Respawn"))) return;

            play.Click("Respawn");
            play.Until(() => !Player.player.isDead && !RessurectUI.ui.isOpen, what: "the character lives again");
        }

        /// <summary>Whether a click on the caption would reach it.</summary>
        private bool CanPress(string caption)
        {
            if (Gui.ShowingWidgets.LastOrDefault(widget => widget is Label label && label.Text == caption) is not { } shown)
                return false;

            Vector2 point = shown.ScreenRect.Center;
            return new Rect(Vector2.Zero, play.Host.Display.Size.ToVector()).Contains(point)
                && Gui.HitTest(point) is { } hit && (shown.Contains(hit) || hit.Contains(shown));
        }

        public void LetGo() => play.Input(InputEvent.Up(Vector2.Zero, pointer: play.PointerId));

        /// <summary>Lets time pass in a few long frames.</summary>
        public void Linger(float seconds)
        {
            const float Stride = 0.2f;
            for (float passed = 0; passed < seconds; passed += Stride)
            {
                play.Host.Advance(Stride);
                play.Sandbox.Advance(Stride * 1000);
                play.Frames();
            }
        }

        /// <summary>Through the title's own windows.</summary>
        public void SignInAndPlay()
        {
            play.SignIn();
            play.Click("Play");
            play.WaitForWorld();
        }

        private bool Walks(Key key, Vector2 pull)
        {
            const int Steps = 3;
            Vector2 start = play.Hero.Position;
            if (play.Host.Device.IsPhone)
            {
                Vector2 thumb = play.Pull(HUD.hud.joypad, pull.X, pull.Y, finger: 0);
                play.Frames(Steps);
                play.Input(InputEvent.Up(thumb, pointer: 0));
            }
            else
            {
                play.Hold(Steps * Clock.Step, key);
            }
            return play.Hero.Position != start;
        }
    }

    private static string OpenWindows() =>
        string.Join(", ", Windows.Where(window => window.isOpen).Select(window => window.GetType().Name));
}
