/*
 * Shows one world as a clickable row and keeps its latency and highlight up to date.
 * ServerSelectUI makes new rows whenever it redraws the list, then calls updateLatencies after
 * each sweep and setChosen when the selection changes. The headings go through the same column
 * helper as the rows, which keeps their widths equal.
 */
namespace Mossgrave.Client;

/// <summary>A row of the world list.</summary>
public sealed class ServerEntry : Stack
{
    private const int MEDIUM_LATENCY = 120, BAD_LATENCY = 251;

    public readonly GameServer gameServer;
    public readonly Image regionIcon;
    public readonly Label serverLatencyText = Skin.Text("N/A");

    private readonly Image highlight = Skin.Highlight();

    public ServerEntry(GameServer server, Action clicked)
    {
        gameServer = server;
        regionIcon = new Image(Skin.RegionFlags.ElementAtOrDefault((int)server.region));
        // A region without a flag yields a null sprite, and the region's name then stands alone.
        regionIcon.Concealed = regionIcon.Sprite is null;
        var cells = columns(
            Skin.Text(server.name).InBold(),
            new Row(Skin.Gap, regionIcon, Skin.Text(Utils.serverRegionToName(server.region))),
            Skin.Text(server.playerCount.ToString()),
            serverLatencyText);
        Add(Skin.ListRow(clicked, cells.Grow()).Silent().Tall(24), highlight);
    }

    public static Widget headings() =>
        columns(Skin.Caption("World"), Skin.Caption("Region"), Skin.Caption("Players"), Skin.Caption("Ping")).Padded(9, 0);

    public void setChosen(bool isChosen) => highlight.Visible = isChosen;

    /// <summary>
    /// A world that has not been measured yet counts as one that gave no answer.
    /// </summary>
    public void updateLatencies(IReadOnlyDictionary<int, int> serverLatencies) =>
        setLatency(serverLatencies.GetValueOrDefault(gameServer.id, ServerSelectUI.NO_ANSWER));

    public void setLatency(int currentLatency)
    {
        serverLatencyText.Text = currentLatency + "ms";
        // The bad case comes first because a latency of 251 would also match the medium one. So
        // 119 is good, 120 to 250 gold, and 251 or a negative value bad.
        serverLatencyText.Color = currentLatency switch
        {
            < 0 or >= BAD_LATENCY => TextColor.Bad,
            >= MEDIUM_LATENCY => TextColor.Gold,
            _ => TextColor.Good,
        };
    }

    private static Row columns(Label name, Widget region, Label players, Label latency) =>
        new(Skin.Gap, name.Truncated().Grow(), region.Wide(84), players.Wide(48), latency.Wide(42));
}
