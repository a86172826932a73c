/*
 * Playtests of the quest window, where the bag decides whether a quest can be completed and a
 * choice among several rewards has to be made first. The first test walks through the elder's real
 * quests. The second sends a quest of its own, to get a single reward and a bag that changes while
 * the window is open.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class QuestTests
{
    private static QuestUI Window => QuestUI.ui;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_elder_takes_the_gel_for_the_reward_that_was_chosen(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.TalkTo("Elder");
        Assert.True(play.Sees("Collect Slime Gel 5/5") && play.Sees("Select Reward"));
        // The gel is complete, so the missing choice of a reward is all that still locks the
        // button.
        Assert.False(Window.completeQuestButton.Interactable);

        // The second click must replace the first choice, which the empty necklace count below
        // confirms.
        play.Click("Fang Necklace");
        play.Click("Heartroot Elixir");
        Assert.True(play.Sees("Heartroot Elixir(3)"));
        play.Screenshot("QuestUI");
        play.Click(Window.completeQuestButton);
        play.Settle();
        Assert.False(Window.isOpen);
        Assert.Equal((0, 0, 3), (Carried("Slime Gel"), Carried("Fang Necklace"), Carried("Heartroot Elixir")));

        play.TalkTo("Elder");
        // Here a reward is chosen but the bones are missing, so the button stays locked for the
        // opposite reason.
        play.Click("Moon Pendant");
        Assert.True(play.Sees("Collect Old Bone 0/4"));
        Assert.Equal(("Rewards", false), (Window.rewardText.Text, Window.completeQuestButton.Interactable));
    }

    [Fact]
    public void A_lone_reward_is_chosen_already_and_the_items_are_counted_again_at_the_end()
    {
        using var play = Playtest.InWorld();
        play.StepUpTo("Elder");
        play.Sandbox.Send(new Message(PacketType.OPEN_QUEST_UI).Int(play.World.Feature<Townsfolk>().Elder.Id)
            .Short(7).Text("Lunch").Text("Bread, please.").Pile(Pile.Of("Bread", 2)).Byte(1).Pile(Pile.Of("Apple")));
        play.Settle();
        // With one reward there is nothing to select, and the bag holds the two loaves, so the
        // button is ready at once.
        Assert.Equal(("Reward", true), (Window.rewardText.Text, Window.completeQuestButton.Interactable));

        // Leaves fewer than two loaves and clicks without settling first, so the click itself has
        // to count the items again and send nothing.
        play.Carry(Pile.Of("Bread"));
        play.Click(Window.completeQuestButton);
        play.Settle();
        Assert.Empty(play.Sandbox.Received(PacketType.COMPLETE_QUEST));
    }
}
