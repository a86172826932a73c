namespace Mossgrave.Engine;

/// <summary>How grave an entry in the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
