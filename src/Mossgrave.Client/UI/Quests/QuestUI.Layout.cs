/*
 * Builds the quest window once: title, portrait and story, required item, rewards and the
 * completing button. The widgets hold no quest until Show is given one; the reward rows in
 * rewardsHolder are made anew each time.
 */
namespace Mossgrave.Client;

public sealed partial class QuestUI
{
    /// <summary>Narrow enough for the tooltip to fit beside it.</summary>
    private const float WIDTH = 272;

    /// <summary>
    /// The story row has a fixed height, while the rewards take at most 96 and scroll beyond that.
    /// </summary>
    private const float PORTRAIT_SIZE = 68, STORY_HEIGHT = 112, MOST_REWARDS_HEIGHT = 96;

    public readonly Image npcImage = new(), requiredItemImage = new();
    public readonly Label questTitleText = Skin.Heading().Truncated(), descriptionText = Skin.Inscription();
    public readonly Label requiredItemText = Skin.Text().Truncated(), rewardText = Skin.Heading();
    public readonly Column rewardsHolder = new(gap: 2);
    public readonly Button completeQuestButton;
    /// <summary>
    /// Kept in a field because a reward row reads its place on the screen to position the tooltip.
    /// </summary>
    public readonly Widget window;

    private readonly Label npcNameText = Skin.Heading().Truncated().TextCentered();
    private readonly ScrollView descriptionScroll;

    public QuestUI()
    {
        descriptionScroll = Skin.Scroll(descriptionText.TextTop());
        completeQuestButton = Skin.Button(Tone.Green, "Complete Quest", completeQuest);
        // The title may take 192 at most, which is 272 less 80.
        window = Skin.Window(questTitleText.AtMost(width: WIDTH - 80), Hide,
            new Row(gap: 6,
                new Column(Skin.Gap, Skin.ItemFrame(npcImage).Sized(PORTRAIT_SIZE), npcNameText).Wide(PORTRAIT_SIZE),
                Skin.Parchment(descriptionScroll.Grow()).Grow()).Tall(STORY_HEIGHT),
            Skin.Inset(new Row(gap: 6, requiredItemImage, requiredItemText.Grow())).Padded(6, 4),
            rewardText,
            Skin.Scroll(rewardsHolder).AtMost(height: MOST_REWARDS_HEIGHT),
            Skin.Buttons(completeQuestButton.Wide(120)));
        Root = new SafeAreaContainer(window.Wide(WIDTH));
    }
}
