/*
 * Tests the file through which FrameCounter passes on its count: a frame rate worked out from two
 * readings must be right, and a file without two whole numbers must be refused. The counter is fed
 * made-up times, so no test waits for real ones.
 */
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public class FrameCounterTests
{
    // Frames of 16.7 ms: the counter writes every sixty frames, 1.002 s apart, so two readings three seconds apart may lie
    // only two writes apart.
    [Theory]
    [InlineData(1.0025)]
    [InlineData(1.5)]
    [InlineData(2.0)]
    [InlineData(2.0055)]
    public void Two_readings_give_the_rate_whatever_the_moments_they_are_read(double firstReading)
    {
        var path = Path.GetTempFileName();
        try
        {
            const double frameLength = 0.0167;
            var readings = new List<(long Frames, TimeSpan At)>();
            using (var counter = FrameCounter.ForFile(path))
            {
                var next = 0;
                foreach (var reading in new[] { firstReading, firstReading + 3 })
                {
                    // The index lives outside the loop over the readings, so the second reading
                    // goes on from where the first stopped.
                    for (; next * frameLength <= reading; next++)
                        counter.Count(TimeSpan.FromSeconds(next * frameLength));
                    Assert.True(FrameCounter.TryRead(path, out var frames, out var at));
                    readings.Add((frames, at));
                }
            }

            // Divides by the times stored in the file, not by the three seconds between readings:
            // two writes apart, 120 frames over 2.004 s give 59.9, but over 3 s only 40.
            var rate = (readings[1].Frames - readings[0].Frames) / (readings[1].At - readings[0].At).TotalSeconds;
            Assert.Equal(1 / frameLength, rate, 0.5);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("120")]
    [InlineData("120 x")]
    public void A_file_not_yet_written_whole_reads_as_nothing(string text)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, text);
            Assert.False(FrameCounter.TryRead(path, out _, out _));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
