using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public class FramePacerTests
{
    [Fact]
    public void Oversleeping_is_made_up_but_a_stall_is_not_raced_after()
    {
        var pacer = new FramePacer();
        int[] frameEnds = [5, 28, 1000, 1005];

        var rests = frameEnds.Select(end => pacer.TimeToRest(TimeSpan.FromMilliseconds(end), targetRate: 50).TotalMilliseconds);

        Assert.Equal([15, 12, 0, 15], rests);
    }
}
