/*
 * Feeds the client random input, one action for each call of Act. While a text field has the focus
 * Act mostly types; otherwise a roll picks a click, a drag, a turn of the wheel, a loss of focus
 * or a key. Aim gathers the controls that can be pressed, picks a point on one and counts it in a
 * table that lasts as long as the monkey, then raises Aimed so that a listener can keep its own
 * tally. Clicks and drags first test the point they press against the exit buttons.
 */
namespace Mossgrave.Client.Tests;

/// <summary>Clicks, drags and types at random. Preferring the controls it has used least takes it deep into windows.</summary>
internal sealed class Monkey(Playtest play, Random dice)
{
    private const int Shortlist = 5, Tries = 40;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly Key[] EditingKeys =
        [Key.Enter, Key.Enter, Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.Up, Key.Down];

    private static readonly string[] Phrases =
    [
        "Tam", "Bryn", "Rowan", "disband", "0", "7", "-1", "99999999999999999999", "1e39", "NaN", " ", "<b><color=#",
        "<size=9999>x", "<sprite=99>", "é漢😀", "\ud83d", "{0}\\", "/", "/help", "/invite Tam", "/w Tam hi", "/w", "/r x",
        "/g x", "/p loot", "party", "trade", "guild", "friends", new('W', 300),
    ];

    /// <summary>Nothing can follow these.</summary>
    private static readonly string[] Exits = ["Logout & Exit", "Quit"];

