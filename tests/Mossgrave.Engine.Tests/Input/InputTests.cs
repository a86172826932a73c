/*
 * Feeds input events to a test run and checks the state that Mouse, Keyboard and Touches then
 * report, in the same frame or after a further one.
 */
namespace Mossgrave.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_press_shorter_than_a_frame_counts_for_that_frame_only()
    {
        run.Input(InputEvent.Down(new(5, 5)), InputEvent.Up(new(5, 5)), InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D));
        Assert.True(Mouse.WasPressed() && Mouse.WasReleased() && Keyboard.WasPressed(Key.D));
        // The key is already up again, yet its press still moves the axes in this frame.
        Assert.Equal(Vector2.UnitX, Keyboard.Axes);

        run.Frames();
        Assert.False(Mouse.IsDown() || Keyboard.IsDown(Key.D));
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        run.Input(InputEvent.KeyDown(Key.W), InputEvent.Down(new(5, 5), pointer: 0));
        run.Input(InputEvent.FocusLost());
        run.Frames();

        Assert.Equal(Vector2.Zero, Keyboard.Axes);
        Assert.False(Mouse.IsDown());
        Assert.True(Touches.All.IsEmpty);
    }

    [Fact]
    public void Fingers_are_tracked_apart_and_the_first_stands_in_for_the_mouse()
    {
        run.Input(InputEvent.Down(new(10, 10), pointer: 7), InputEvent.Down(new(90, 90), pointer: 3));
        run.Input(InputEvent.Move(new(12, 10), 7), InputEvent.Up(new(95, 90), pointer: 3));

        // The lifted finger stays listed, with its last flag set, for the frame in which it goes
        // up. The mouse follows pointer 7, which came down first though its number is higher.
        Assert.Equal([new Touch(7, new(12, 10), false, false), new Touch(3, new(95, 90), false, true)], Touches.All.ToArray());
        Assert.Equal(new Vector2(12, 10), Mouse.Position);
        Assert.True(Mouse.IsDown());
    }
}
