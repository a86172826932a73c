/*
 * Shows one reward as a row in the quest window. QuestUI creates it and calls init; a click makes
 * it the selected reward through QuestUI.selectReward and then opens the item tooltip.
 */
namespace Mossgrave.Client;

/// <summary>One of the rewards that a quest offers.</summary>
public sealed class QuestRewardEntry : Button
{
    public readonly Image itemImage = new(), highlightImage = Skin.Highlight();
    /// <summary>
    /// Dims the row while it is not selected, and lets clicks through to the button.
    /// </summary>
    public readonly Image darkOverlayImage = new Image(Color.Black.WithAlpha(0.25f)).Floating().ClickThrough();
    public readonly Label itemText = Skin.Text().Truncated();
    public int rewardId = -1;
    public int rewardAmount = -1;

    private readonly Label amountText = Skin.Caption();

    public QuestRewardEntry() : base(Skin.CardStyle)
    {
        Add(new Row(gap: 6, itemImage, itemText.Grow(), amountText).Inset(6, 4), darkOverlayImage, highlightImage);
        Pressed += () => ItemHoverUI.ui.Hide();
        Clicked += choose;
    }

    public void init(int itemId, int amount)
    {
        var item = GameData.data.getItem(itemId);
        (rewardId, rewardAmount) = (itemId, amount);
        itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(itemId);
        itemText.showName(item);
        // A single item shows no count; an amount of 3 shows "x3".
        amountText.Text = amount > 1 ? $"x{amount}" : "";
        removeHighlight();
    }

    public int getReward() => rewardId;

    public void setSelected() => (highlightImage.Visible, darkOverlayImage.Visible) = (true, false);

    public void removeHighlight() => (highlightImage.Visible, darkOverlayImage.Visible) = (false, true);

    private void choose()
    {
        QuestUI.ui.selectReward(this);
        // The window's rectangle moved to this row's height, so the tooltip is placed by the
        // window and level with the row.
        Rect besideWindow = QuestUI.ui.window.ScreenRect with { Y = ScreenRect.Y };
        ItemHoverUI.ui.Show(rewardId, rewardAmount, GenericContainerSlot.SlotType.Quest, besideWindow);
    }
}
