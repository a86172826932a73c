namespace Mossgrave.Engine.Hosting;

/// <summary>The system that the program runs on, or poses as.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
