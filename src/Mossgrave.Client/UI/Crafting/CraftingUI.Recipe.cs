/*
 * Tracks the selected recipe and the amount to make, and checks both against the inventory.
 * Selecting a recipe fills in the product and its ingredients, then sets an amount; each change of
 * amount goes through setAmount to checkResources, which updates the slots and the craft button.
 * While the selected recipe is being made, the amount left in the job is measured instead of the
 * chosen one.
 */
namespace Mossgrave.Client;

// The chosen recipe and the amount to make of it.
public sealed partial class CraftingUI
{
    private const float MISSING_ALPHA = 0.2f;

    private static readonly Color missingColor = new(0.88f, 0.258f, 0.258f);

    public CraftingRecipeEntry? selectedRecipeEntry;
    public int craftAmount = 1;

    private ItemRecipe? selectedRecipe => selectedRecipeEntry?.recipe;

    /// <summary>
    /// Pairs each resource with the amount at the same position, and is empty without a recipe. It
    /// is evaluated anew on each use, so it follows the selection.
    /// </summary>
    private IEnumerable<(int itemID, int needed)> ingredients =>
        selectedRecipe?.requiredResources.Zip(selectedRecipe.requiredResourcesAmounts) ?? [];

    public void selectRecipe(CraftingRecipeEntry entry, ItemRecipe recipe)
    {
        // Pressing the selected row again must not remove the highlight that setSelected has just
        // put on it.
        if (selectedRecipeEntry != entry) selectedRecipeEntry?.removeHighlight();
        // Must come before the calls below, since ingredients and isCraftingSelectedRecipe read
        // the recipe through this field.
        selectedRecipeEntry = entry;
        showProduct(recipe);
        showIngredients();
        if (isCraftingSelectedRecipe) checkResources(currentCraftingAmountLeft);
        else setMin();
    }

    public void setMin() => setAmount(1);

    /// <summary>
    /// There is no upper limit here; an amount the inventory cannot cover disables the craft button
    /// instead.
    /// </summary>
    public void addOne() => setAmount(craftAmount + 1);

    public void removeOne() => setAmount(Math.Max(1, craftAmount - 1));

    public void addMax()
    {
        // Stays at 1 even when nothing can be made, so the window shows what a single craft lacks.
        if (selectedRecipe is not null) setAmount(Math.Max(1, getMaxCraftable()));
    }

    /// <summary>
    /// The scarcest ingredient decides: if one covers 3 crafts and another 2, the result is 2.
    /// Without ingredients it is 0, where Min alone would throw.
    /// </summary>
    public int getMaxCraftable() => ingredients.Select(craftsCoveredBy).DefaultIfEmpty(0).Min();

    /// <summary>A job uses its ingredients up as it goes, so only what it has yet to make is measured against them.</summary>
    public void resourcesUpdated() => checkResources(isCraftingSelectedRecipe ? currentCraftingAmountLeft : craftAmount);

    /// <summary>Whether the inventory holds the ingredients for this amount. Unless probing, the window shows it too.</summary>
    public bool checkResources(int amount, bool isProbing = false)
    {
        // All is true for an empty sequence, so without a recipe this holds, and the button below
        // has to ask for a recipe as well.
        bool hasAll = ingredients.All(ingredient => craftsCoveredBy(ingredient) >= amount);
        if (isProbing) return hasAll;

        foreach (var (slot, ingredient) in ingredientSlots.Zip(ingredients))
        {
            bool isAvailable = craftsCoveredBy(ingredient) >= amount;
            slot.setImageColor(Color.White.WithAlpha(isAvailable ? 1 : MISSING_ALPHA));
            slot.setTextColor(isAvailable ? Color.White : missingColor);
        }

        showIngredientCounts(amount);
        craftButtonText.Text = hasAll ? "Craft" : "Missing ingredients";
        craftButton.Interactable = hasAll && selectedRecipe is not null;
        return hasAll;
    }

    public void craftRecipe()
    {
        // Just sends the request; the job's fields change in refreshCrafting.
        if (selectedRecipe is { } recipe) Network.send(new CraftRequest(craftingStationTileIndex, recipe, craftAmount));
    }

    /// <summary>
    /// Whole crafts only: 7 held at 2 apiece cover 3. The needed amount must not be zero, as the
    /// integer division would throw.
    /// </summary>
    private static int craftsCoveredBy((int itemID, int needed) ingredient) =>
        inventory.countItem(ingredient.itemID) / ingredient.needed;

    private void forgetRecipe()
    {
        selectedRecipeEntry = null;
        recipeDetails.Visible = false;
        // With the recipe gone, this also disables the craft button through checkResources.
        setMin();
    }

    private void selectRecipeAgain()
    {
        if (selectedRecipeEntry is { } entry) selectRecipe(entry, entry.recipe);
    }

    private void setAmount(int amount)
    {
        craftAmount = amount;
        craftAmountText.Text = amount.ToString();
        checkResources(amount);
    }

    private void showProduct(ItemRecipe recipe)
    {
        var product = GameData.data.getItem(recipe.itemID);
        recipeDetails.Visible = true;
        recipeImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(product.itemId);
        recipeName.showName(product);
        recipeDescription.Text = (product is EquipmentItem ? ItemHoverUI.statBlock(product) : "") + product.description;
        itemCountText.showCount(recipe.itemCount);
        showRequirements(product);
    }

    private void showRequirements(Item product)
    {
        // Hidden first, so that a product that is neither equipment nor a tool does not keep the
        // requirements of the one before.
        itemRequiredLevel.Visible = itemRequiredClassText.Visible = false;
        if (product is EquipmentItem gear)
        {
            Requirement.showLevel(itemRequiredLevel, gear);
            Requirement.showClasses(itemRequiredClassText, gear);
        }
        else if (product is ToolItem tool)
        {
            Requirement.showSkill(itemRequiredLevel, tool, isMet: Player.player.stats.getSkill(tool.skill).level >= tool.level);
        }
    }

    private void showIngredients()
    {
        Item[] shown = [.. ingredients.Select(ingredient => GameData.data.makeNewItem(ingredient.itemID, ingredient.needed))];
        // Slots beyond the last ingredient get null, which clears what the previous recipe left
        // there.
        foreach (var (index, slot) in ingredientSlots.Index()) slot.setItem(shown.ElementAtOrDefault(index));
    }

    private void showIngredientCounts(int amount)
    {
        foreach (var (slot, ingredient) in ingredientSlots.Zip(ingredients))
            slot.setText(((long)amount * ingredient.needed).ToString());
    }
}
