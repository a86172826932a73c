/*
 * Pins down how the filter matches, which differs by method: CensorString masks whole words,
 * ContainsProfanity also finds a term inside a longer word, and IsProfanity compares the whole
 * text with a term. xunit creates the class anew for each test case, so a test may change the
 * shared filter's terms or allow list without affecting another.
 */
namespace Mossgrave.Client.Tests;

public sealed class ProfanityFilterTests
{
    private readonly ProfanityFilter filter = new(["darn", "heck", "darnation", "by gum"]);

    /// <summary>
    /// A single word is masked in any case, but not when letters, digits or a plus sign adjoin it.
    /// A term with a space follows other rules: it is masked even inside longer words and keeps its
    /// space, but capitals or a second space prevent the match.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("darn", "****")]
    [InlineData("DARN! Heck, \"darn\"", "****! ****, \"****\"")]
    [InlineData("darning xdarn darn1 darn+ da.rn", "darning xdarn darn1 darn+ da.rn")]
    [InlineData("darning is a darn bore", "darning is a **** bore")]
    [InlineData("darnation darn-heck", "********* ****-****")]
    [InlineData("by gum, rugby gums", "** ***, rug** ***s")]
    [InlineData("BY GUM, by  gum", "BY GUM, by  gum")]
    public void Terms_are_masked_only_where_they_stand_whole(string said, string shown) =>
        Assert.Equal(shown, filter.CensorString(said));

    [Fact]
    public void Digits_and_allowed_words_are_a_choice()
    {
        // With ignoreNumbers the digit counts as part of the word, so five characters are masked,
        // not four.
        Assert.Equal("##### heck", new ProfanityFilter(["darn"]).CensorString("darn1 heck", '#', ignoreNumbers: true));

        filter.AllowList.Add("Darn");
        Assert.Equal("darn ****", filter.CensorString("darn heck"));
        // Allowing a word ignores case and also stops it from being found inside a longer one.
        Assert.False(filter.IsProfanity("DARN") || filter.ContainsProfanity("darning"));
        Assert.True(filter.IsProfanity("HECK") && filter.ContainsProfanity("Checked"));
    }

    /// <summary>
    /// The mask is itself a term here, so a filter that searched its own output until nothing was
    /// left would not end.
    /// </summary>
    [Fact]
    public void A_mask_that_spells_a_term_does_not_loop() =>
        Assert.Equal("xx", new ProfanityFilter(["xx"]).CensorString("XX", 'x'));

    /// <summary>
    /// Case variants count as one term, and "Checked" does not yield "heck". Removing partial
    /// matches drops a term that is contained in another found term, as "darn" is in "darnation".
    /// Null text yields an empty list.
    /// </summary>
    [Theory]
    [InlineData("Checked, darn. Darn, by gum", false, "by gum|darn")]
    [InlineData("darn darnation", false, "darnation|darn")]
    [InlineData("darn darnation", true, "darnation")]
    [InlineData(null, false, "")]
    public void Detection_lists_each_term_once_longest_first(string? said, bool removePartialMatches, string found) =>
        Assert.Equal(found, string.Join('|', filter.DetectAllProfanities(said, removePartialMatches)));

    [Fact]
    public void Removing_terms_stops_at_the_first_unknown_one()
    {
        // Terms are removed in order and earlier removals are not undone: "darn" is gone, the
        // unknown word ends the call with false, and "heck" stays, as the next line shows.
        Assert.False(filter.RemoveProfanity(["DARN", "fiddlesticks", "heck"]));
        Assert.Equal("darn ****", filter.CensorString("darn heck"));
        Assert.ThrowsAny<ArgumentException>(() => filter.AddProfanity(""));
    }

    [Fact]
    public void Every_built_in_term_has_a_form_that_the_censor_can_mask()
    {
        var builtIn = new ProfanityFilter();
        // Spaces are accepted beside asterisks because a term of several words keeps them. A term
        // that the censor cannot match comes back unmasked and fails.
        Assert.All(Content.ReadJson("chat/censored-words.json", ContentFolder.Words),
            term => Assert.Matches("^[* ]+$", builtIn.CensorString(term)));
    }
}
