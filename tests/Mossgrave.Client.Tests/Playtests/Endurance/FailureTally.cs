using System.Text.RegularExpressions;

namespace Mossgrave.Client.Tests;

/// <summary>
/// Counts the failures that damaged messages log, by message and kind. Only the kinds on the short list may happen; any
/// other is a handler that trusted a value, and a line that fits no kind came from something that tripped over what a
/// failed message left.
/// </summary>
internal sealed partial class FailureTally
{
    /// <summary>The message of a frame that could not be read is not logged.</summary>
    public const string Undecoded = "(unread)";

    /// <summary>An NPC that a viewport message named is made later, from its template.</summary>
    public const string NpcLoading = "(NPC loading)";

    private readonly Dictionary<(string Message, string Kind), (int Count, string Example)> seen = [];
    private readonly IReadOnlyDictionary<(string Message, string Kind), string> allowed;

    /// <param name="allowed">Each kind that may fail, with the reason why that does no harm.</param>
    public FailureTally(IReadOnlyDictionary<(string Message, string Kind), string> allowed) => this.allowed = allowed;

    public int Total => seen.Values.Sum(entry => entry.Count);

    public IEnumerable<string> Unexpected => seen
        .Where(entry => !allowed.ContainsKey(entry.Key))
        .Select(entry => $"{entry.Key.Message} {entry.Key.Kind} x{entry.Value.Count}: {entry.Value.Example}");

    /// <summary>Counts each line, and gives back the first that is no message's failure.</summary>
    public string? Add(IEnumerable<string> errors)
    {
        foreach (string error in errors)
        {
            if (KindOf(error) is not { } key) return error;
            seen[key] = seen.TryGetValue(key, out var entry) ? (entry.Count + 1, entry.Example) : (1, error);
        }
        return null;
    }

    public override string ToString() => string.Join("\n", seen
        .OrderBy(entry => entry.Key.Message, StringComparer.Ordinal).ThenByDescending(entry => entry.Value.Count)
        .Select(entry => $"{entry.Key.Message} {entry.Key.Kind} {entry.Value.Count}"));

    private static (string Message, string Kind)? KindOf(string error)
    {
        if (HandlerFailure.Match(error) is { Success: true } handler)
            return (handler.Groups["message"].Value, handler.Groups["kind"].Value);
        if (DecodeFailure.Match(error) is { Success: true } decode)
            return (Undecoded, Number.Replace(decode.Groups["text"].Value, "N"));
        if (error.StartsWith("Could not instantiate ", StringComparison.Ordinal))
            return (NpcLoading, "Could not instantiate");
        return null;
    }

    [GeneratedRegex(@"^(?<message>\w+) failed: (?:\w+\.)*(?<kind>\w+)")]
    private static partial Regex HandlerFailure { get; }

    [GeneratedRegex(@"^ProcessPacketError: (?<text>.*)$", RegexOptions.Singleline)]
    private static partial Regex DecodeFailure { get; }

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number { get; }
}
