namespace Mossgrave.Client;

/// <summary>A guild's window: in the menu's frame, or in a frame of its own when a profile opened it.</summary>
public sealed partial class GuildUI : FramedUI
{
    /// <summary>Until the first details arrive, nobody's guild.</summary>
    public Guild guild = new(-1, "");
    public BaseUI? currentUI;
    public GuildRank.Setting playerRankSettings;

    /// <summary>The character whose profile comes back when this window closes, or -1.</summary>
    public int lastCharacterID = -1;

    public static GuildUI ui => Instance<GuildUI>.Required;

    /// <summary>New information about the guild that is held leaves its roster and ranks in place.</summary>
    public void setGuild(Guild guild)
    {
        var held = this.guild;
        if (held.guildID == guild.guildID)
        {
            (held.name, held.charter, held.legendMarks) = (guild.name, guild.charter, guild.legendMarks);
            (held.memberCount, held.playerRank) = (guild.memberCount, guild.playerRank);
        }
        else
        {
            this.guild = guild;
        }

        settingsButton.Visible = rosterUI.inviteButton.Visible = guild.guildID == Player.player.guildID;
    }

    public override void Show()
    {
        open(hasGuild: true);
        showInfo();
        hideDialogs();
    }

    public void ShowNoGuildView() => open(hasGuild: false);

    public override void Hide()
    {
        currentUI?.HideIfOpen();
        base.Hide();
        hideDialogs();
        if (lastCharacterID >= 0) PlayerUI.ui.Show();
        lastCharacterID = -1;
    }

    public void showInfo()
    {
        switchTab(infoButton, infoUI);
        infoUI.Show(guild);
    }

    public void showRoster()
    {
        requestMembers();
        switchTab(rosterButton, rosterUI);
        rosterUI.Show();
        rosterUI.updatePlayers(guild.members);
    }

    public void showSettings()
    {
        Network.send(new GetGuildDetailsRequest(Guild.Details.RANKS, guild.guildID));
        switchTab(settingsButton, settingsUI);
        settingsUI.Show(guild);
    }

    public void showPerks() => switchTab(perksButton, page: null);

    public void resetButtons()
    {
        infoButton.Interactable = rosterButton.Interactable = settingsButton.Interactable = true;
        diplomacyButton.Interactable = bankButton.Interactable = perksButton.Interactable = false;
    }

    /// <summary>Asks for the roster, and for the ranks that give its numbers their meaning.</summary>
    public void requestMembers() =>
        Network.send(new GetGuildDetailsRequest(Guild.Details.ROSTER | Guild.Details.RANKS, guild.guildID));

    public void updateRanks(List<GuildRank> ranks)
    {
        guild.guildRanks = ranks;
        settingsUI.guildRanksUI.receiveRanks(ranks);
    }

    public void updateRoster(List<PlayerInfo> members)
    {
        guild.members = members;
        guild.sortMembers();
        rosterUI.updatePlayers(guild.members);
    }

    public void removeGuildMember(int characterID)
    {
        guild.removeMember(characterID);
        guild.memberCount = guild.members.Count;
        rosterUI.updatePlayers(guild.members);
    }

    public int getPlayerRank() => guild.playerRank;

    public GuildRank? getRank(int rank) => guild.guildRanks.ElementAtOrDefault(rank);

    /// <summary>The rights of the player's own rank, which hold only over the ranks below it.</summary>
    public GuildRank.Setting getPermissionsTowards(int rank) =>
        guild.playerRank < rank && getRank(guild.playerRank) is { } own ? own.settings : 0;

    public bool isRankEmpty(int rank) => guild.isRankEmpty(rank);

    public void setLastPlayer(int characterID) => lastCharacterID = characterID;

    public void setPlayerRank(GuildRank.Setting rank) => playerRankSettings = rank;

    protected override void OnWake() => Instance<GuildUI>.Claim(this);

    private void open(bool hasGuild)
    {
        PlayerUI.ui.HideIfOpen();
        if (menu.isOpen) menu.Show("Guild", this, menu.guildButton);
        ownFrame.Visible = !menu.isOpen;
        (tabs.Visible, noGuildView.Visible) = (hasGuild, !hasGuild);
        base.Show();
    }

    private void switchTab(Button tab, BaseUI? page)
    {
        currentUI?.HideIfOpen();
        resetButtons();
        (tab.Interactable, currentUI) = (false, page);
    }

    private void hideDialogs()
    {
        createGuildUI.HideIfOpen();
        GuildTransferLeaderUI.ui.HideIfOpen();
    }
}
