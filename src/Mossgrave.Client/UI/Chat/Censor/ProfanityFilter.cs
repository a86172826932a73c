/*
 * Masks, detects and tests for listed terms in chat text. CensorString and DetectAllProfanities
 * first let candidatesIn narrow the list to terms that occur in the text, then walk a lower-case
 * tracker in which each inspected word is struck out. A term counts only if it equals a complete
 * word, or if it is a phrase with a space in it. ContainsProfanity is looser and accepts a match
 * inside a word.
 */
using System.Globalization;

namespace Mossgrave.Client;

/// <summary>The chat's censor. Spaces and punctuation end a word; letters, digits and symbols belong to it.</summary>
public sealed class ProfanityFilter : ProfanityBase, IProfanityFilter
{
    /// <summary>Marks in a tracker what has been looked at. It is punctuation, so no word runs across it.</summary>
    private const char SEEN = '*';

    public ProfanityFilter() { }

    public ProfanityFilter(IEnumerable<string> profanityList) : base(profanityList) { }

    public IAllowList AllowList { get; } = new AllowList();

    public string CensorString(string? sentence, char censorCharacter = '*', bool ignoreNumbers = false)
    {
        if (string.IsNullOrEmpty(sentence)) return "";

        string result = sentence;
        // Lowering works character by character, and each replacement below keeps the length, so a
        // position in the tracker is also valid in the result.
        char[] tracker = sentence.ToLowerInvariant().ToCharArray();
        // Punctuation is dropped only to propose candidates. "b-ad" proposes "bad", but the
        // tracker keeps the hyphen, so nothing is masked.
        foreach (string term in candidatesIn(string.Concat(tracker.Where(isWordCharacterOrSpace))))
        {
            if (term.Contains(' ')) result = result.Replace(term, masked(term, censorCharacter));
            else
            {
                // Each pass strikes out one word, and the null returned when none is left ends the
                // loop.
                while (takeCompleteWord(tracker, term) is var (start, word))
                {
                    // With the term "bad", "badly" is struck out but left readable. "bad123" is
                    // masked to six characters if ignoreNumbers is set, and left alone otherwise.
                    if ((ignoreNumbers ? withoutDigits(word) : word) == term)
                        result = result.Remove(start, word.Length).Insert(start, masked(word, censorCharacter));
                }
            }
        }
        return result;
    }

    /// <summary>
    /// The empty test has to come first, because AllowList.Contains throws on an empty word.
    /// </summary>
    public bool IsProfanity(string? word) =>
        !string.IsNullOrEmpty(word) && !AllowList.Contains(word) && _profanities.Contains(word.ToLowerInvariant());

    /// <summary>
    /// The allow list is asked about the listed term, not about the text around it.
    /// </summary>
    public bool ContainsProfanity(string? term) => !string.IsNullOrWhiteSpace(term) && _profanities.Exists(
        profanity => term.Contains(profanity, StringComparison.OrdinalIgnoreCase) && !AllowList.Contains(profanity));

    public IReadOnlyList<string> DetectAllProfanities(string? sentence, bool removePartialMatches = false)
    {
        // Without dots and commas, "b.a.d" is found as "bad".
        string text = (sentence ?? "").ToLowerInvariant().Replace(".", "").Replace(",", "");
        var candidates = candidatesIn(text);
        char[] tracker = text.ToCharArray();
        List<string> found = [];
        foreach (string term in candidates)
        {
            // If "bad" and "badly" are both candidates, only "badly" goes on.
            if (removePartialMatches && candidates.Exists(other => other != term && other.Contains(term))) continue;

            if (term.Contains(' '))
            {
                found.Add(term);
                // Taking the phrase out keeps its single words from being reported as well. The
                // positions shift, which does no harm because only the terms are returned.
                tracker = new string(tracker).Replace(term, " ").ToCharArray();
            }
            else if (takeWordsUntilEqual(tracker, term)) found.Add(term);
        }
        return found.AsReadOnly();
    }

    private static bool takeWordsUntilEqual(char[] tracker, string term)
    {
        while (takeCompleteWord(tracker, term) is var (_, word))
        {
            if (word == term) return true;
        }
        return false;
    }

    /// <summary>Finds the next word that contains the term, and strikes it out so that it is not found again.</summary>
    private static (int start, string word)? takeCompleteWord(char[] tracker, string term)
    {
        if (GetCompleteWord(tracker, term) is not var (start, end)) return null;

        string word = new(tracker[start..end]);
        Array.Fill(tracker, SEEN, start, word.Length);
        return (start, word);
    }

    private static (int start, int end)? GetCompleteWord(ReadOnlySpan<char> toCheck, string profanity)
    {
        // Starts from the first occurrence and widens both ways to the word's limits; the end is
        // exclusive.
        int start = toCheck.IndexOf(profanity), end = start;
        if (start < 0) return null;

        while (start > 0 && !endsWord(toCheck[start - 1])) start--;
        while (end < toCheck.Length && !endsWord(toCheck[end])) end++;
        return end > start ? (start, end) : null;
    }

    private static bool endsWord(char character) => character == ' ' || char.IsPunctuation(character);

    private static bool isWordCharacterOrSpace(char character) =>
        char.IsLetterOrDigit(character) || char.IsWhiteSpace(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.ConnectorPunctuation;

    private static string withoutDigits(string word) => string.Concat(word.Where(character => !char.IsDigit(character)));

    /// <summary>
    /// Spaces stay, so a masked phrase keeps its length and its gaps.
    /// </summary>
    private static string masked(string text, char mask) =>
        string.Concat(text.Select(character => character == ' ' ? ' ' : mask));

    /// <summary>The terms that occur at all outside the allowed words, longest first.</summary>
    private List<string> candidatesIn(string lowered)
    {
        // Empty entries must go before the filter runs, since AllowList.Contains throws on them.
        var words = lowered.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(word => !AllowList.Contains(word));
        string text = string.Join(' ', words);
        // Longest first matters: if "bad" came before "badly", it would strike "badly" out of the
        // tracker before that term was tried. Distinct is needed because AddProfanity accepts
        // duplicates.
        return [.. _profanities.Where(text.Contains).Distinct().OrderByDescending(term => term.Length)];
    }
}
