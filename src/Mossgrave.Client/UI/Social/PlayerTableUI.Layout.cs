/*
 * Builds the widgets of a player table and turns clicks on its two headers into sorts. The
 * constructor wires the search field to searchPlayers and gives the scroller delegates that ask
 * for the row count and fill the rows, so it reads playersList as it stands when called. A header
 * handler works out a direction from the present key and flags; sortByName or sortByLevel stores
 * it, and resort then calls showSortArrows.
 */
namespace Mossgrave.Client;

public abstract partial class PlayerTableUI
{
    private const float SEARCH_WIDTH = 140, LEVEL_HEADER_WIDTH = 56;

    /// <summary>A tenth of the bar, however many players there are.</summary>
    private const float SHORTEST_HANDLE = 26;

    public readonly VirtualList<PlayerListEntry> scroller;
    public readonly InputField searchInput;
    public readonly Button inviteButton;

    private readonly Label tallyText, emptyText;
    private readonly Image nameArrow, levelArrow;

    protected PlayerTableUI()
    {
        scroller = new VirtualList<PlayerListEntry>(Skin.ScrollBarStyle with { MinThumbLength = SHORTEST_HANDLE },
            GetNumberOfCells, _ => PlayerListEntry.HEIGHT, () => new PlayerListEntry(), GetCellView)
        {
            WheelStep = 2 * PlayerListEntry.HEIGHT,
        };
        searchInput = Skin.Field("Search by name", NameDialog.LONGEST_NAME).Wide(SEARCH_WIDTH);
        searchInput.Changed += _ => searchPlayers();

        Root = Skin.Panel(
            new Row(Skin.Gap,
                Skin.Icon("search"),
                searchInput,
                tallyText = Skin.Caption().Inset(left: Skin.Gap).Grow(),
                inviteButton = Skin.Button(Tone.Green, Skin.IconText("plus", Skin.Text()), showUsernameInvite)),
            Skin.Inset(
                new Row(gap: 2,
                    header("Name", nameArrow = new Image(), clickNameHeader).Grow(),
                    header("Level", levelArrow = new Image(), clickLevelHeader).Wide(LEVEL_HEADER_WIDTH)),
                new Stack(scroller, emptyText = Skin.Caption().Wrapped().TextCentered().Hidden()).Grow()).Grow());
    }

    private static Button header(string text, Image arrow, Action clicked) =>
        Skin.ListRow(clicked, Skin.Heading(text), arrow.ClickThrough());

    /// <summary>A first click puts A at the top, and each further one turns the list round.</summary>
    private void clickNameHeader() => sortByName(sortsBy(PlayerListUI.SortOrder.NAME) && !nameDesc);

    /// <summary>A first click puts the highest level at the top.</summary>
    private void clickLevelHeader() => sortByLevel(!sortsBy(PlayerListUI.SortOrder.LEVEL) || !levelDesc);

    /// <summary>
    /// The key alone is not enough, because sortOrder is LEVEL before anyone has sorted. Without
    /// isSorted the Level arrow would show over an unsorted list, and a first click there would
    /// find levelDesc true and put the lowest level at the top.
    /// </summary>
    private bool sortsBy(PlayerListUI.SortOrder key) => isSorted && sortOrder == key;

    private void showSortArrows()
    {
        // Both arrows get the direction of the current key, since the two lines below show at most
        // one.
        nameArrow.Sprite = levelArrow.Sprite = Skin.Sprite(isDescending ? "arrow-down" : "arrow-up");
        nameArrow.Visible = sortsBy(PlayerListUI.SortOrder.NAME);
        levelArrow.Visible = sortsBy(PlayerListUI.SortOrder.LEVEL);
    }
}
