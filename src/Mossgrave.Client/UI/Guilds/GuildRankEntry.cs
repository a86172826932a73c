/*
 * Shows one line of the rank editor in either of two states. GuildRanksUI makes the rows once and
 * calls setRank or setEmpty on them at each redraw, which swaps the visible container and the
 * callbacks. The buttons pass clicks on to those callbacks, while typed titles go straight into
 * the edited rank the row is bound to.
 */
namespace Mossgrave.Client;

/// <summary>A row of the rank editor: a rank, or the button that adds one.</summary>
public sealed class GuildRankEntry : Stack
{
    private const float HEIGHT = 23, LABEL_WIDTH = 40;
    private const int LONGEST_TITLE = 24;

    public readonly Label rankText;
    public readonly InputField rankInputField;
    public readonly Widget settingsContainer, newRankContainer;
    public readonly Button upButton, downButton, deleteButton;
    /// <summary>
    /// Null while the row offers a new rank; onEditText then writes nothing.
    /// </summary>
    public GuildRanksUI.EditedGuildRank? editedGuildRank;

    private readonly Image insignia;
    private Action? onDown, onUp, onDelete, onNewRank;

    public GuildRankEntry()
    {
        Height = HEIGHT;
        Add(settingsContainer = new Row(gap: 3,
                insignia = new Image().Fitted().Sized(13),
                rankText = Skin.Text().Wide(LABEL_WIDTH),
                rankInputField = Skin.Field("Title", LONGEST_TITLE).Aligned(y: Align.Center).Grow(),
                upButton = Skin.IconButton("arrow-up", moveUp),
                downButton = Skin.IconButton("arrow-down", moveDown),
                deleteButton = Skin.IconButton("trash", delete, Tone.Red)),
            newRankContainer = Skin.Button(Tone.Wood, "plus", "Add Rank", newRank).Centered());
        rankInputField.Changed += onEditText;
    }

    public void setRank(GuildRanksUI.EditedGuildRank rank, bool isFirst, bool isLast, Action down, Action up, Action delete)
    {
        (editedGuildRank, onDown, onUp, onDelete) = (rank, down, up, delete);

        // Nothing takes the leader's place.
        upButton.Interactable = rank.newRank > 1;
        // With ranks 0 to 3, row 0 is held in place, row 3 has nothing below it, and rows 1 and 2
        // can go down.
        downButton.Interactable = !isFirst && !isLast;
        // A number past the last frame yields the default instead of an exception.
        insignia.Sprite = Skin.Frames("guild-rank").ElementAtOrDefault(rank.newRank);
        (rankText.Text, rankInputField.Text) = ($"Rank {rank.newRank + 1}", rank.newTitle);
        (settingsContainer.Visible, newRankContainer.Visible) = (true, false);
    }

    public void setEmpty(Action newRank)
    {
        (editedGuildRank, onNewRank) = (null, newRank);
        (settingsContainer.Visible, newRankContainer.Visible) = (false, true);
    }

    public void moveDown() => onDown?.Invoke();

    public void moveUp() => onUp?.Invoke();

    public void delete() => onDelete?.Invoke();

    public void newRank() => onNewRank?.Invoke();

    public void onEditText(string title) => editedGuildRank?.newTitle = title;
}
