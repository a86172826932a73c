/*
 * Presents one quest and lets the player hand it in. Show stores the quest and its required item,
 * writes the requirement and then builds the reward rows. The rows report clicks to selectReward,
 * which decides whether the button works; completeQuest checks again, sends the request and closes
 * the window.
 */
namespace Mossgrave.Client;

/// <summary>An NPC's quest: what it wants and what it offers. The world goes on taking input behind it.</summary>
public sealed partial class QuestUI : BaseUI
{
    private static readonly Color underWayColor = Color.FromHex(0x64E5FF), fulfilledColor = Color.FromHex(0x4AFF21);

    public int npcId = -1;
    public int requiredItemId = -1;
    public int requiredItemAmount = -1;
    public QuestRewardEntry? selectedRewardEntry;
    public Quest? currentQuest;

    public static QuestUI ui => Instance<QuestUI>.Required;

    /// <summary>
    /// Counted on each read, from requiredItemId, which Show must therefore set before it calls
    /// showRequirement.
    /// </summary>
    private int itemsHeld => Player.player.inventory.countItem(requiredItemId);

    private bool isRequirementMet => itemsHeld >= requiredItemAmount;

    private bool canComplete => isRequirementMet && selectedRewardEntry is not null;

    public void Show(int npcID, NpcDef npcSettings, Quest quest)
    {
        (currentQuest, npcId, requiredItemId, requiredItemAmount) = (quest, npcID, quest.requiredItemID, quest.requiredItemCount);
        npcImage.Sprite = SpriteAtlasLoader.instance.getUISprite(npcSettings.portraitSprite);
        npcNameText.Text = npcSettings.name;
        questTitleText.Text = quest.title;
        descriptionText.Text = Game.game.isMobile ? quest.description : quest.description + "\n\n";
        descriptionScroll.ScrollToStart();

        // With one reward there is nothing to choose, so it is selected at once; with two or more
        // the player must click one.
        bool hasChoice = quest.rewardIDs.Count > 1;
        showRequirement(hasChoice);
        generateView(quest.rewardIDs, quest.rewardAmounts, selectFirst: !hasChoice);
        Show();
    }

    public override void Hide()
    {
        // The tooltip is shared with other callers, so it is left alone unless this window is
        // open.
        if (isOpen) ItemHoverUI.ui.Hide();
        base.Hide();
    }

    public void generateView(List<int> rewardIds, List<int> rewardAmounts, bool selectFirst)
    {
        // Forgotten before the old rows go, so that selectReward does not touch a removed row.
        selectedRewardEntry = null;
        completeQuestButton.Interactable = false;
        rewardsHolder.ClearChildren();
        // Zip stops at the shorter list: 3 ids with 2 amounts make 2 rows.
        foreach (var (itemId, amount) in rewardIds.Zip(rewardAmounts))
            rewardsHolder.Add(new QuestRewardEntry()).init(itemId, amount);
        // With no rows the pattern does not match, and the button stays disabled.
        if (selectFirst && rewardsHolder.Children is [QuestRewardEntry first, ..]) selectReward(first);
    }

    public void selectReward(QuestRewardEntry rewardEntry)
    {
        selectedRewardEntry?.removeHighlight();
        selectedRewardEntry = rewardEntry;
        rewardEntry.setSelected();
        completeQuestButton.Interactable = canComplete;
    }

    public void completeQuest()
    {
        // The button's state dates from the last selection, so the requirement is counted again
        // here.
        if (selectedRewardEntry is not { } reward || currentQuest is not { } quest || !isRequirementMet) return;

        if (isOpen) Network.send(new CompleteQuestRequest(npcId, quest.questID, reward.rewardId));
        Hide();
    }

    protected override void OnWake() => Instance<QuestUI>.Claim(this);

    private void showRequirement(bool hasChoice)
    {
        bool isMet = isRequirementMet;
        requiredItemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(requiredItemId);
        requiredItemText.Text = $"Collect {GameData.data.getItem(requiredItemId).name} {itemsHeld}/{requiredItemAmount}";
        requiredItemText.Color = isMet ? fulfilledColor : underWayColor;
        // With several rewards the player is asked to select only once the items are there; until
        // then the heading is just "Rewards".
        rewardText.Text = !hasChoice ? "Reward" : isMet ? "Select Reward" : "Rewards";
        rewardText.Color = isMet ? fulfilledColor : Color.White;
    }
}
