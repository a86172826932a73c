namespace Mossgrave.Engine;

/// <summary>
/// The log. Any thread may write; whoever runs the game decides where the lines go. Text from outside cannot forge a
/// line: a plain message and the holes of an interpolated one are written with their control characters escaped.
/// </summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, LogText.Escape(message));

    public static void Info(ref LogText message) => Write(LogLevel.Info, message.ToStringAndClear());

    public static void Warning(string message) => Write(LogLevel.Warning, LogText.Escape(message));

    public static void Warning(ref LogText message) => Write(LogLevel.Warning, message.ToStringAndClear());

    public static void Error(string message) => Write(LogLevel.Error, LogText.Escape(message));

    public static void Error(ref LogText message) => Write(LogLevel.Error, message.ToStringAndClear());

    /// <summary>With its stack, unless the fault lies in a content file and the code is of no interest.</summary>
    public static void Error(Exception failure) =>
        Write(LogLevel.Error, failure is ContentException ? LogText.Escape(failure.Message) : failure.ToString());

    private static void Write(LogLevel level, string message) => Written?.Invoke(level, message);
}
