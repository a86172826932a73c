/*
 * Shows a guild's name, charter, member count and legend marks. Show(Guild) stores the guild,
 * fills the labels, reloads the legend and opens the window last. The legend's rows are read from
 * the stored guild, so it must be set before the reload.
 */
namespace Mossgrave.Client;

/// <summary>The guild window's first tab: name, charter and legend.</summary>
public sealed class GuildInfoUI : BaseUI
{
    private const float LEGEND_WIDTH = 178;

    private static readonly Color otherGuildColor = Color.FromHex(0xFBFF00);

    public readonly Label titleText, charterText, memberCountText;
    public Guild? guild;

    private readonly VirtualList<LegendMarkEntry> legendList;
    private readonly Label noCharterText;

    public GuildInfoUI()
    {
        // The callback reads the field each time it is asked, so the list is empty while there is
        // no guild and needs no rebuilding for another one.
        legendList = LegendMarkEntry.listOf(() => guild?.legendMarks ?? []);

        var heading = new Row(gap: 10,
            Skin.LargeIcon("guild-banner").Inset(left: Skin.Gap),
            new Column(Skin.Gap,
                titleText = Skin.Title().Truncated(),
                Skin.Divider(),
                Skin.IconText("menu-social", memberCountText = Skin.Text()).Centered()).Aligned(y: Align.Center).Grow());

        // Rich is off for the charter's label, so that markup in a guild's text appears as it was
        // typed.
        var charter = Skin.Parchment(
            Skin.Inscription("Charter").InBold().TextCentered(),
            noCharterText = Skin.Inscription("Nothing has been written yet.").TextCentered().Faded(0.6f),
            Skin.Scroll(charterText = Skin.Inscription().TextTop().With(label => label.Rich = false)).Grow());

        Root = Skin.Panel(new Row(gap: 6,
            new Column(gap: 6, heading, charter.Grow()).Grow(),
            LegendMarkEntry.panelOf(legendList).Wide(LEGEND_WIDTH)).Grow());
    }

    public void Show(Guild guild)
    {
        this.guild = guild;
        titleText.Text = guild.name;
        // Compares ids, so the player's own guild is recognised even if it comes as another
        // object.
        titleText.Color = guild.guildID == Player.player.guildID ? NameStyle.ownGuildColor : otherGuildColor;
        (charterText.Text, noCharterText.Visible) = (guild.charter, guild.charter.Length == 0);
        memberCountText.Text = $"{guild.memberCount} members";
        legendList.Reload();
        Show();
    }
}
