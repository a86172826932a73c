namespace Mossgrave.Client;

/// <summary>The words allowed at one position of a command.</summary>
public sealed class InputCompletionList(params IEnumerable<string> options)
{
    public readonly List<string> options = [.. options];

    public bool isComplete(string s) => options.Contains(s);

    public List<string> getPossibleCompletions(string s) => options.FindAll(word => word.StartsWith(s, StringComparison.Ordinal));
}
