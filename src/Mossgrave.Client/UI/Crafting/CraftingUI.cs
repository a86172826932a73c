/*
 * Fills a crafting window for one skill and one station, and switches it between a recipe page and
 * a storage page. Show stores the skill first, because updateLevel reads it; it then sorts the
 * recipes into categories, from which generateView builds the list. showRecipes and
 * showCraftingStorage each hide the other page before showing their own. Hide closes both pages
 * and cancels a job that is still running.
 */
namespace Mossgrave.Client;

/// <summary>A crafting station: its recipes, its running job and its storage. The server runs the job.</summary>
public sealed partial class CraftingUI : StationUI
{
    /// <summary>In order of first appearance.</summary>
    public readonly OrderedDictionary<string, CraftingCategoryInfo> categories = [];

    public int craftingStationTileIndex = -1;
    public Skill skill;

    public static CraftingUI ui => Instance<CraftingUI>.Required;

    /// <summary>How far the player's skill is above what the recipe asks; negative when it is out of reach.</summary>
    public static int levelsAbove(ItemRecipe recipe) =>
        Player.player.stats.getSkill(recipe.craftingSkill).level - recipe.craftingLevel;

    /// <summary>Without a running job the last four values are -1; times are in milliseconds.</summary>
    public void Show(
        Skill skill, List<ItemRecipe> recipes, int craftingStationTileIndex,
        int recipeID, int amountLeft, int craftingTime, int timeLeft)
    {
        (this.skill, this.craftingStationTileIndex) = (skill, craftingStationTileIndex);
        titleText.Text = Utils.titleCase(skill);
        skillImage.Sprite = Skin.SkillIcons[(int)skill];
        forgetRecipe();
        refreshCrafting(NONE, craftingStationTileIndex, recipeID, amountLeft, craftingTime, timeLeft);
        updateLevel();
        setupCategories(recipes);
        generateView();
        showWithInventory();
        showRecipes();
    }

    /// <summary>Also stops the station's job.</summary>
    public override void Hide()
    {
        hideWithInventory();
        craftingStorageUI.Hide();
        recipesUI.Hide();
        if (isCrafting) cancelCrafting();
    }

    public void showRecipes()
    {
        craftingStorageUI.Hide();
        recipesUI.Show();
    }

    public void showCraftingStorage()
    {
        recipesUI.Hide();
        craftingStorageUI.Show();
    }

    public void refreshCraftingStorage(Item?[] items) => craftingStorageUI.refreshItems(items);

    public void updateCraftedItems(int numCrafted) =>
        craftedTabText.Text = numCrafted > 0 ? $"Crafted<color=#ffe300>({numCrafted})</color>" : "Crafted";

    public void updateLevel()
    {
        var stat = Player.player.stats.getSkill(skill);
        levelText.Text = stat.level.ToString();
        levelProgressFill.amount = stat.prcNextLevel;
    }

    /// <summary>
    /// Flips no flag itself; isExpanded changes in CraftingCategoryInfo.toggle, and this only lays
    /// the list out again.
    /// </summary>
    public void toggleCraftingCategory() => recipeList.UpdateLayout();

    protected override void OnWake() => Instance<CraftingUI>.Claim(this);

    private void setupCategories(List<ItemRecipe> recipes)
    {
        categories.Clear();
        // A recipe the player cannot make yet is left out: at level 10, one that asks for 12 gives
        // -2 and is skipped, while one that asks for 10 gives 0 and stays. A category with nothing
        // but skipped recipes gets no entry.
        foreach (var recipe in recipes.Where(recipe => levelsAbove(recipe) >= 0))
        {
            // TryAdd keeps the category that is already there, so a second recipe joins the first
            // instead of starting an empty list.
            categories.TryAdd(recipe.category, new CraftingCategoryInfo(recipe.category));
            categories[recipe.category].recipes.Add(recipe);
        }
    }

    private void generateView()
    {
        craftingCategoriesHolder.ClearChildren();
        // The first category starts open and the others closed.
        foreach (var (index, info) in categories.Values.Index())
            craftingCategoriesHolder.Add(new CraftingCategoryEntry()).SetData(info, isExpanded: index == 0);
        recipeList.ScrollToStart();
    }

    public sealed class CraftingCategoryInfo(string name)
    {
        public readonly string name = name;
        public readonly List<ItemRecipe> recipes = [];
        public bool isExpanded;

        public void toggle() => isExpanded = !isExpanded;
    }
}
