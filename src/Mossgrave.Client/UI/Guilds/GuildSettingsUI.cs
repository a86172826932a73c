/*
 * Runs the guild window's settings tab. GuildUI calls Show with the guild, which opens the charter
 * page; the side buttons then turn between it and the leader's two rank pages, each going through
 * turnTo for buttons and title. Replies enter at setResponseText, which first moves the rank
 * editor's wait along and then reports on the page that is open. Leaving takes one of three ways,
 * by the player's rank and the number of members.
 */
namespace Mossgrave.Client;

/// <summary>The members' own tab: the charter, the ranks, and the ways into and out of the guild.</summary>
public sealed partial class GuildSettingsUI : BaseUI
{
    private const int LEADER = 0;

    /// <summary>
    /// Read anew each time, because GuildUI.setGuild may put another object in its place.
    /// </summary>
    private static Guild guild => GuildUI.ui.guild;

    private static bool isLeader => guild.playerRank == LEADER;

    public void Show(Guild guild)
    {
        Show();
        // Drops a wait left from an earlier visit, which would keep the save button off.
        guildRanksUI.stopWaiting();
        showAboutSettings();

        var rank = guild.guildRanks.ElementAtOrDefault(guild.playerRank);
        inviteButton.Visible = rank is not null && rank.settings.HasFlag(GuildRank.Setting.GUILD_INVITE);
        leaveButtonText.Text = !isLeader ? "Leave" : guild.memberCount == 1 ? "Disband" : "Transfer";
    }

    public override void Hide()
    {
        base.Hide();
        guildRanksUI.HideIfOpen();
        // setResponseText looks at this flag, so a late reply is not written to a closed page.
        aboutSettings.Visible = false;
        UsernameInviteUI.ui.HideIfOpen();
    }

    public void resetButtons()
    {
        aboutButton.Interactable = ranksButton.Interactable = permissionsButton.Interactable = isLeader;

        // A row that cannot be pressed looks chosen, which only About is for the other members.
        ranksButton.Visible = permissionsButton.Visible = isLeader;
    }

    public void showAboutSettings()
    {
        turnTo(aboutButton, "About");
        charterInputfield.Text = guild.charter;
        charterInputfield.Interactable = charterSubmitButton.Visible = isLeader;
        charterHint.Text = isLeader
            ? "Anyone who looks at your guild can read its charter."
            : "Only the leader can change the charter.";
        statusText.Visible = false;
        guildRanksUI.HideIfOpen();
    }

    public void showRankSorting()
    {
        turnTo(ranksButton, "Ranks");
        guildRanksUI.ShowGuilRanksView(guild.guildRanks);
    }

    public void showRankPermissions()
    {
        turnTo(permissionsButton, "Rank Permissions");
        guildRanksUI.ShowRankPermissions(guild.guildRanks);
    }

    /// <summary>
    /// Sends the text and leaves guild.charter alone, which GuildUI.setGuild updates.
    /// </summary>
    public void saveCharter()
    {
        if (guild.playerRank <= LEADER) Network.send(new GuildSetSettingsRequest(charterInputfield.Text));
    }

    public void invite() => UsernameInviteUI.ui.showGuildInvite();

    /// <summary>A leader cannot simply leave: the guild is handed over, or ends with its last member.</summary>
    public void leaveGuild()
    {
        // The name goes into text that can carry colour tags, so markup within it must not be read
        // as such.
        string name = Markup.Escape(guild.name);
        if (!isLeader)
        {
            ConfirmUI.ui.Show(yes => confirmLeave(yes, disbands: false),
                $"Are you sure you want to leave {name}? This action cannot be undone.", "Yes", "No");
        }
        else if (guild.members.Count != 1)
        {
            GuildTransferLeaderUI.ui.Show();
        }
        else
        {
            TextConfirmUI.ui.Show(yes => confirmLeave(yes, disbands: true),
                $"<color=#E9CE3D>Do you want to disband</color>\n{name}?", "DISBAND", "Disband", "Cancel");
        }
    }

    public void setResponseText(string message, Color color)
    {
        // Comes before the checks, so the wait goes on even when the editor is closed.
        guildRanksUI.receiveAnswer();
        if (guildRanksUI.isOpen) guildRanksUI.setResponseText(message, color);
        else if (aboutSettings.Visible) statusText.Report(message, color);
    }

    private static void confirmLeave(bool yes, bool disbands)
    {
        if (!yes) return;

        Network.send(new LeaveGuildRequest(disbands));
        GuildUI.ui.HideIfOpen();
    }

    private void turnTo(Button page, string title)
    {
        // Has to come first: it enables the page buttons for the leader, and the chosen one is
        // then disabled.
        resetButtons();
        (page.Interactable, settingstitle.Text, aboutSettings.Visible) = (false, title, page == aboutButton);
    }
}
