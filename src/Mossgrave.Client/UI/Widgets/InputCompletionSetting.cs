namespace Mossgrave.Client;

/// <summary>The grammar of a command: one list of words for each position.</summary>
public sealed class InputCompletionSetting(params IEnumerable<InputCompletionList> completionOptions)
{
    public readonly List<InputCompletionList> completionOptions = [.. completionOptions];

    /// <summary>What the last token could become, provided that all before it are whole words of this grammar.</summary>
    public List<string> getPossibleCompletions(string[] tokens)
    {
        for (int i = 0; i < Math.Min(tokens.Length, completionOptions.Count); i++)
        {
            if (i == tokens.Length - 1) return completionOptions[i].getPossibleCompletions(tokens[i]);
            if (!completionOptions[i].isComplete(tokens[i])) break;
        }
        return [];
    }
}
