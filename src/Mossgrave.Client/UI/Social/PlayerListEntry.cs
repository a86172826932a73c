/*
 * Shows one player in a list and is refilled as the list scrolls. SetData fills it at once;
 * LoadData shows a placeholder and asks the server, and RefreshCellView fills it when PlayerListUI
 * has the answer. A click goes through highlight to PlayerListUI.highlightEntry, which calls
 * removeHighlight and updateHighlight so that one selection moves between rows. Guild actions
 * check the permissions from GuildUI, then send their request and change the local data without
 * waiting for a reply.
 */
namespace Mossgrave.Client;

/// <summary>A recycled row of a player list. Selected, it offers what may be done with its player.</summary>
public sealed partial class PlayerListEntry : Button
{
    private static readonly Color otherWorldColor = Color.FromHex(0x939393), offlineColor = Color.FromHex(0x303030);

    /// <summary>Null while the row waits for the server.</summary>
    public PlayerInfo? playerInfo;
    public PlayerListUI.ListType tab;

    /// <summary>The row's place in the list of everyone online; -1 in any other list.</summary>
    public int dataIndex = -1;

    public bool isHighlighted { get; private set; }

    /// <summary>What the local player may do to this row's member.</summary>
    private GuildRank.Setting permissions => GuildUI.ui.isOpen && playerInfo is { guildRank: >= 0 } member && !isLocalPlayer
        ? GuildUI.ui.getPermissionsTowards(member.guildRank)
        : 0;

    private bool isLocalPlayer => playerInfo?.characterID == Player.player.entityID;

    /// <summary>
    /// A null playerInfo yields false here and in isOnThisWorld, so a waiting row is neither
    /// offline nor here, and removeHighlight gives it the plain face and otherWorldColor.
    /// </summary>
    private bool isOffline => playerInfo?.isOnline() == false;

    private bool isOnThisWorld => playerInfo is { } player && player.isOnline() && player.world == Game.game.world;

    /// <summary>
    /// A smaller number is a higher rank. With the local player at 1, a member at 3 may rise to 2,
    /// since 2 &gt; 1, but not on to 1. A null rank compares as false.
    /// </summary>
    private bool canPromote => permissions.HasFlag(GuildRank.Setting.GUILD_PROMOTE) && canMoveTo(playerInfo?.guildRank - 1);

    /// <summary>
    /// Demotion ends at the lowest rank, where getRank finds nothing for the next number.
    /// </summary>
    private bool canDemote => permissions.HasFlag(GuildRank.Setting.GUILD_DEMOTE) && canMoveTo(playerInfo?.guildRank + 1);

    public void SetData(PlayerInfo playerInfo, PlayerListUI.ListType tab, int dataIndex)
    {
        (this.playerInfo, this.tab, this.dataIndex) = (playerInfo, tab, dataIndex);
        // The fields are set before this, because the face and name colour are chosen from the new
        // player.
        removeHighlight();
        updateView(playerInfo);
    }

    /// <summary>Asks the server for a row, unless this view is waiting for it already.</summary>
    public void LoadData(int dataIndex, PlayerListUI.ListType tab)
    {
        this.tab = tab;
        // PlayerListUI.updateOnlinePlayers sets dataIndex to -1 so that this test fails and a
        // waiting row asks again for the new list.
        if (this.dataIndex == dataIndex && playerInfo is null) return;

        (this.dataIndex, playerInfo) = (dataIndex, null);
        Network.sendThrottled(new GetPlayerListUpdate(dataIndex));
        (playerName.Text, levelText.Text, presence.Sprite) = ("Loading...", "", null);
        removeHighlight();
    }

    public void RefreshCellView()
    {
        // An index of -1 finds no player, so rows of whole lists are left alone. The comparison
        // spares unchanged rows, which would lose their highlight in SetData.
        if (PlayerListUI.ui.getPlayer(dataIndex) is { } player && player != playerInfo) SetData(player, tab, dataIndex);
    }

