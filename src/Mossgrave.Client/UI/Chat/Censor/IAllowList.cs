namespace Mossgrave.Client;

/// <summary>Words that are never treated as offensive, in any letter case.</summary>
public interface IAllowList
{
    int Count { get; }

    IReadOnlyList<string> ToList { get; }

    void Add(string wordToAllowlist);

    bool Contains(string wordToCheck);

    bool Remove(string wordToRemove);

    void Clear();
}
