/*
 * Collects written lines through the Log.Written event, subscribed for the length of one test, and
 * checks which control characters are escaped.
 */
namespace Mossgrave.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly List<string> lines = [];

    public LogTests() => Log.Written += Record;

    public void Dispose() => Log.Written -= Record;

    [Fact]
    public void Text_from_outside_cannot_start_a_line_but_the_code_s_own_lines_stay()
    {
        string outside = "a\r\nb\tc\u001B\u0085";
        var failure = new InvalidOperationException("inner");

        Log.Info(outside);
        // The literal's newline stays, while those in the inserted string are escaped; 42 in
        // hexadecimal is 2A.
        Log.Warning($"first\nsecond {outside} {42:X}");
        Log.Info($"{failure}");

        Assert.Equal(@"a\r\nb\tc\u001B\u0085", lines[0]);
        Assert.Equal("first\nsecond " + lines[0] + " 2A", lines[1]);
        Assert.Equal(failure.ToString(), lines[2]);
    }

    private void Record(LogLevel level, string line) => lines.Add(line);
}