    public void highlight()
    {
        if (playerInfo is not null) PlayerListUI.ui.highlightEntry(this);
    }

    public void updateHighlight()
    {
        isHighlighted = true;
        buttons.Visible = !isLocalPlayer;
        kickButton.Visible = permissions.HasFlag(GuildRank.Setting.GUILD_KICK);
        promoteButton.Visible = permissions.HasFlag(GuildRank.Setting.GUILD_PROMOTE);
        demoteButton.Visible = permissions.HasFlag(GuildRank.Setting.GUILD_DEMOTE);
        // Must follow the three lines above, as the group shows only when at least one of its
        // buttons does.
        guildButtons.Visible = kickButton.Visible || promoteButton.Visible || demoteButton.Visible;
        (promoteButton.Interactable, demoteButton.Interactable) = (canPromote, canDemote);
        dress("row-on", Color.White);
    }

    public void removeHighlight()
    {
        isHighlighted = buttons.Visible = guildButtons.Visible = false;
        if (isOffline) dress("row-offline", offlineColor);
        else dress("row", isOnThisWorld ? Color.White : otherWorldColor);
    }

    public void inviteFriend()
    {
        if (playerInfo is null) return;

        // Prevents repeated requests for this player; updateView enables the button again.
        friendButton.Interactable = false;
        Network.send(new AddFriendRequest(playerInfo.name));
    }

    public void inviteParty()
    {
        if (playerInfo is not null) Network.send(new PartyInviteRequest(playerInfo.characterID));
    }

    public void guildPromote()
    {
        if (canPromote) changeRank(by: -1);
    }

    public void guildDemote()
    {
        if (canDemote) changeRank(by: 1);
    }

    public void guildKick()
    {
        if (playerInfo is null || !permissions.HasFlag(GuildRank.Setting.GUILD_KICK)) return;

        Network.send(new GuildKickRequest(playerInfo.characterID));
        // Takes the member off the roster at once, without waiting for the server.
        GuildUI.ui.removeGuildMember(playerInfo.characterID);
    }

    /// <summary>Nobody is lifted to the local player's own rank.</summary>
    private static bool canMoveTo(int? rank) => rank > GuildUI.ui.getPlayerRank() && GuildUI.ui.getRank(rank.Value) is not null;

    private void changeRank(int by)
    {
        if (playerInfo is null) return;

        // This alters the shared PlayerInfo object, so whatever list holds it sees the new rank
        // too. The request carries the resulting rank, not the step.
        playerInfo.guildRank += by;
        Network.send(new GuildMemberChangeRankRequest(playerInfo.characterID, playerInfo.guildRank));
        updateView(playerInfo);
        // Runs after the rank has changed, so that permissions and both limits are worked out
        // afresh and a button that has reached its limit is disabled.
        updateHighlight();
    }

    /// <summary>
    /// The player passed in must be the current playerInfo, because isOffline and isOnThisWorld
    /// read the field.
    /// </summary>
    private void updateView(PlayerInfo player)
    {
        var rank = tab == PlayerListUI.ListType.GUILD ? GuildUI.ui.getRank(player.guildRank) : null;
        string title = rank is null ? "" : $"[{rank.title}] ";
        string place = isOffline ? " (Offline)" : isOnThisWorld ? "" : $" ({Game.game.getWorldName(player.world)})";
        playerName.Text = title + player.name + place;
        levelText.Text = player.level.ToString();
        presence.Sprite = Skin.Sprite(isOffline ? "presence-offline" : isOnThisWorld ? "presence-here" : "presence-away");
        friendButton.Visible = tab != PlayerListUI.ListType.FRIENDS_LIST && !player.friends;
        partyButton.Visible = tab != PlayerListUI.ListType.PARTY && isOnThisWorld;
        // A recycled row may still have its friend button disabled by a request for the previous
        // player.
        friendButton.Interactable = partyButton.Interactable = true;
    }
}
