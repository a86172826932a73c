/*
 * Shows a recipe's product with its icon, name and count, and passes the recipe to CraftingUI when
 * pressed. The row puts on its own highlight, while CraftingUI.selectRecipe takes it off the row
 * chosen before.
 */
namespace Mossgrave.Client;

/// <summary>A row of the recipe list. Its name cools from orange to grey as the player's skill leaves it behind.</summary>
public sealed class CraftingRecipeEntry : Widget
{
    private const float HEIGHT = 20, PRESSED_SHADE = 0.1f, CLICKED_SHADE = 0.3f;

    public readonly Label nameText = Skin.Text().Truncated(), itemText = Skin.Caption();
    public readonly Image itemImage = new(), bgImage = new Image(Color.Black, Skin.Highlight()).Hidden();
    public readonly ItemRecipe recipe;

    public CraftingRecipeEntry(ItemRecipe recipe)
    {
        this.recipe = recipe;
        (nameText.Text, nameText.Color) = (GameData.data.getItem(recipe.itemID).name, colorFor(CraftingUI.levelsAbove(recipe)));
        itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(recipe.itemID);
        itemText.showCount(recipe.itemCount);
        this.Tall(HEIGHT).Holding(bgImage, new Row(Skin.Gap, itemImage, nameText.Grow(), itemText).Inset(5, 0));
    }

    /// <summary>
    /// The first matching arm wins: 3 gives orange, 4 and 10 yellow, 11 and 20 green, 21 grey.
    /// </summary>
    public static Color colorFor(int levelsAbove) => levelsAbove switch
    {
        < 4 => Color.FromHex(0xFF7C00),
        <= 10 => Color.Yellow,
        <= 20 => Color.Green,
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    public void setSelected()
    {
        (bgImage.Color, bgImage.Visible) = (Color.Black.WithAlpha(PRESSED_SHADE), true);
        CraftingUI.ui.selectRecipe(this, recipe);
    }

    public void removeHighlight() => bgImage.Visible = false;

    protected override void OnPointerDown(PointerEvent pointer) => setSelected();

    /// <summary>
    /// The press has already selected the row, so the click just darkens the highlight; the next
    /// setSelected brings back the lighter shade.
    /// </summary>
    protected override void OnClick(PointerEvent pointer) => bgImage.Color = Color.Black.WithAlpha(CLICKED_SHADE);
}
