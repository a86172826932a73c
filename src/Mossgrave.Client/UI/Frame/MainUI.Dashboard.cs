/*
 * Fills the dashboard with the player's name, gems, talent points and world, and carries out what
 * the menu's buttons ask. MainUI.Show calls updatePlayer and updateWorld each time the dashboard
 * opens, while setGems and updateUnspentTalenPoints can also be called alone when one value
 * changes.
 */
namespace Mossgrave.Client;

// What the panels show, and what their buttons do.
public sealed partial class MainUI
{
    public void setGems(int gems) => gemsText.Text = gems.ToString();

    public void updateUnspentTalenPoints()
    {
        // Without a local player the count is 0, which hides the badge.
        int points = Instance<Player>.Current?.stats.unspentTalentPoints ?? 0;
        unspentTalentPointsText.Text = points.ToString();
        talentBadge.Visible = points > 0;
    }

    public void updateWorld()
    {
        // Played offline there is no world server to name.
        if (!Game.game.networkPlay) return;

        var server = Game.game.getGameServer();
        worldNameText.Text = server.name;
        // A region with no flag in the list keeps the flag shown before.
        worldRegionFlag.Sprite = Skin.RegionFlags.ElementAtOrDefault((int)server.region) ?? worldRegionFlag.Sprite;
    }

    /// <summary>A member's guild window opens when the details arrive.</summary>
    public void ShowGuildUI()
    {
        int guildID = Player.player.guildID;
        if (guildID < 0)
        {
            GuildUI.ui.ShowNoGuildView();
            return;
        }

        GuildUI.ui.lastCharacterID = -1;
        Network.send(new GetGuildDetailsRequest(Guild.ALL_DETAILS, guildID));
    }

    /// <summary>
    /// The labels do not follow the option names: the yes button reads "No" and changes nothing,
    /// the no button reads "Logout &amp; Exit" and quits, and the extra one leads to the title
    /// screen. Moving a label means changing confirmLogout too.
    /// </summary>
    public void logout() =>
        ConfirmUI.ui.ShowExtraYellow(confirmLogout, "Are you sure you want to log out?", "No", "Logout & Exit", "Logout");

    public void confirmLogout(int option)
    {
        if (option == ConfirmUI.NO_OPTION) Game.game.quit();
        else if (option == ConfirmUI.EXTRA_OPTION) Game.game.loadTitleScreen("Logged out", isLogout: true);
    }

    public void confirmLogout(bool status)
    {
        if (!status) Game.game.quit();
    }

    private void updatePlayer()
    {
        if (Instance<Player>.Current is not { } player) return;

        playerNameText.Text = player.entityName;
        setGems(player.inventory.gems);
        updateUnspentTalenPoints();
    }

    private static void openInventory() => InventoryUIController.ui.ShowHideInventory();

    private static void openSkills() => SkillsUI.ui.Show();

    private static void openTalents() => TalentsUI.ui.Show();

    private static void openSocial() => SocialUI.ui.showFriends();

    private static void openSettings() => SettingsUI.ui.Show();

    private static void openShop() => ShopUI.ui.Show();

    private static void openWardrobe() => CosmeticsUI.ui.Show();

    private static void openMakeover() => CharacterCustomizationUI.ui.Show();
}
