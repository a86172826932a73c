/*
 * Switches one embedded list between friends, everyone online and the guild. The three show
 * methods go through showView, which opens the page in the menu, sets the buttons and then tells
 * publicUI which list to show. The guild view also hands GuildUI the player's guild and requests
 * its members.
 */
namespace Mossgrave.Client;

/// <summary>The menu's page of people: friends, everyone online and the guild, as three views of one list.</summary>
public sealed partial class SocialUI : FramedUI
{
    public static SocialUI ui => Instance<SocialUI>.Required;

    /// <param name="mainUIButton">The menu's button that leads to the view, if one does.</param>
    public void Show(string title, Button? mainUIButton = null)
    {
        menu.Show(title, this, mainUIButton);
        Show();
    }

    public void showFriends() => showView("Social: Friends", PlayerListUI.ListType.FRIENDS_LIST, menu.socialButton);

    public void showPublic() => showView("Social: Public", PlayerListUI.ListType.PLAYER_LIST, mainUIButton: null);

    public void showGuild()
    {
        var player = Player.player;
        showView("Social: Guild", PlayerListUI.ListType.GUILD, menu.guildButton);
        // The guild is set before its members are requested. A player without a guild has a
        // negative guildID and passes through both calls as well.
        GuildUI.ui.setGuild(new Guild(player.guildID, player.guildName));
        GuildUI.ui.requestMembers();
    }

    public override void Hide()
    {
        publicUI.HideIfOpen();
        // The party window is not embedded here, so it has to be closed by name.
        PartyUI.ui.HideIfOpen();
        base.Hide();
    }

    protected override void OnWake() => Instance<SocialUI>.Claim(this);

    private void showView(string title, PlayerListUI.ListType view, Button? mainUIButton)
    {
        Show(title, mainUIButton);
        // Only the view on show has its button disabled: for GUILD, Friends and Public stay
        // clickable.
        friendsSelectbutton.Interactable = view != PlayerListUI.ListType.FRIENDS_LIST;
        guildSelectButton.Interactable = view != PlayerListUI.ListType.GUILD;
        publicSelectButtons.Interactable = view != PlayerListUI.ListType.PLAYER_LIST;
        publicUI.Show(view);
    }
}
