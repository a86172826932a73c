/*
 * Shows one invitation at a time and sends the reply. Each public Show method stores the sender's
 * or the guild's id, then show sets the type, texts and sound and opens the window. Accepting and
 * declining both end in answer, which builds the packet from the stored type and id and hides the
 * window.
 */
namespace Mossgrave.Client;

/// <summary>Another player's request. It holds only the latest: one that it replaces goes unanswered.</summary>
public sealed partial class InviteUI : BaseUI
{
    public enum InviteType { Friend, Guild, Party, Trade }

    public InviteType inviteType;
    public int guildID = -1;
    /// <summary>
    /// Shared by friend, party and trade requests. A guild invitation leaves it unchanged, and
    /// answer then reads guildID instead.
    /// </summary>
    public int characterID = -1;

    public static InviteUI instance => Instance<InviteUI>.Required;

    public void ShowFriendRequest(int characterID, string message)
    {
        this.characterID = characterID;
        show(InviteType.Friend, "Friend Request", message, "ui_friend_request");
    }

    public void ShowGuildInvite(int guildID, string message)
    {
        this.guildID = guildID;
        show(InviteType.Guild, "Guild Invite", message, "ui_guild_request");
    }

    public void ShowPartyInvite(int characterID, string message)
    {
        this.characterID = characterID;
        show(InviteType.Party, "Party Invite", message, "ui_party_request");
    }

    public void ShowTradeRequest(int characterID, string message)
    {
        this.characterID = characterID;
        show(InviteType.Trade, "Trade Request", message, "ui_trade_request");
    }

    public void acceptInvite()
    {
        // The type is still that of the invitation on show; the last case is the trade.
        SoundManager.manager.playSound(inviteType switch
        {
            InviteType.Friend => "ui_friend_accept",
            InviteType.Guild => "ui_guild_accept",
            InviteType.Party => "ui_party_accept",
            _ => "ui_trade_accept",
        });
        answer(true);
    }

    public void denyInvite() => answer(false);

    protected override void OnWake() => Instance<InviteUI>.Claim(this);

    private void show(InviteType type, string title, string message, string sound)
    {
        SoundManager.manager.playSound(sound);
        (inviteType, titleText.Text, inviteText.Text, emblem.Sprite) = (type, title, message, emblemOf(type));
        // The inherited method that opens the window, told apart from this one only by its
        // capital.
        Show();
    }

    private void answer(bool accepts)
    {
        Packet? request = inviteType switch
        {
            InviteType.Friend => new AddFriendRequest(characterID, accepts),
            InviteType.Guild => new GuildInviteResponseRequest(guildID, accepts),
            InviteType.Party => new PartyInviteResponseRequest(characterID, accepts),
            // The wire has no way to refuse a trade.
            _ => accepts ? new TradeRequest(characterID, TradeAction.TRADE_INVITE_ACCEPT) : null,
        };
        // Declining a trade gives null, so the window closes and the other player is sent nothing.
        if (request is not null) Network.send(request);
        Hide();
    }
}
