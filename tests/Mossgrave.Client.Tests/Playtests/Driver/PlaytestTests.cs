/*
 * Checks that a wait cut short by a logged error names its condition and that error, and that
 * disposing the playtest keeps this message.
 */
using Xunit.Sdk;

namespace Mossgrave.Client.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void A_wait_that_an_error_cuts_short_says_what_it_waited_for()
    {
        var failure = Assert.ThrowsAny<XunitException>(() =>
        {
            using var play = Playtest.AtTitle();
            Log.Error("broken");
            play.Until(() => false, seconds: 0);
        });

        Assert.StartsWith("Never came true: () => false\nbroken", failure.Message);
    }
}
