/*
 * Measures how many managed bytes the current thread allocates over 3600 frames of an idle world
 * and expects none.
 */
namespace Mossgrave.Client.Tests;

public sealed class IdleTests
{
    [Fact]
    public void Standing_in_the_village_with_no_message_arriving_allocates_nothing()
    {
        const int Minute = 3600;
        using var play = Playtest.InWorld();
        play.Seconds(1);
        // These 600 frames run the same path as the measured ones, so what is allocated on first
        // use falls before the first reading.
        FramesWithoutServers(play, Minute / 6);

        long before = GC.GetAllocatedBytesForCurrentThread();
        FramesWithoutServers(play, Minute);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void FramesWithoutServers(Playtest play, int count)
    {
        for (int i = 0; i < count; i++)
        {
            play.Host.Advance(Clock.Step);
            Runtime.Current.RunFrame();
        }
    }
}
