/*
 * Builds the settings tab: page buttons down the side, and beside them the charter page and the
 * rank editor in one stack. The constructor leaves the heading, the hint and the leave button's
 * caption empty, since their words depend on the page, the guild or the player's rank; Show and
 * the page methods fill them. The page methods also keep just one of the two stacked pages
 * visible.
 */
namespace Mossgrave.Client;

public sealed partial class GuildSettingsUI
{
    private const float SIDE_WIDTH = 104, PAGE_BUTTON_HEIGHT = 26;
    private const int LONGEST_CHARTER = 1000, CHARTER_LINES = 12;

    /// <summary>
    /// Built before the constructor body runs, which embeds it.
    /// </summary>
    public readonly GuildRanksUI guildRanksUI = new();
    public readonly Label settingstitle, leaveButtonText, statusText;
    public readonly Button aboutButton, ranksButton, permissionsButton, charterSubmitButton, inviteButton;
    public readonly InputField charterInputfield;
    public readonly Widget aboutSettings;

    private readonly Label charterHint;

    public GuildSettingsUI()
    {
        var side = new Column(gap: 3,
            aboutButton = pageButton("menu-quest", "About", showAboutSettings),
            ranksButton = pageButton("crown", "Ranks", showRankSorting),
            permissionsButton = pageButton("guild-key", "Permissions", showRankPermissions),
            new Stack(Skin.LargeIcon("guild-banner")).Grow(),
            inviteButton = Skin.Button(Tone.Green, "plus", "Invite", invite),
            Skin.Button(Tone.Red, leaveButtonText = Skin.Text(), leaveGuild));

        aboutSettings = new Column(Skin.Gap,
            charterHint = Skin.Caption(),
            charterInputfield = Skin.Field("What does your guild stand for?", LONGEST_CHARTER, CHARTER_LINES).Stretched().Grow(),
            new Row(Skin.Gap,
                new Stack(statusText = Skin.Status()).Grow(),
                charterSubmitButton = Skin.Button(Tone.Green, "Save Charter", saveCharter)));

        Root = Skin.Panel(new Row(gap: 6,
            side.Wide(SIDE_WIDTH),
            Skin.Inset(
                settingstitle = Skin.Heading().TextCentered(),
                new Stack(aboutSettings, Embed(guildRanksUI)).Grow()).Padded(6).Grow()).Grow());
    }

    /// <summary>
    /// The icon's fixed width of 18 lets the captions start at the same place whatever the icon's
    /// size.
    /// </summary>
    private static Button pageButton(string icon, string text, Action clicked) =>
        Skin.ListRow(clicked, new Stack(Skin.Icon(icon)).Wide(18), Skin.Text(text)).Tall(PAGE_BUTTON_HEIGHT);
}
