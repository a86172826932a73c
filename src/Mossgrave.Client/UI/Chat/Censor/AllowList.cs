/*
 * Keeps the words that the chat's filter must let pass. Each method lowers its argument first, so
 * the stored words are all lower case and a lookup ignores case.
 */
namespace Mossgrave.Client;

/// <inheritdoc cref="IAllowList"/>
public class AllowList : IAllowList
{
    private readonly List<string> _allowList = [];

    public virtual int Count => _allowList.Count;

    public virtual IReadOnlyList<string> ToList => _allowList.AsReadOnly();

    public virtual void Add(string wordToAllowlist)
    {
        // A word already present in any case is skipped, so one Remove is enough.
        if (!Contains(wordToAllowlist)) _allowList.Add(lowered(wordToAllowlist));
    }

    public virtual bool Contains(string wordToCheck) => _allowList.Contains(lowered(wordToCheck));

    public virtual bool Remove(string wordToRemove) => _allowList.Remove(lowered(wordToRemove));

    public virtual void Clear() => _allowList.Clear();

    private static string lowered(string word)
    {
        // Null or empty input throws, even from Contains.
        ArgumentException.ThrowIfNullOrEmpty(word);
        return word.ToLowerInvariant();
    }
}
