namespace Mossgrave.Sandbox;

/// <summary>What all connections share: the servers' clock, the delay of the line and the record of what came over it.</summary>
public sealed class Link(SandboxOptions options)
{
    /// <summary>Frames of 1/60 s do not add up exactly; a moment this close counts as reached.</summary>
    private const double Slack = 0.001;

    private readonly List<Request> requests = [];

    /// <summary>Milliseconds since the servers started, by their ticks.</summary>
    public double Now { get; internal set; }

    /// <summary>The round trip in milliseconds, half of it each way.</summary>
    public int Latency { get; set; } = options.Latency;

    internal IEnumerable<Request> Requests => requests.Select(request => request.Rewound());

    /// <summary>When something that is sent now gets to the other end.</summary>
    internal double ArrivalTime => Now + Latency / 2.0;

    internal bool HasReached(double moment) => moment <= Now + Slack;

    internal void Record(Request request)
    {
        if (options.RecordsRequests)
            requests.Add(request);
    }
}
