namespace Mossgrave.Engine.Hosting;

/// <summary>A host without a machine: its clock is turned by hand and its input is injected.</summary>
public sealed class HeadlessHost : IHost
{
    private static readonly DateTimeOffset Start = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly List<InputEvent> injected = [];
    private long elapsedTicks;

    public TimeSpan Elapsed => TimeSpan.FromTicks(Volatile.Read(ref elapsedTicks));

    public DateTimeOffset Now => Start + Elapsed;

    public HeadlessDisplay Display { get; } = new();

    IDisplay IHost.Display => Display;

    public IRenderer? Renderer { get; set; }

    public IAudioOutput? Audio { get; init; }

    public Preferences Preferences { get; init; } = new();

    public DeviceFacts Device { get; init; } = new(Platform.Linux, "headless");

    public float? BatteryLevel { get; set; }

    public string Clipboard { get; set; } = "";

    public bool IsTakingText { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Stands in for the user's browser.</summary>
    public Action<string>? Browser { get; set; }

    /// <summary>The round trip to an address; absent for no reply.</summary>
    public Func<string, int?> RoundTrip { get; set; } = _ => 20;

    public void Advance(double seconds) => Interlocked.Add(ref elapsedTicks, TimeSpan.FromSeconds(seconds).Ticks);

    /// <summary>Queues an event for the next frame.</summary>
    public void Inject(InputEvent input) => injected.Add(input);

    public void ReadInput(List<InputEvent> events)
    {
        events.AddRange(injected);
        injected.Clear();
    }

    public void SetTextInput(bool active) => IsTakingText = active;

    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        Browser?.Invoke(url);
    }

    public Task<int?> Ping(string address) => Task.FromResult(RoundTrip(address));
}
