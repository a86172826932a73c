/*
 * Builds the guild window from three embedded pages under a row of tabs, a welcome page for a
 * player without a guild, and a frame of its own. The open method shows either the tabs or the
 * welcome page, and shows the frame only while the menu is closed. The tab buttons call the show
 * methods, which go through switchTab to close the last page and disable the pressed tab.
 */
namespace Mossgrave.Client;

public sealed partial class GuildUI
{
    private const float WELCOME_WIDTH = 290;

    public readonly GuildInfoUI infoUI = new();
    public readonly GuildRosterUI rosterUI = new();
    public readonly GuildSettingsUI settingsUI = new();
    public readonly CreateGuildUI createGuildUI = new();
    /// <summary>
    /// Diplomacy, Bank and Perks are given no click handler, and resetButtons keeps them disabled.
    /// </summary>
    public readonly Button infoButton, rosterButton, diplomacyButton, bankButton, perksButton, settingsButton;
    public readonly Widget noGuildView;

    private readonly Widget ownFrame, tabs;

    public GuildUI()
    {
        // Attached and not embedded among the tabs, as the welcome page opens it while they are
        // hidden.
        Attach(createGuildUI);
        tabs = Skin.Tabbed(
            [
                infoButton = Skin.Tab("Info", showInfo),
                rosterButton = Skin.Tab("Roster", showRoster),
                settingsButton = Skin.Tab("Settings", showSettings),
                new Spacer(),
                diplomacyButton = Skin.LockedTab("Diplomacy"),
                bankButton = Skin.LockedTab("Bank"),
                perksButton = Skin.LockedTab("Perks").Inset(right: 3),
            ],
            new Stack(Embed(infoUI), Embed(rosterUI), Embed(settingsUI)));

        Root = new Stack(
            ownFrame = Skin.Modal(Skin.Frame(Skin.Heading("Guild"), Hide)),
            Skin.Framed(tabs, noGuildView = welcome()));
    }

    private static Row benefit(string icon, string text) =>
        new(gap: 8, Skin.Icon(icon).Fitted().Sized(18), Skin.Inscription(text).Grow());

    private Image welcome() => Skin.Panel(new Row(gap: 24,
        Skin.LargeIcon("guild-banner", scale: 4),
        new Column(gap: 10,
            Skin.Title("No guild yet"),
            Skin.Caption("Wait for an invitation, or raise a banner of your own.").TextCentered(),
            Skin.Parchment(
                benefit("menu-guild", "Wear your guild's name wherever you go."),
                benefit("menu-social", "Talk to your fellows in a channel of your own."),
                benefit("menu-quest", "Write a charter and hand out ranks.")),
            Skin.Buttons(Skin.Button(Tone.Green, "Create Guild", createGuildUI.Show).Sized(120, 24))).Wide(WELCOME_WIDTH))
        .Centered().Grow());
}
