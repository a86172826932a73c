/*
 * Tests the purchase confirmation when things happen around it: discounts arrive, the server is
 * silent or slow, the player cancels or lacks gems. The server's GemShop is told to withhold or
 * delay its answers, and play.Purchases then shows which requests reached it and at what price.
 */
namespace Mossgrave.Client.Tests;

public sealed class PurchaseTests
{
    private static ConfirmPurchaseUI Dialog => ConfirmPurchaseUI.ui;

    [Fact]
    public void The_product_that_was_shown_is_bought_although_discounts_move_the_selection()
    {
        using var play = Playtest.InWorld();
        play.OpenFromMenu("Shop", "Headwear", "Toadstool Cap", "Buy");
        // The discounts arrive while the dialog is open and select Straw Hat in the shop behind
        // it; the dialog must keep the product it was opened for.
        play.GemShop.SendDiscounts();
        play.Settle();
        Assert.Equal("Straw Hat", ShopUI.ui.selectedShopEntry?.shopProduct?.name);

        play.ConfirmPurchase();
        Assert.Equal([("Toadstool Cap", 200)], play.Purchases);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unanswered_purchase_counts_down_times_out_and_can_be_retried(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.GemShop.WithholdsAnswers = true;
        play.OpenFromMenu("Shop", "Bramble Boar", "Buy", "Confirm");
        Assert.True(play.Sees("Completing Purchase..."));
        // A second click where the button was must not send another request, which the list of
        // purchases below would reveal.
        play.Click(Dialog.yesButton.ScreenRect.Center);

        // The countdown starts from 15 s: after 5.5 s it shows 9, after 14.5 s there is no retry
        // yet, and after 15.5 s it has timed out.
        play.Seconds(5.5f);
        play.Screenshot("ConfirmPurchaseUI.waiting");
        Assert.True(play.Sees("Completing Purchase 9"));
        play.Seconds(9);
        Assert.False(play.Sees("Retry?"));
        play.Seconds(1);
        play.Screenshot("ConfirmPurchaseUI.timeout");
        Assert.True(play.Sees("Server timeout."));

        play.GemShop.WithholdsAnswers = false;
        play.ConfirmPurchase();
        Assert.Equal([("Bramble Boar", 600), ("Bramble Boar", 600)], play.Purchases);
        // Two requests were sent but 600 gems were taken once, as the unanswered one cost nothing.
        Assert.Equal(600, play.Hero.Gems);
    }

    /// <summary>
    /// The next dialog is for the same product, for another one, or for another one that is itself
    /// waiting for an answer.
    /// </summary>
    [Theory]
    [InlineData("Straw Hat", false)]
    [InlineData("Toadstool Cap", false)]
    [InlineData("Toadstool Cap", true)]
    public void A_late_answer_to_an_earlier_purchase_does_not_complete_the_next(string next, bool confirmsNext)
    {
        using var play = Playtest.InWorld();
        play.GemShop.AnswerDelay = 3000;
        play.OpenFromMenu("Shop", "Headwear", "Buy", "Confirm");
        play.Press(Key.Escape);

        play.GemShop.WithholdsAnswers = true;
        play.OpenFromMenu("Shop", next, "Buy");
        Assert.Equal((1, false), (Dialog.canvasGroup.Alpha, Dialog.completingPurchaseObj.IsShowing));
        if (confirmsNext) play.Click("Confirm");

        // Long enough for the late answer to arrive, yet short of the 15 s timeout, so a confirmed
        // second purchase is still pending.
        play.Seconds(14.5f);
        Assert.True(Player.player.inventory.isProductOwned(Catalogue.Product("Straw Hat").id));
        Assert.Equal($"Purchase {next}?", Dialog.confirmText.Text);
    }

    [Fact]
    public void Nothing_is_sent_when_the_player_cancels_or_is_a_gem_short()
    {
        using var play = Playtest.InWorld();
        play.Hero.Gems = 599;
        play.OpenFromMenu("Shop", "Bramble Boar", "Buy", "Confirm");
        play.Screenshot("ConfirmPurchaseUI.poor");
        Assert.True(play.Sees("You need 1 more."));

        play.Choose("Cancel", "Headwear", "Buy");
        // The button must come back on for a product the player can afford.
        Assert.True(Dialog.yesButton.IsInteractable);
        play.Choose("Cancel");
        Assert.Empty(play.Purchases);
    }
}
