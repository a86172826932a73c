namespace Mossgrave.Engine.Hosting;

/// <summary>The one seam between the engine and the machine.</summary>
public interface IHost
{
    /// <summary>Time since the host started; it never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The wall clock. Any thread may read it.</summary>
    DateTimeOffset Now { get; }

    IDisplay Display { get; }

    /// <summary>Absent when frames are only recorded.</summary>
    IRenderer? Renderer { get; }

    /// <summary>Absent when the machine has no audio device.</summary>
    IAudioOutput? Audio { get; }

    Preferences Preferences { get; }

    DeviceFacts Device { get; }

    /// <summary>From 0 to 1; absent without a battery.</summary>
    float? BatteryLevel { get; }

    string Clipboard { get; set; }

    /// <summary>Appends the events that happened since the last call.</summary>
    void ReadInput(List<InputEvent> events);

    /// <summary>Says whether text is being typed, for input methods and on-screen keyboards.</summary>
    void SetTextInput(bool active);

    /// <summary>Opens a web address in the user's browser.</summary>
    void OpenUrl(string url);

    /// <summary>The round trip in milliseconds; absent when there was no reply.</summary>
    Task<int?> Ping(string address);
}
