using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public class FramePacerTests
{
    // At 50 frames a second a frame is due every 20 ms.
    [Theory]
    [InlineData(new[] { 5, 28, 1000, 1005 }, new[] { 15, 12, 0, 15 })] // oversleeping made up; a stall not raced after
    [InlineData(new[] { 5, 45, 62, 70 }, new[] { 15, 0, 0, 10 })] // a frame 5 ms late: the next rest less
    public void Frames_keep_to_their_deadlines_unless_a_stall_passed_them(int[] frameEnds, int[] expectedRests)
    {
        var pacer = new FramePacer();

        var rests = frameEnds.Select(end => pacer.TimeToRest(TimeSpan.FromMilliseconds(end), targetRate: 50).TotalMilliseconds);

        Assert.Equal(expectedRests.Select(rest => (double)rest), rests);
    }
}
