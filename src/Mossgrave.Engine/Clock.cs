namespace Mossgrave.Engine;

/// <summary>Time as the game sees it. All of it comes from the host.</summary>
public static class Clock
{
    /// <summary>The length of a fixed step, in seconds.</summary>
    public const float Step = 1f / 60;

    /// <summary>Seconds that this frame stands for; inside a fixed step, <see cref="Step"/>.</summary>
    public static float Delta => Runtime.Current.Timer.Delta;

    /// <summary>The sum of all frames so far.</summary>
    public static double Seconds => Runtime.Current.Timer.Seconds;

    public static long Frame => Runtime.Current.Timer.Frame;

    /// <summary>Unix time. Any thread may read it.</summary>
    public static long UtcMilliseconds => Runtime.Current.Host.Now.ToUnixTimeMilliseconds();

    public static DateTime LocalNow => Runtime.Current.Host.Now.ToLocalTime().DateTime;
}
