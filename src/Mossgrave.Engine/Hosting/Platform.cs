namespace Mossgrave.Engine.Hosting;

public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
