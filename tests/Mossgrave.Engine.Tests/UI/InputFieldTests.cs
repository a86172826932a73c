/*
 * Types, presses keys and uses the mouse on a text field and checks its text, caret, selection and
 * events, and who gets the keyboard. The constructor shows two fields in one window and clicks the
 * first, so each test starts with that one selected. Text enters as typed events and keys as key
 * events, which are separate: pressing a key here types no character.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class InputFieldTests : InterfaceTest
{
    private readonly InputField field = new InputField(PlainField).Wide(120);
    private readonly InputField other = new InputField(PlainField).Wide(120);
    private readonly Canvas canvas;

    public InputFieldTests()
    {
        // Has to come before the click, because Show runs the frame that gives the field its place
        // on the screen.
        canvas = Show(new Column(gap: 10, field, other).Centered());
        Click(field);
    }

    [Theory]
    [InlineData("one two", "Left Left Backspace", "one |wo")]
    [InlineData("one two", "Home Delete Right", "n|e two")]
    [InlineData("one two", "LeftControl+Backspace", "one |")]
    [InlineData("one two", "Home LeftControl+Right", "one| two")]
    [InlineData("one two", "LeftControl+LeftShift+Left", "one |")]
    [InlineData("one two", "LeftShift+Left LeftShift+Left Left", "one t|wo")]
    [InlineData("one two", "Left LeftShift+Home", "|o")]
    [InlineData("one", "LeftControl+A LeftControl+C End LeftControl+V", "oneone|")]
    [InlineData("one", "LeftShift+Left LeftControl+X Home LeftControl+V", "e|on")]
    [InlineData("one", "LeftControl+RightAlt+A", "one|")]
    [InlineData("a\U0001F600", "Backspace", "a|")]
    [InlineData("", "Backspace Delete Left Right Home End", "|")]
    public void Keys_edit_as_people_expect(string text, string chords, string afterTypingABar)
    {
        Type(text);
        // Spaces separate presses that follow one another; a plus joins keys that are held
        // together.
        foreach (string chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        // The bar marks the caret and replaces whatever is selected. After two LeftShift+Left, a
        // plain Left only drops the selection of "wo" and goes to its start, so the result is "one
        // t|wo".
        Type("|");
        Assert.Equal(afterTypingABar, field.Text);
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_a_double_click_selects_a_word()
    {
        Type("one two three");
        // Turns the end of a measured beginning of the text into a screen point, so a test can aim
        // between two letters.
        Vector2 After(string text) => field.ToScreen(new Vector2(TextLayout.Measure(text, new TextStyle()).X, 5));
        Drag(After("on"), After("one two t"));
        Assert.Equal("e two t", field.SelectedText);
        Click(After("one t"));
        // The second click on the same spot makes it a double click; after "one t" is inside
        // "two".
        Click(After("one t"));
        Assert.Equal("two", field.SelectedText);
    }

    [Fact]
    public void Enter_submits_and_keeps_the_keyboard_but_not_when_it_is_still_held_from_opening_the_field()
    {
        List<string> events = [];
        field.Changed += text => events.Add($"changed {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        field.EditEnded += text => events.Add($"ended {text}");
        // Text set from code raises no Changed: the first event expected below comes from the
        // typing.
        field.Text = "hi";
        // A repeated Enter is the one still held down, so it must not submit. A repeated
        // Backspace, in contrast, goes on deleting.
        Run.Input(InputEvent.KeyDown(Key.Enter, isRepeat: true), InputEvent.Typed("!!"));
        Run.Input(InputEvent.KeyDown(Key.Backspace, isRepeat: true));
        Press(Key.Enter);
        Type("?");
        Assert.Equal(["changed hi!!", "changed hi!", "submitted hi!", "changed hi!?"], events);
        Assert.True(field.IsSelected && Run.Host.IsTakingText);
    }

    [Theory]
    [InlineData("field", Key.Escape, true)]
    [InlineData("field", Key.Enter, false)]
    [InlineData("field", Key.Left, false)]
    [InlineData("field", Key.F3, true)]
    [InlineData("field", Key.Tab, false)]
    [InlineData("lone field", Key.Tab, true)]
    [InlineData("drop-down", Key.Escape, false)]
    [InlineData("nothing", Key.Escape, true)]
    public void A_key_that_the_interface_takes_is_not_the_games_as_well(string holder, Key key, bool gameSeesIt)
    {
        // With the other field hidden, Tab has nowhere to go and is left to the game.
        if (holder == "lone field")
            other.Visible = false;
        if (holder == "nothing")
            field.Deselect();
        if (holder == "drop-down")
        {
            var style = new DropdownStyle(ButtonStyle.Bare, null, null, PlainToggle, () => new Label());
            var dropdown = new Dropdown(style, ["One", "Two"]).Sized(60, 14);
            Show(dropdown.At(Anchor.TopLeft));
            Click(dropdown);
            Assert.True(dropdown.IsOpen);
        }
        // The keyboard is given back only a frame after the field lets go, so without this frame
        // the "nothing" case would still count as typing.
        Run.Frames();

        Press(key);
        Assert.Equal(gameSeesIt, Keyboard.WasPressed(key));
        // The release is seen in all cases, even where the press was withheld.
        Assert.True(Keyboard.WasReleased(key));
    }

    [Fact]
    public void The_keyboard_is_given_back_a_frame_after_escape_a_click_elsewhere_or_the_window_closing()
    {
        // Closing the window has to be last, since the canvas stays disabled and its field could
        // not be clicked again.
        Action[] endings = [() => Press(Key.Escape), () => Click(Vector2.Zero), () => canvas.Enabled = false];
        foreach (var end in endings)
        {
            Click(field);
            Assert.True(Run.Host.IsTakingText);
            end();
            Assert.True(Gui.IsTyping);
            // Typed right after the ending, while the interface still holds the keyboard: the
            // letter must not land in the field, and only then is the keyboard free.
            Type("w");
            Assert.Equal((false, false, ""), (Gui.IsTyping, Run.Host.IsTakingText, field.Text));
        }
    }

    [Fact]
    public void Tab_goes_round_the_fields_of_a_window()
    {
        Press(Key.Tab);
        Assert.True(other.IsSelected);
        // There are only two fields, so the second Tab has to go from the last back to the first.
        Press(Key.Tab);
        Assert.True(field.IsSelected);
    }

    [Theory]
    [InlineData(false, 100, "a\r\nb\0c", "a bc")]
    [InlineData(true, 3, "-1x2 345", "123")]
    [InlineData(false, 2, "a\U0001F600", "a")]
    public void Pasted_text_obeys_the_rules_of_the_field(bool digitsOnly, int limit, string clipboard, string expected)
    {
        (field.DigitsOnly, field.CharacterLimit, Run.Host.Clipboard) = (digitsOnly, limit, clipboard);
        // A line break becomes one space and the zero character vanishes. With a limit of 2, "a"
        // leaves room for one unit, but the emoji needs two, so it is dropped whole and not cut in
        // half.
        Press(Key.LeftControl, Key.V);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void In_a_field_of_several_lines_enter_breaks_the_line_and_the_arrows_move_between_lines()
    {
        field.Lines = 3;
        Type("abc");
        Press(Key.Enter);
        Type("a");
        // The caret is after the "a" of the second line and keeps that column going up, so the "1"
        // lands between "a" and "b".
        Press(Key.Up);
        Type("1");
        Press(Key.Down);
        Press(Key.Home);
        Type("2");
        Assert.Equal("a1bc\n2a", field.Text);
    }

    [Fact]
    public void A_very_long_text_scrolls_to_the_caret_and_stays_inside_the_field()
    {
        field.Text = new string('m', 30_000);
        Run.Frames(60);
        // Allows vertices to stand out by 3 screen pixels.
        var bounds = field.ScreenRect.Grown(Scale + 1);
        Assert.All(Compositor.Current.Frame.Vertices.ToArray(), vertex => Assert.True(bounds.Contains(vertex.Position)));
        Click(field);
        // The click in the middle of the field lands 5 to 20 letters before the end of 30,000,
        // which shows that the end had been scrolled into view.
        Assert.InRange(field.CaretPosition, 29_980, 29_995);
    }
}
