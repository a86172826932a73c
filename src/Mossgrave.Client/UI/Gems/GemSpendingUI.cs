namespace Mossgrave.Client;

/// <summary>A window in the menu's frame that sells products for gems, through the purchase confirmation.</summary>
public abstract class GemSpendingUI : FramedUI
{
    /// <summary>What the confirmation shows. The window's own selection may move behind it when discounts arrive.</summary>
    private ShopProduct? selectedShopProduct;

    private Routine? timeLeftRefresh;

    public override void Show()
    {
        base.Show();
        timeLeftRefresh?.Stop();
        timeLeftRefresh = Run(refreshTimeLeft());
    }

    public override void HideOnly()
    {
        timeLeftRefresh?.Stop();
        base.HideOnly();
    }

    public void confirmPurchase(bool confirm, int price)
    {
        if (confirm && price > 0 && selectedShopProduct is not null)
            Network.send(new InGamePurchaseRequest(selectedShopProduct.id, price));
    }

    protected void offer(ShopProduct product, ShopDiscount? discount = null)
    {
        selectedShopProduct = product;
        ConfirmPurchaseUI.ui.ShowPurchase(confirmPurchase, product, discount);
    }

    /// <summary>Called once a second while the window is open, to count its discounts down.</summary>
    protected virtual void updateTimeLeft() { }

    private IEnumerator<Wait> refreshTimeLeft()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            updateTimeLeft();
            if (ConfirmPurchaseUI.ui.isOpen) ConfirmPurchaseUI.ui.updateDiscountTime();
        }
    }
}
