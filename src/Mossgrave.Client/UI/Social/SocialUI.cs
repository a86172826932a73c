namespace Mossgrave.Client;

/// <summary>The menu's page of people: friends, everyone online and the guild, as three views of one list.</summary>
public sealed partial class SocialUI : BaseUI
{
    public static SocialUI ui => Instance<SocialUI>.Required;

    private static Button socialButton => MainUI.ui.socialButton;

    private static Button guildButton => MainUI.ui.guildButton;

    public void Show(string title)
    {
        MainUI.ui.Show(title, this);
        Show();
        UIManager.instance.activeUI = this;
    }

    public void showFriends() => showView("Social: Friends", PlayerListUI.ListType.FRIENDS_LIST);

    public void showPublic() => showView("Social: Public", PlayerListUI.ListType.PLAYER_LIST);

    public void showGuild()
    {
        var player = Player.player;
        showView("Social: Guild", PlayerListUI.ListType.GUILD);
        GuildUI.ui.setGuild(new Guild(player.guildID, player.guildName));
        GuildUI.ui.requestMembers();
    }

    public override void Hide()
    {
        publicUI.HideIfOpen();
        PartyUI.ui.HideIfOpen();
        UIManager.instance.Hide(this);
        MainUI.ui.ShowSidePanel();
        base.Hide();
        socialButton.Interactable = guildButton.Interactable = true;
    }

    protected override void OnWake() => Instance<SocialUI>.Claim(this);

    private void showView(string title, PlayerListUI.ListType view)
    {
        Show(title);
        socialButton.Interactable = friendsSelectbutton.Interactable = view != PlayerListUI.ListType.FRIENDS_LIST;
        guildButton.Interactable = guildSelectButton.Interactable = view != PlayerListUI.ListType.GUILD;
        publicSelectButtons.Interactable = view != PlayerListUI.ListType.PLAYER_LIST;
        publicUI.Show(view);
    }
}
