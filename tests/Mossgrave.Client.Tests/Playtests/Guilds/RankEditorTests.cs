/*
 * Plays the leader's rank editor, which has one page for the order and names of ranks and one for
 * their rights. Edits gather in the editor's newGuildRanks and reach the guild when Save Ranks is
 * answered, so the tests compare the draft, the client's guild and the server's book. OpenEditor
 * leads to either page.
 */
using static Mossgrave.Client.GuildRank.Setting;

namespace Mossgrave.Client.Tests;

public sealed class RankEditorTests
{
    private static GuildRanksUI Editor => GuildUI.ui.settingsUI.guildRanksUI;

    private static GuildRankEntry[] Entries => Editor.guildRankEntries;

    [Fact]
    public void Ranks_are_moved_renamed_and_added_and_saving_twice_does_not_repeat_the_edit()
    {
        // The latency leaves a gap between a save and its answer, into which the second click
        // falls.
        using var play = OpenEditor("Ranks", new() { Sandbox = new() { Latency = 100 } });
        int bryn = play.Companion("Bryn").Id;
        // From Leader, Officer, Veteran, Bryn's rank, Recruit, the first click lifts Bryn's rank
        // to 2 and pushes Veteran to 3; the second moves Veteran below Recruit. Bryn keeps the
        // same rank, now at index 2 and renamed Ranger.
        play.Click(Entries[3].upButton);
        play.Click(Entries[3].downButton);
        play.Fill(Entries[2].rankInputField, "Ranger");
        play.Click("Add Rank");

        // Each round clicks twice but sends one packet. If the moves were applied again on the
        // second save, the order and Bryn's index would change.
        for (int save = 0; save < 2; save++)
        {
            play.Click("Save Ranks");
            play.Click("Save Ranks");
            play.Until(() => Editor.submitButton.Interactable);
            Assert.Equal(["Leader", "Officer", "Ranger", "Recruit", "Veteran", "New rank"],
                play.Wardens().Ranks.Select(rank => rank.Title));
            Assert.Equal((2, 2), (play.Wardens().RankOf(bryn), GuildUI.ui.guild.getRankFor(bryn)));
        }
        Assert.Equal(2, play.Sent(PacketType.GUILD_SET_SETTINGS));
        Assert.True(play.Sees("The ranks are saved."));
        play.Screenshot("GuildRanksUI");

        play.Click(Entries[5].deleteButton);
        play.Choose("Save Ranks");
        Assert.Equal(5, play.Wardens().Ranks.Count);
    }

    [Fact]
    public void The_leader_stays_first_held_ranks_stay_and_there_are_at_most_eight()
    {
        using var play = OpenEditor("Ranks", PlaytestOptions.Phone);
        // The leader can't move, the second rank can't rise above the leader, and the last has
        // nowhere to go down.
        Assert.DoesNotContain([Entries[0].upButton, Entries[0].downButton, Entries[1].upButton, Entries[4].downButton],
            (Button button) => button.Interactable);

        // Five ranks and four presses would make nine, but the list stops at eight.
        for (int press = 0; press < 4; press++) play.Click("Add Rank");
        play.Click(Entries[0].deleteButton);
        Assert.True(play.Sees("Can't delete populated rank!"));
        Assert.Equal(8, Editor.newGuildRanks.Count);
        play.Screenshot("GuildRanksUI");

        play.Click(Entries[5].deleteButton);
        // Deleting a rank renumbers the rest from 0 to 6, while the guild itself keeps its five
        // because nothing was saved.
        Assert.Equal(Enumerable.Range(0, 7), Editor.newGuildRanks.Select(rank => rank.newRank));
        Assert.Equal(5, GuildUI.ui.guild.guildRanks.Count);
    }

    [Fact]
    public void Only_the_picked_rank_takes_the_ticked_rights_and_it_stays_picked_after_saving()
    {
        using var play = OpenEditor("Permissions");
        var officers = play.Wardens().Ranks[1];
        // This tick is made while Officer is picked; moving on to Veteran drops it, so the save
        // changes Veteran alone.
        play.Click("Speak");
        play.Click("arrow-right");
        play.Click("Invite");
        play.Click("Remove");
        play.Choose("Save Ranks");

        Assert.Equal(officers, play.Wardens().Ranks[1]);
        Assert.Equal(GUILD_CHAT_LISTEN | GUILD_CHAT_SPEAK | GUILD_KICK | INSERT_GUILD_BANK, play.Wardens().Ranks[2].Rights);
        Assert.Equal(("Veteran", true), (Editor.rankPickerBox.shownText.Text, Editor.toggles[GUILD_KICK].IsOn));
        play.Screenshot("GuildRanksUI.permissions");

        play.Click("arrow-left");
        Assert.Equal(("Officer", true), (Editor.rankPickerBox.shownText.Text, Editor.toggles[GUILD_PROMOTE].IsOn));
    }

    /// <summary>
    /// The caller owns the returned playtest and has to dispose of it; page is the label of the
    /// settings button to click.
    /// </summary>
    private static Playtest OpenEditor(string page, PlaytestOptions? options = null)
    {
        var play = Playtest.InWorld(options);
        play.OpenGuildAs(GuildBook.Leader);
        play.OpenGuildSettings();
        play.Click(page);
        return play;
    }
}
