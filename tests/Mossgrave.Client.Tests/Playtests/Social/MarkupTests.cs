/*
 * Plants a tag in the names, titles and texts that players can write, then walks through the chat,
 * the profile and the guild windows to see it shown literally. The texts are set on the sandbox's
 * side first, and ReadsAsWritten checks the windows as they are opened.
 */
namespace Mossgrave.Client.Tests;

public sealed class MarkupTests
{
    private const string Tag = "<b>";

    [Fact]
    public void What_other_players_wrote_is_shown_as_written_in_every_window()
    {
        using var play = Playtest.InWorld();
        GuildBook wardens = play.Wardens();
        Companion isolde = play.Summon("Isolde");
        (isolde.Name, isolde.GuildName, wardens.Charter) = (Tag + "Isolde", Tag + "Wardens", Tag + "Charter");
        wardens.Ranks[GuildBook.Officer] = wardens.Ranks[GuildBook.Officer] with { Title = Tag + "Officer" };
        wardens.Deeds.Insert(0, (0, 0xFFFFFF, Tag + "Deed"));

        // A character's name is taken when it comes into view.
        play.World.Avatars.Remove(isolde);
        play.Until(() => Game.game.getPlayer(isolde.Id) is null);
        play.World.Avatars.Add(isolde);
        play.World.Feature<Parties>().Join(isolde);
        play.Settle();
        play.World.Feature<Chat>().Say(isolde, ChatUI.Channel.Local, "hello");
        play.Settle();
        ReadsAsWritten("Isolde");
        // The bubble's text has markup of its own, hence the stripping; a missing bubble becomes
        // an empty string and fails the comparison.
        Assert.Equal(Tag + "Isolde: hello", Markup.Strip(Game.game.getPlayer(isolde.Id)?.currentSpeechBubble?.text.Text ?? ""));

        play.OpenProfileOf(isolde);
        var marks = new Message(PacketType.LEGEND_MARKS).Int(isolde.Id).Short(1);
        play.World.Send(marks.Short(0).Short(0).Byte(0).Color(0xFFFFFF).Text(Tag + "Mark (Yor <year>)"));
        play.Settle();
        // The placeholder <year> is filled in with 1, while the tag in front of the same text
        // stays.
        ReadsAsWritten("Wardens]", "Mark (Yor 1)");

        play.Press(Key.Escape);
        play.OpenGuildAs(GuildBook.Leader);
        ReadsAsWritten("Charter", "Deed");
        play.Choose("Roster");
        ReadsAsWritten("Officer] " + Tag + "Isolde");
        play.OpenGuildSettings();
        play.Choose("Permissions");
        ReadsAsWritten("Officer");

        void ReadsAsWritten(params string[] texts)
        {
            Assert.All(texts, text => Assert.True(play.Sees(Tag + text), $"Nothing reads {Tag}{text}."));
            // Seeing the tag is not enough: a label that interprets markup must not contain it at
            // all.
            Assert.DoesNotContain(Gui.ShowingWidgets.OfType<Label>(), label => label.Rich && label.Text.Contains(Tag));
        }
    }
}
