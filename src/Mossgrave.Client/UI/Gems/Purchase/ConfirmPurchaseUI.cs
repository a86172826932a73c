namespace Mossgrave.Client;

/// <summary>Asks before gems are spent, waits for the server, and shows the result or offers to try again.</summary>
public sealed partial class ConfirmPurchaseUI : BaseUI
{
    /// <summary>Milliseconds from confirming.</summary>
    public const int PURCHASE_TIMEOUT = 15000;

    private const int COUNTDOWN_MILLISECONDS = 10000, SHORTEST_WAIT_MILLISECONDS = 1000, MOST_DOTS = 3;
    private const float WAIT_STEP_SECONDS = 0.33f;
    private const string COMPLETING = "Completing Purchase", WHERE_TO_LOOK = "You will find your items in the armory.";

    private Action<bool, int>? cb;
    private ShopDiscount? discount;
    private long completePurchaseTime = -1;

    /// <summary>The wait for the server, or for the moment to show its answer.</summary>
    private Routine? waiting;

    /// <summary>This opening has been confirmed and not yet answered. It stays so after a time-out.</summary>
    private bool expectsAnswer;

    public static ConfirmPurchaseUI ui => Instance<ConfirmPurchaseUI>.Required;

    /// <summary>What the tile shows: the discount's price until it ends, then the product's own.</summary>
    public int price => discount?.price ?? fullPrice;

    private int fullPrice = -1;

    public bool purchaseComplete { get; private set; }

    /// <param name="cb">Told whether the player confirmed, and at what price. A retry calls it again.</param>
    public void ShowPurchase(Action<bool, int> cb, ShopProduct shopProduct, ShopDiscount? discount = null)
    {
        shopEntry.setProduct(shopProduct, discount);
        confirmText.Text = $"Purchase {shopProduct.name}?";
        ShowPurchase(cb, shopProduct.gemsPrice, discount);
    }

    public void ShowPurchase(Action<bool, int> cb, int price, ShopDiscount? productDiscount)
    {
        waiting?.Stop();
        var live = productDiscount?.getTimeLeft() > 0 ? productDiscount : null;
        (this.cb, discount, fullPrice) = (cb, live, price);
        purchaseComplete = expectsAnswer = false;
        confirmAnimator.Stop();
        sparkles.Visible = false;
        showContent(isResult: false);
        offerIfAffordable();
        Show();
    }

    public void confirm()
    {
        // A discount that ended since the last refresh: the player confirms again at the price that the tile now shows.
        if (endsDiscount()) return;

        (canvasGroup.Alpha, canvasGroup.Interactable, completingPurchaseObj.Visible) = (0, false, true);
        (completePurchaseTime, expectsAnswer) = (Clock.UtcMilliseconds, true);
        wait(waitForServer());
        cb?.Invoke(true, price);
    }

    public void cancel()
    {
        cb?.Invoke(false, -1);
        Hide();
    }

    public void updateDiscountTime() => endsDiscount();

    /// <summary>The server's word that a product was bought, which may be a late answer to an earlier opening.</summary>
    public void reportCompletion(int productID)
    {
        if (isOpen && expectsAnswer && productID == shopEntry.shopProduct?.id) completePurchase(0, "");
    }

    /// <param name="delay">Seconds. With 0, the result still comes no sooner than a second after confirming.</param>
    public void completePurchase(float delay, string completePurchaseString)
    {
        (purchaseComplete, expectsAnswer) = (true, false);
        (confirmText.Text, canvasGroup.Interactable) = ("", false);
        if (delay == 0) delay = Math.Max(0, SHORTEST_WAIT_MILLISECONDS - sinceConfirming()) / 1000f;
        wait(showResult(delay, completePurchaseString is "" ? WHERE_TO_LOOK : completePurchaseString));
    }

    /// <summary>Announces a product that was granted without a question.</summary>
    public void setCompletePurchase(ShopProduct product)
    {
        cb = null;
        shopEntry.setProduct(product, null);
        completePurchase(1, WHERE_TO_LOOK);
    }

    protected override void OnWake() => Instance<ConfirmPurchaseUI>.Claim(this);

    /// <summary>Counts the discount down. True when it has just ended, and the question now asks the full price.</summary>
    private bool endsDiscount()
    {
        if (discount is null) return false;

        shopEntry.updateTimeLeft();
        if (discount.getTimeLeft() > 0) return false;

        discount = null;
        if (purchaseComplete || completingPurchaseObj.Visible) return false; // a time-out offers the retry at this price

        if (!expectsAnswer) confirmText.Text = $"Purchase {shopEntry.shopProduct?.name}?";
        yesButton.Interactable = true;
        offerIfAffordable();
        return true;
    }

    /// <summary>Offers the purchase only while the gems reach its price.</summary>
    private void offerIfAffordable()
    {
        int missing = price - Player.player.inventory.gems;
        if (missing <= 0) return;

        confirmText.Text = $"<color=#ff3300>Not enough gems.</color>\nYou need {missing} more.";
        yesButton.Interactable = false;
    }

    private long sinceConfirming() => Clock.UtcMilliseconds - completePurchaseTime;

    private void wait(IEnumerator<Wait> steps)
    {
        waiting?.Stop();
        waiting = Run(steps);
    }

    private void showContent(bool isResult)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, completingPurchaseObj.Visible) = (1, true, false);
        yesButton.Visible = cancelButton.Visible = !isResult;
        (yesButton.Interactable, okButton.Visible) = (true, isResult);
    }

    private IEnumerator<Wait> waitForServer()
    {
        int dots = MOST_DOTS;
        for (long left = PURCHASE_TIMEOUT; left >= 0; left = PURCHASE_TIMEOUT - sinceConfirming())
        {
            string progress = left < COUNTDOWN_MILLISECONDS ? $" <color=red>{left / 1000}" : new('.', dots);
            completingPurchaseText.Text = COMPLETING + progress;
            dots = (dots + 1) % (MOST_DOTS + 1);
            yield return Wait.Seconds(WAIT_STEP_SECONDS);
        }

        confirmText.Text = "<color=#ff3300>Purchase failed.\nServer timeout.</color>\n\nRetry?";
        showContent(isResult: false);
        offerIfAffordable();
    }

    private IEnumerator<Wait> showResult(float delay, string text)
    {
        yield return Wait.Seconds(delay);

        confirmText.Text = "Completed purchase! " + text;
        shopEntry.setCompletePurchase();
        showContent(isResult: true);
        sparkles.Visible = true;
        confirmAnimator.Play(COMPLETE_PURCHASE_CLIP);
        if (!isOpen) Show();
        SoundManager.manager.playSound("ui_store_complete");
    }
}
