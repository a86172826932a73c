/*
 * Decides which recipes the player can craft, and teaches new ones from plans in the inventory.
 * Learn handles the use of an item: it looks the item up in Teaches, records the product in
 * learned and uses up one set. KnownFor reads that same set to add learned recipes to the default
 * ones.
 */
using InteractAction = Mossgrave.Client.InteractItemRequest.InteractAction;

namespace Mossgrave.Sandbox;

/// <summary>What each character can craft: the default recipes, and those learned by using up a set of plans.</summary>
public sealed class Recipes : Feature
{
    private static readonly Dictionary<string, string> Teaches = new()
    {
        ["Plans: Emberblade"] = "Emberblade",
        ["Pattern: Noble Doublet"] = "Noble Doublet",
    };

    /// <summary>
    /// RecipeId is the item id of the product, which KnownFor compares with the recipe's itemID.
    /// </summary>
    private readonly HashSet<(Hero Learner, int RecipeId)> learned = [];

    public Recipes(World world) : base(world) => On(PacketType.INTERACT_ITEM, Learn);

    public IEnumerable<ItemRecipe> KnownFor(Skill skill) => Catalogue.Database.itemRecipes
        .Where(recipe => recipe.craftingSkill == skill && (recipe.isDefault || learned.Contains((Player, recipe.itemID))));

    private void Learn(Request request)
    {
        // The three bytes are read from left to right, so the order in the tuple is the order in
        // the packet.
        var (action, container, index) = ((InteractAction)request.Byte(), (ContainerType)request.Byte(), request.Byte());
        if (action != InteractAction.Use || container != ContainerType.Inventory
            || Player.Inventory.ElementAtOrDefault(index) is not { IsEmpty: false } plans
            || !Teaches.TryGetValue(plans.Item.name, out string? product))
            return;

        // Add is false for a recipe already learned, and returning here keeps the plans from being
        // used up.
        if (!learned.Add((Player, Catalogue.Item(product).itemId)))
        {
            World.Toast("You already know this recipe.");
            return;
        }

        Player.Inventory[index] = plans with { Count = plans.Count - 1 };
        World.Toast($"Learned: {product}", 0x4AFF21, alsoInChat: true);
    }
}
