namespace Mossgrave.Engine;

/// <summary>The log. Any thread may write; whoever runs the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>With its stack, unless the fault lies in a content file and the code is of no interest.</summary>
    public static void Error(Exception failure) => Error(failure is ContentException ? failure.Message : failure.ToString());
}
