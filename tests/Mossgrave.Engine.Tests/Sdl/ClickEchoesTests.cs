/*
 * Checks that ClickEchoes leaves out a repeated click, press and release alike, if it comes at
 * once on the same spot, but not one 80 ms later or 40 units away.
 */
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public class ClickEchoesTests
{
    [Theory]
    [InlineData(1, 10, true)]
    [InlineData(80, 10, false)]
    [InlineData(1, 50, false)]
    public void Only_a_second_click_at_once_and_on_the_same_spot_is_left_out_whole(int milliseconds, float x, bool isEcho)
    {
        var echoes = new ClickEchoes();
        (bool, bool) Click(Vector2 spot, TimeSpan time) =>
            (echoes.IsEcho(InputEvent.Down(spot), time), echoes.IsEcho(InputEvent.Up(spot), time));

        Assert.Equal((false, false), Click(new Vector2(10, 10), TimeSpan.Zero));
        Assert.Equal((isEcho, isEcho), Click(new Vector2(x, 10), TimeSpan.FromMilliseconds(milliseconds)));
        // A second later the same spot must count again.
        Assert.Equal((false, false), Click(new Vector2(x, 10), TimeSpan.FromSeconds(1)));
    }
}
