namespace Mossgrave.Client.Tests;

/// <summary>The machine and the servers that a playtest meets.</summary>
public sealed record PlaytestOptions
{
    /// <summary>A phone held sideways, with a notch on the left. Its pointer is a finger.</summary>
    public static PlaytestOptions Phone => new()
    {
        Platform = Platform.Android,
        Size = new(1560, 720),
        SafeArea = new(64, 0, 1496 - 32, 720),
        BatteryLevel = 0.82f,
    };

    public static PlaytestOptions Desktop => new();

    public Platform Platform { get; init; } = Platform.Linux;

    public Resolution Size { get; init; } = new(1280, 720);

    public Rect? SafeArea { get; init; }

    public float? BatteryLevel { get; init; }

    /// <summary>Give two runs the same object to see what survives a restart.</summary>
    public Preferences Preferences { get; init; } = new();

    public SandboxOptions Sandbox { get; init; } = new();

    /// <summary>Which of the account's characters enters the world.</summary>
    public int CharacterId { get; init; } = 1;

    /// <summary>Changes what the sandbox would have the client be told.</summary>
    public Func<ClientSettings, ClientSettings> Settings { get; init; } = settings => settings;

    public static PlaytestOptions For(bool phone) => phone ? Phone : Desktop;
}
