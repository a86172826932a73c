namespace Mossgrave.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