    /// <summary>A finger also presses a button that it just misses.</summary>
    private static readonly Vector2[] NearMisses =
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(i % 3 - 1, i / 3 - 1) * 12)];

    private readonly Dictionary<Widget, int> uses = [];
    private readonly List<Widget> controls = [];

    public event Action<Widget>? Aimed;

    private bool IsPhone => play.Host.Device.IsPhone;

    private int Pointer => play.PointerId;

    /// <summary>
    /// A new random point at each read.
    /// </summary>
    private Vector2 Anywhere => PointIn(new Rect(Vector2.Zero, play.Host.Display.Size.ToVector()));

    /// <summary>Does one thing, and lets go of whatever it held.</summary>
    public void Act()
    {
        // Two times in three it types; the third falls through to the other actions, so the focus
        // can move elsewhere.
        if (Gui.IsTyping && dice.Next(3) > 0)
        {
            Type();
            return;
        }

        // The bounds add up, so each share is the gap to the bound before: 62 in 100 are left
        // clicks on a control, 11 are drags (74 to 84), and the last 9 tap a key.
        switch (dice.Next(100))
        {
            case < 62: Click(Aim(), MouseButton.Left); break;
            case < 68: Click(Aim(), IsPhone ? MouseButton.Left : MouseButton.Right); break;
            case < 74: Click(Anywhere, MouseButton.Left); break;
            case < 85: Drag(Aim(), dice.Next(4) == 0 ? Anywhere : Aim()); break;
            case < 88: play.Input(InputEvent.Wheel(Aim(), dice.Next(-9, 10))); break;
            case < 89: play.Input(InputEvent.FocusLost()); break;
            case < 91: Hold(dice.Pick(Keys), dice.Pick([Key.LeftControl, Key.LeftShift, Key.W, Key.A, Key.S, Key.D])); break;
            default: Tap(dice.Pick(Keys)); break;
        }
    }

    /// <summary>
    /// On a phone the offsets form a grid of -12, 0 and 12 each way, scaled with the interface; its
    /// centre is the point itself.
    /// </summary>
    private bool Leaves(Vector2 point) => IsPhone ? NearMisses.Any(miss => IsExit(point + miss * Gui.Scale)) : IsExit(point);

    private static bool IsExit(Vector2 point) =>
        Gui.HitTest(point) is Button button && button.Tree().OfType<Label>().Any(label => Exits.Contains(label.Text));

    private Vector2 PointIn(Rect area) => Vector2.Lerp(area.Min, area.Max, new Vector2(dice.NextSingle(), dice.NextSingle()));

    private void Tap(Key key) => play.Input(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>
    /// The other key goes down first and comes up last, so the main key is struck while it is held.
    /// </summary>
    private void Hold(Key key, Key other)
    {
        play.Input(InputEvent.KeyDown(other), InputEvent.KeyDown(key));
        play.Input(InputEvent.KeyUp(key), InputEvent.KeyUp(other));
    }

    private void Type()
    {
        if (dice.Next(2) == 0) play.Input(InputEvent.Typed(dice.Pick(Phrases)));
        else Tap(dice.Pick(EditingKeys));
    }

    private void Click(Vector2 point, MouseButton button)
    {
        // A press that would hit an exit goes to the origin instead, so the action still sends its
        // events.
        if (Leaves(point)) point = Vector2.Zero;
        play.Host.Inject(InputEvent.Move(point, Pointer));
        play.Input(InputEvent.Down(point, button, Pointer), InputEvent.Up(point, button, Pointer));
    }

    /// <summary>Now and then a key or a second pointer comes in between.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        if (Leaves(from)) from = Vector2.Zero;
        play.Host.Inject(InputEvent.Move(from, Pointer));
        play.Input(InputEvent.Down(from, pointer: Pointer), InputEvent.Move((from + to) / 2, Pointer));
        if (dice.Next(8) == 0) Tap(dice.Pick([Key.Escape, Key.B, Key.M, Key.Enter]));
        else if (dice.Next(8) == 0 && Aim() is var other && !Leaves(other)) Interrupt(other);
        play.Input(InputEvent.Move(to, Pointer), InputEvent.Up(to, pointer: Pointer));
    }

    /// <summary>
    /// A phone gets a second finger, pointer 1; elsewhere the same pointer presses its right button
    /// during the drag.
    /// </summary>
    private void Interrupt(Vector2 point)
    {
        var (button, pointer) = IsPhone ? (MouseButton.Left, 1) : (MouseButton.Right, Pointer);
        play.Input(InputEvent.Down(point, button, pointer), InputEvent.Up(point, button, pointer));
    }

    /// <summary>A point on the least used of a few controls that nothing covers.</summary>
    private Vector2 Aim()
    {
        controls.Clear();
        CollectControls(Gui.Popup);

        // From the top down and not always to the bottom, or a small dialog would drown among the slots behind it.
        for (int i = Gui.Canvases.Count - 1; i >= 0 && (controls.Count == 0 || dice.Next(3) > 0); i--)
            CollectControls(Gui.Canvases[i].Root);

        (Widget Control, Vector2 Point)? best = null;
        // Draws with repeats, up to 40 times, and stops after five points that landed. Ties keep
        // the earlier find: with uses of 3, 1 and 1 the second wins.
        for (int tries = 0, found = 0; tries < Tries && found < Shortlist && controls.Count > 0; tries++)
        {
            Widget control = dice.Pick(controls);
            Vector2 point = PointIn(control.ScreenRect);
            if (!control.Contains(Gui.HitTest(point))) continue;

            found++;
            if (best is null || uses.GetValueOrDefault(control) < uses.GetValueOrDefault(best.Value.Control))
                best = (control, point);
        }
        // With nothing to aim at, no use is counted and Aimed is not raised.
        if (best is not { } chosen) return Anywhere;

        uses[chosen.Control] = uses.GetValueOrDefault(chosen.Control) + 1;
        Aimed?.Invoke(chosen.Control);
        return chosen.Point;
    }

    private void CollectControls(Widget? widget)
    {
        // A widget that fails this test takes its whole subtree with it.
        if (widget is not { Visible: true, Concealed: false, IgnoresPointer: false, Interactable: true }) return;

        // The exact type is compared, so a plain Image is passed over but a class derived from it
        // counts. Children are visited either way.
        if (widget.BlocksPointer && widget.GetType() != typeof(Image)) controls.Add(widget);
        for (int i = 0; i < widget.Children.Count; i++) CollectControls(widget.Children[i]);
    }
}
