/*
 * Plays the guild window as outsider, member, officer and leader, and checks what it offers
 * against the server's GuildBook. OpenGuildAs enrols the player on the server before the window
 * opens; the other tests join by invitation, found a guild or look in from outside. Ranks are
 * indexes into the guild's list, where a lower number stands higher, so an officer at 1 can act on
 * 2 and below. Requests take a round trip, so the tests wait with Until before they rely on the
 * result.
 */
using static Mossgrave.Client.Tests.PlayerListSteps;

namespace Mossgrave.Client.Tests;

public sealed class GuildTests
{
    private static GuildUI Window => GuildUI.ui;

    private static GuildSettingsUI Settings => Window.settingsUI;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_invited_player_joins_reads_about_the_guild_and_leaves_again(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        // Speaking to Corvin is what brings the invitation; it comes from the server, hence the
        // wait.
        play.Say("Corvin, tell me of your guild");
        play.Until(() => InviteUI.instance.isOpen);
        play.Choose("Accept");

        play.OpenGuild();
        Assert.True(play.Sees("18 members") && play.Sees("Newcomers eat first.") && play.Sees("Won the Harvest Tourney"));
        play.Screenshot("GuildInfoUI");

        play.OpenGuildSettings();
        // A new member sees the charter and the rank pages but can't change them.
        Assert.False(Settings.charterInputfield.Interactable || Settings.charterSubmitButton.IsShowing);
        Assert.False(Settings.ranksButton.Interactable || Settings.permissionsButton.Interactable);
        play.Click("Leave");
        // Both answers are tried: No must leave the membership untouched, while Yes sets the id to
        // -1, for no guild, and closes the window.
        play.Choose("No");
        Assert.Equal(play.Wardens().Id, Player.player.guildID);
        play.Click("Leave");
        play.Choose("Yes");
        Assert.Equal((-1, false), (Player.player.guildID, Window.isOpen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_officer_promotes_demotes_and_kicks_but_only_below_their_own_rank(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        int bryn = play.Companion("Bryn").Id;
        play.OpenGuildAs(GuildBook.Officer);
        play.Choose("Roster");
        Assert.Equal(["[Leader] Corvin", "[Officer] Isolde", "[Officer] Rowan"], RowTexts.Take(3));
        play.Click(Rows[3].playerName);
        play.Screenshot("GuildRosterUI");
        // Corvin stands above the player and the other two are officers as well, so none of them
        // is below the player's rank.
        foreach (string name in new[] { "Corvin", "Isolde", "Rowan" }) Assert.False(play.SelectRow(name).guildButtons.IsShowing);

        var row = play.SelectRow("Bryn");
        // Bryn starts at 3. The first Promote gives 2 and the second does nothing, as 1 is the
        // officer's own rank; the Demotes give 3, then 4, and the last does nothing, as 4 is the
        // lowest. Five clicks therefore send three packets.
        foreach (var (action, rank) in new[] { ("Promote", 2), ("Promote", 2), ("Demote", 3), ("Demote", 4), ("Demote", 4) })
        {
            play.Choose(action);
            Assert.Equal(rank, play.Wardens().RankOf(bryn));
            Assert.Equal($"[{play.Wardens().Ranks[rank].Title}] Bryn", row.playerName.Text);
        }
        Assert.Equal(3, play.Sent(PacketType.GUILD_MEMBER_CHANGE_RANK));

        play.Click("Kick");
        Assert.Empty(Rows);
        // The server must have struck Bryn from its book before the new invitation is sent, as a
        // member can't join again.
        play.Until(() => play.Wardens().RankOf(bryn) == GuildBook.NoRank);

        play.Click("Invite");
        play.SendName(UsernameInviteUI.ui, "Bryn");
        Assert.Equal(["[Recruit] Bryn"], RowTexts);
    }

    [Fact]
    public void A_rank_without_rights_gets_no_buttons_and_the_social_window_lists_the_guild_without_them()
    {
        using var play = Playtest.InWorld();
        play.OpenGuildAs(rank: 3);
        play.Choose("Roster");
        // Odile is a Recruit and stands below rank 3, so it is the missing rights and not the
        // order of ranks that hides the buttons.
        Assert.False(play.SelectRow("Odile").guildButtons.IsShowing);
        play.OpenGuildSettings();
        Assert.False(Settings.inviteButton.IsShowing);

        play.Choose("Social");
        play.Click(SocialUI.ui.guildSelectButton);
        play.Settle();
        var odile = play.SelectRow("Odile");
        // The social list marks who is offline, and opening it has closed the guild window.
        Assert.Equal(
            ("[Recruit] Odile (Offline)", false, false), (odile.playerName.Text, odile.guildButtons.IsShowing, Window.isOpen));
    }

    [Fact]
    public void A_guild_is_founded_given_a_charter_and_disbanded_and_its_words_carry_no_markup()
    {
        // The name is exactly 16 characters long, the most that is allowed, so one more "!" below
        // is too long. Both texts hold tags to show that they are displayed as plain letters.
        const string Name = "<size=40>Giants!", Charter = "<color=red>We loom.";
        using var play = Playtest.InWorld();
        play.OpenGuild();
        play.Screenshot("GuildUI.none");
        play.Click("Create Guild");
        Assert.Equal("Guild name too short!", play.SendName(Window.createGuildUI, "ab"));
        Vector2 start = Player.player.position;
        play.Hold(0.5f, Key.S);
        play.Type("ip");
        Assert.Equal(("abip", start), (Window.createGuildUI.guildNameInput.Text, Player.player.position));
        Assert.True(Window.createGuildUI.isOpen && HUD.hud.hudElementsObj.Visible);
        Assert.Equal("Guild name too long!", play.SendName(Window.createGuildUI, Name + "!"));
        // Names that are too short or too long are refused by the client, before anything is sent.
        Assert.Empty(play.Sandbox.Received(PacketType.CREATE_GUILD));
        // The server refuses this one, and the comparison ignores case, as the existing guild is
        // the Moss Wardens.
        Assert.Equal("That name is taken.", play.SendName(Window.createGuildUI, "moss wardens"));
        play.Screenshot("CreateGuildUI");
        play.SendName(Window.createGuildUI, Name);
        play.Until(() => Window.infoUI.isOpen && !Window.createGuildUI.isOpen);

        play.OpenGuildSettings();
        play.Fill(Settings.charterInputfield, Charter);
        play.Screenshot("GuildSettingsUI");
        play.Click("Save Charter");
        play.Until(() => Window.infoUI.isOpen);
        Assert.Equal((Name, Charter), (Window.infoUI.titleText.Text, Window.infoUI.charterText.Text));
        Assert.False(Window.infoUI.titleText.Rich || Window.infoUI.charterText.Rich);

        play.OpenGuildSettings();
        play.Click("Disband");
        // The question is drawn with markup of its own, so the name's tag has to be made harmless
        // there; that it survives Strip shows it isn't read as a tag.
        Assert.Contains("size=40>Giants!?", Markup.Strip(TextConfirmUI.ui.confirmText.Text));
        play.Type("disband");
        play.Click(TextConfirmUI.ui.yesButton);
        play.Until(() => Player.player.guildID < 0);
        Assert.False(Window.isOpen);
    }

    /// <summary>
    /// The two ranks reach different dialogs: a member gets a plain yes or no, a leader must type a
    /// word.
    /// </summary>
    [Theory]
    [InlineData(3, "Leave")]
    [InlineData(GuildBook.Leader, "Disband")]
    public void A_question_outlasts_news_that_opens_the_guild_window_and_is_answered(int rank, string button)
    {
        using var play = Playtest.InWorld();
        var (guilds, wardens) = (play.World.Feature<Guilds>(), play.Wardens());
        guilds.Enrol(wardens, play.Hero.Id, rank);
        // A leader can disband once no other member is left. ToList fixes the ids before the loop
        // removes them.
        if (rank == GuildBook.Leader)
            foreach (int member in wardens.Members.Keys.Where(id => id != play.Hero.Id).ToList()) wardens.Members.Remove(member);
        play.Settle();
        play.OpenGuild();
        play.OpenGuildSettings();
        play.Click(button);

        // This news makes the window turn to its info page while the question is open, and the
        // question must survive that and still act.
        guilds.SendDetails(Guild.Details.INFO | Guild.Details.ROSTER, wardens.Id);
        play.Settle();
        Assert.True(Window.infoUI.isOpen);
        play.Screenshot($"GuildUI.question.{button.ToLowerInvariant()}");
        if (rank == GuildBook.Leader)
        {
            play.Fill(TextConfirmUI.ui.inputField, "disband");
            play.Click(TextConfirmUI.ui.yesButton);
        }
        else
        {
            play.Click(ConfirmUI.ui.yesButton);
        }
        play.Until(() => Player.player.guildID < 0);
    }

    [Fact]
    public void A_leader_with_members_hands_the_guild_over_before_leaving()
    {
        using var play = Playtest.InWorld();
        play.OpenGuildAs(GuildBook.Leader);
        play.OpenGuildSettings();
        play.Click("Invite");
        play.SendName(UsernameInviteUI.ui, "Tam");
        play.Click("Close");

        play.Click("Transfer");
        // Marigold isn't a member, so the dialog stays open with the error and takes a second
        // name.
        Assert.Equal("No other member has that name.", play.SendName(GuildTransferLeaderUI.ui, "Marigold"));
        play.Screenshot("GuildTransferLeaderUI");
        play.SendName(GuildTransferLeaderUI.ui, "Tam");
        play.Until(() => !GuildTransferLeaderUI.ui.isOpen);
        Assert.Equal(GuildBook.Leader, play.Wardens().RankOf(play.Companion("Tam").Id));
        play.OpenGuildSettings();
        // The former leader is now an ordinary member and can leave, with no need to hand anything
        // over.
        Assert.Equal("Leave", Settings.leaveButtonText.Text);
    }

    [Fact]
    public void Another_guild_opens_from_a_profile_without_its_settings_and_closes_back_to_the_profile()
    {
        using var play = Playtest.InWorld();
        play.OpenProfileOf(play.Summon("Isolde"));
        play.Choose("[Moss Wardens]");
        // The guild takes the place of the profile it was opened from, and a stranger gets no
        // settings.
        Assert.False(PlayerUI.ui.isOpen || MainUI.ui.isOpen || Window.settingsButton.IsShowing);
        play.Screenshot("GuildUI.stranger");
        play.Choose("Roster");
        Assert.False(play.SelectRow("Bryn").guildButtons.IsShowing || Window.rosterUI.inviteButton.IsShowing);

        play.Click("close");
        // Closing goes back one step to the profile, not to the menu; Escape then closes that too.
        Assert.True(PlayerUI.ui.isOpen && !MainUI.ui.isOpen);
        play.Press(Key.Escape);
        Assert.False(Player.player.isUIOpen());
    }
}
