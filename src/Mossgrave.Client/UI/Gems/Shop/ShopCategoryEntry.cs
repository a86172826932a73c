/*
 * Passes its category and itself to ShopUI when clicked. A selected tab is white and cannot be
 * clicked, so its category is not asked for twice; setUnselected makes it clickable again, which
 * is also how a new tab starts.
 */
namespace Mossgrave.Client;

/// <summary>A tab of the gem shop.</summary>
public sealed class ShopCategoryEntry : Stack
{
    private static readonly Color unselectedColor = Color.FromHex(0xD8C1A0);

    public readonly ShopCategory shopCategory;
    public readonly Label text;
    public readonly Button button;

    public ShopCategoryEntry(ShopCategory shopCategory, string icon, string caption)
    {
        this.shopCategory = shopCategory;
        button = Add(Skin.ListRow(clicked, Skin.Icon(icon), text = Skin.Text(caption).Grow()));
        setUnselected();
    }

    public void clicked() => ShopUI.ui.showCategory(shopCategory, this);

    public void setSelected() => (button.Interactable, text.Color) = (false, Color.White);

    public void setUnselected() => (button.Interactable, text.Color) = (true, unselectedColor);
}
