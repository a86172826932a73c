namespace Mossgrave.Client;

/// <summary>What a station needs to make an item.</summary>
public sealed class ItemRecipe
{
    /// <summary>The ingredients' item ids; their amounts are at the same positions of the next list.</summary>
    public List<int> requiredResources = [];

    public List<int> requiredResourcesAmounts = [];
    public Skill craftingSkill;
    public int craftingLevel;

    /// <summary>The item made, which is also the recipe's id on the wire.</summary>
    public int itemID;

    public int itemCount;
    public string category = "";

    /// <summary>Known without being learned.</summary>
    public bool isDefault;

    public bool isMagic;
    public int chargesCount;

    /// <summary>
    /// For preparing content: prices the product at the worth of its ingredients, and on the way each ingredient
    /// that has no price at the worth of its own.
    /// </summary>
    public int calculateCost(GameDatabase gd)
    {
        int sum = 0;
        for (int i = 0; i < requiredResources.Count; i++)
        {
            if (requiredResources[i] != itemID)
                sum += priceOf(requiredResources[i], gd) * requiredResourcesAmounts[i];
        }

        if (Array.Find(gd.items, item => item.itemId == itemID) is { } product)
            product.npcBuyPrice = sum;
        return sum;
    }

    private static int priceOf(int ingredientId, GameDatabase gd)
    {
        var ingredient = gd.items.First(item => item.itemId == ingredientId);
        if (ingredient.npcBuyPrice <= 0)
            ingredient.npcBuyPrice = gd.itemRecipes.First(recipe => recipe.itemID == ingredientId).calculateCost(gd);
        return ingredient.npcBuyPrice;
    }
}
