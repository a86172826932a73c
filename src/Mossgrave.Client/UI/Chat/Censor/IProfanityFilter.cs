namespace Mossgrave.Client;

/// <summary>Finds and masks offensive terms.</summary>
public interface IProfanityFilter
{
    IAllowList AllowList { get; }

    /// <summary>Masks the terms that stand as whole words. The result is as long as the sentence.</summary>
    /// <param name="ignoreNumbers">Whether digits glued to a term are masked with it.</param>
    string CensorString(string? sentence, char censorCharacter = '*', bool ignoreNumbers = false);

    bool IsProfanity(string? word);

    /// <summary>Whether a term occurs anywhere, even inside a harmless word.</summary>
    bool ContainsProfanity(string? term);

    /// <summary>The terms that stand as whole words, longest first.</summary>
    /// <param name="removePartialMatches">Leaves out a term that is part of another that occurs.</param>
    IReadOnlyList<string> DetectAllProfanities(string? sentence, bool removePartialMatches = false);
}
