/*
 * Draws one product into a tile and keeps its discount's countdown, for the shop's grid as well as
 * the wardrobe's card. A setProduct call fills in picture, name and price; after that the owner
 * has to keep calling updateTimeLeft, as the tile does not time the discount itself. The stored
 * product and discount steer later calls: without a product the tile counts as empty, without a
 * discount there is no countdown. Selection and the turning preview work only at Location.Shop,
 * where a click goes to ShopUI, which calls select and deselect in return.
 */
namespace Mossgrave.Client;

/// <summary>A product's tile: its preview, name and price, and a discount that counts down.</summary>
public sealed partial class ShopEntry : Behaviour
{
    private const float TURN_SECONDS = 2, SMALL_MOUNT_SCALE = 0.66f;

    private static readonly Color dimName = Color.White.WithAlpha(0.4f);
    private static readonly Color plentyOfTime = Color.FromHex(0x00EAFF), littleTime = Color.FromHex(0xFF2F00);

    public readonly Location location;

    private Routine? rotation;

    public enum Location { Shop, Confirm, Cosmetics }

    public ShopProduct? shopProduct { get; private set; }

    public ShopDiscount? discount { get; private set; }

    public bool isSelected { get; private set; }

    /// <summary>Only the shop's tiles are selected and turn by themselves.</summary>
    public bool isStatic => location != Location.Shop;

    public ShopProduct? getProduct() => shopProduct;

    public bool isEmpty() => shopProduct is null;

    public void setProduct(ShopProduct shopProduct, ShopDiscount? productDiscount)
    {
        this.shopProduct = shopProduct;
        nameText.Text = shopProduct.name;
        // A static tile ignores select, so its name is made white here or it would stay dim.
        nameText.Color = isStatic || isSelected ? Color.White : dimName;
        // Tiles are reused, so marks left by the last product are cleared; the Item overload sets
        // them again after this call.
        ownedIcon.Visible = activeIcon.Visible = false;
        showPicture(shopProduct);
        showPrice(shopProduct, productDiscount);
    }

    /// <summary>The tile of a cosmetic's product, which also tells its count and whether it is owned and worn.</summary>
    public void setProduct(Item item, ShopDiscount? productDiscount)
    {
        if (GameData.data.getProduct(item.itemId) is not { } product)
        {
            setEmpty();
            return;
        }

        // Has to come first: it writes the product's own name, sets the scale back to one and
        // hides both icons, and the lines below override these.
        setProduct(product, productDiscount);
        nameText.Text = item.shopCount > 1 ? $"{item.shopCount}x {item.name}" : item.name;
        if (item.itemType == ItemType.Mount) characterView.Scale = new(SMALL_MOUNT_SCALE);
        ownedIcon.Visible = location == Location.Shop && Player.player.inventory.isProductOwned(item.itemId);
        activeIcon.Visible = location == Location.Shop && Player.player.equipment.hasCosmeticItem(item.itemId);
    }

    public void setEmpty()
    {
        // Stops the turning and puts out the light, so that an emptied tile keeps nothing of its
        // selection.
        deselect();
        shopProduct = null;
        characterView.Visible = productImage.Visible = ownedIcon.Visible = activeIcon.Visible = false;
        (nameText.Text, nameText.Color) = ("", dimName);
        hidePrice();
    }

    public void hidePrice()
    {
        // Without a discount, later updateTimeLeft calls return at once.
        discount = null;
        priceTag.hide();
        timeLeftTag.Visible = false;
        discountAnimator.Stop();
    }

    public void setCompletePurchase() => hidePrice();

    /// <summary>
    /// Shows the largest whole unit, rounded down: 90,000 ms reads "1m" and is urgent, 25 hours
    /// read "1d" and are not. In the last second before zero no branch applies and the former text
    /// stays.
    /// </summary>
    public void updateTimeLeft()
    {
        if (discount is null || shopProduct is null) return;

        var left = TimeSpan.FromMilliseconds(discount.getTimeLeft());
        // Passing null ends the countdown, because showPrice calls back here only with a running
        // discount.
        if (left <= TimeSpan.Zero) showPrice(shopProduct, null);
        else if (left.Days > 0) showTimeLeft($"{left.Days}d", isUrgent: false);
        else if (left.Hours > 0) showTimeLeft($"{left.Hours}h", isUrgent: false);
        else if (left.Minutes > 0) showTimeLeft($"{left.Minutes}m", isUrgent: true);
        else if (left.Seconds > 0) showTimeLeft($"{left.Seconds}s", isUrgent: true);
    }

    public void clickButton() => ShopUI.ui.selectEntry(this);

    public void select()
    {
        if (isStatic) return;

        // A tile can be selected again while it turns; without this stop two routines would turn
        // it at once.
        rotation?.Stop();
        if (characterView.Visible) rotation = Run(rotatePreview());
        // Tested before isSelected is set, so that selecting the same tile again does not replay
        // the animation.
        if (!isSelected) animator.Play(SELECTED_CLIP);
        (isSelected, nameText.Color) = (true, Color.White);
        highlight();
    }

    public void deselect()
    {
        if (isStatic) return;

        rotation?.Stop();
        (isSelected, nameText.Color) = (false, dimName);
        if (characterView.direction != Direction.South) characterView.setSouth();
        removeHighlight();
    }

    public void highlight()
    {
        if (!isEmpty()) setLit(true);
    }

    public void removeHighlight()
    {
        // A selected tile keeps its light, which is why deselect clears isSelected before it calls
        // this.
        if (!isSelected) setLit(false);
    }

    private void showPicture(ShopProduct product)
    {
        bool isCosmetic = GameData.data.cosmeticItems.ContainsKey(product.id);
        (characterView.Visible, characterView.Scale, productImage.Visible) = (isCosmetic, Vector2.One, !isCosmetic);
        showcase.scenery = isCosmetic ? Showcase.glade : Showcase.cushion;
        if (isCosmetic) characterView.tryOn(GameData.data.makeNewCosmeticItem(product.id, 1));
        else productImage.Sprite = SpriteAtlasLoader.instance.getProductSprite("product-" + product.id);
    }

    private void showPrice(ShopProduct product, ShopDiscount? productDiscount)
    {
        hidePrice();
        // A missing discount compares null with 0, which is false, so a missing and an ended one
        // both become null.
        discount = productDiscount?.getTimeLeft() > 0 ? productDiscount : null;
        priceTag.show(product.gemsPrice, discount);
        if (discount is null) return;

        discountAnimator.Play(DISCOUNT_CLIP);
        updateTimeLeft();
    }

    private void showTimeLeft(string text, bool isUrgent)
    {
        (discountTimeLeftText.Text, discountTimeLeftText.Color) = (text, isUrgent ? littleTime : plentyOfTime);
        timeLeftTag.Visible = true;
        if (isUrgent) discountAnimator.Play(DISCOUNT_TICK_CLIP);
    }

    private IEnumerator<Wait> rotatePreview()
    {
        // Has no end of its own and runs until select or deselect stops it; while the tile is not
        // showing, the turn is skipped but the wait goes on.
        while (true)
        {
            yield return Wait.Seconds(TURN_SECONDS);
            if (Root.IsShowing) characterView.rotateRight();
        }
    }
}
