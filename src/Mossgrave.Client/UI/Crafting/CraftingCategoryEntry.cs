/*
 * Puts a clickable heading over a column of recipe rows and folds that column by its visibility,
 * so folded rows are kept rather than rebuilt. SetData fills the rows and sets the first state;
 * after that a click goes through toggle, which also tells CraftingUI.
 */
namespace Mossgrave.Client;

/// <summary>A heading of the recipe list, which folds its recipes away.</summary>
public sealed class CraftingCategoryEntry : Column
{
    private const int HEADER_HEIGHT = 14, NOMINAL_EXPANDED_HEIGHT = 132;

    public readonly Label categoryName = Skin.Heading().Truncated();
    public readonly Column entries = new();
    public bool isExpanded;
    public CraftingUI.CraftingCategoryInfo? info;

    private readonly Image buttonImage = new();
    private readonly Sprite expandedImage = Skin.Sprite("arrow-down"), shrunkenImage = Skin.Sprite("arrow-right");

    public CraftingCategoryEntry() => Add(
        Skin.ListRow(toggle, new Stack(buttonImage).Wide(10), categoryName.Grow()).Padded(3, 1).Tall(HEADER_HEIGHT),
        entries);

    public int numValidRecipes => entries.Children.Count;

    /// <summary>
    /// Recipes for which levelsAbove is negative get no row, so numValidRecipes can be lower than
    /// the number of recipes in info.
    /// </summary>
    public void SetData(CraftingUI.CraftingCategoryInfo info, bool isExpanded)
    {
        this.info = info;
        categoryName.Text = info.name;
        entries.ClearChildren();
        foreach (var recipe in info.recipes.Where(recipe => CraftingUI.levelsAbove(recipe) >= 0))
            entries.Add(new CraftingRecipeEntry(recipe));

        setExpanded(isExpanded);
        // Runs after the rows exist, as it selects the first one through CraftingUI. A folded or
        // empty category leaves the selection as it was.
        if (isExpanded && entries.Children is [CraftingRecipeEntry first, ..]) first.setSelected();
    }

    public void toggle()
    {
        if (isExpanded) shrink();
        else expand();
        CraftingUI.ui.toggleCraftingCategory();
    }

    public void expand() => setExpanded(true);

    public void shrink() => setExpanded(false);

    /// <summary>A nominal figure; the list lays the entry out by its rows.</summary>
    public int getHeight() => isExpanded ? NOMINAL_EXPANDED_HEIGHT : HEADER_HEIGHT;

    private void setExpanded(bool expanded)
    {
        entries.Visible = isExpanded = expanded;
        buttonImage.Sprite = expanded ? expandedImage : shrunkenImage;
    }
}
