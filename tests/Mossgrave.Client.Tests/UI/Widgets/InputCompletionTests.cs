/*
 * Tests command completion twice: first the grammar alone, which turns typed tokens into
 * suggestions, then the same grammar behind a text field, where keys accept a suggestion or submit
 * the line.
 */
namespace Mossgrave.Client.Tests;

public sealed class InputCompletionTests
{
    private static readonly InputCompletionSetting Grammar = new(
        new InputCompletionList("/give", "/ginger", "/kick"), new InputCompletionList("gold", "gems"));

    /// <summary>
    /// Each list serves the token at its own position. "/give " splits into "/give" and an empty
    /// token, which matches the whole second list, while "/gi g" gives nothing because "/gi" is no
    /// complete word.
    /// </summary>
    [Theory]
    [InlineData("/gi", "/give /ginger")]
    [InlineData("/kick", "/kick")]
    [InlineData("/Ki", "")]
    [InlineData("/give ", "gold gems")]
    [InlineData("/gi g", "")]
    [InlineData("/give gold g", "")]
    public void The_last_token_is_completed_only_after_whole_words(string typed, string suggestions) =>
        Assert.Equal(suggestions, string.Join(' ', Grammar.getPossibleCompletions(typed.Split(' '))));

    [Fact]
    public void Space_and_enter_accept_the_suggestion_and_only_a_finished_line_is_submitted()
    {
        using var play = Playtest.AtTitle();
        var field = Skin.Field().Wide(200).Centered();
        var completion = Stage.Add(new InputCompletion(field, Grammar));
        Stage.Add(new Canvas(field, CanvasOrder.Curtain));
        List<string> submitted = [];
        completion.submitEvent += submitted.Add;

        play.Fill(field, "/gi");
        Assert.True(play.Sees("/give"));
        // This space is used up by accepting the suggestion, so the next input has to bring its
        // own.
        play.Type(" ");
        Assert.Equal("/give", field.Text);

        play.Type(" ge");
        play.Press(Key.Enter);
        Assert.Equal("/give gems", field.Text);
        Assert.Empty(submitted);

        play.Press(Key.Enter);
        play.Fill(field, "/");
        play.Press(Key.Backspace);
        play.Press(Key.Enter);
        Assert.Equal(["/give gems", ""], submitted);
    }
}
