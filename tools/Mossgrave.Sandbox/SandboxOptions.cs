namespace Mossgrave.Sandbox;

/// <summary>What may differ from one run of the servers to the next.</summary>
public sealed record SandboxOptions
{
    /// <summary>The login server's port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The round trip, in milliseconds.</summary>
    public int Latency { get; init; }

    /// <summary>How many nameless passers-by walk about the village.</summary>
    public int Crowd { get; init; }

    /// <summary>The account is a member's, and each character finds new rewards on its first visit.</summary>
    public bool Member { get; init; }

    /// <summary>Off for a long run, in which the list would only grow.</summary>
    public bool RecordsRequests { get; init; } = true;
}
