namespace Mossgrave.Client;

/// <summary>A list of offensive terms: lower-case words, or such words joined by single spaces.</summary>
public class ProfanityBase
{
    private const string WORD_LIST_FILE = "chat/censored-words.json";

    protected readonly List<string> _profanities;

    public ProfanityBase() : this(_wordList) { }

    public ProfanityBase(IEnumerable<string> profanityList)
    {
        ArgumentNullException.ThrowIfNull(profanityList);
        _profanities = [.. profanityList];
    }

    public virtual int Count => _profanities.Count;

    private static string[] _wordList => Content.Cached(WORD_LIST_FILE, file => Content.ReadJson(file, ContentFolder.Words));

    public virtual void AddProfanity(string profanity)
    {
        ArgumentException.ThrowIfNullOrEmpty(profanity);
        _profanities.Add(profanity);
    }

    public virtual void AddProfanity(IEnumerable<string> profanityList) => _profanities.AddRange(profanityList);

    public virtual bool RemoveProfanity(string profanity)
    {
        ArgumentException.ThrowIfNullOrEmpty(profanity);
        return _profanities.Remove(profanity.ToLowerInvariant());
    }

    /// <summary>Stops at the first term that is not in the list, and then returns false.</summary>
    public virtual bool RemoveProfanity(IEnumerable<string> profanities) => profanities.All(RemoveProfanity);

    public virtual void Clear() => _profanities.Clear();
}
