/*
 * Decides which recipes a character may use. Learn runs when an item is used and records the
 * product's item id for the current player, and KnownFor combines those entries with the default
 * recipes for one skill.
 */
namespace Mossgrave.Sandbox;

/// <summary>What each character can craft: the default recipes, and those learned by using up a set of plans.</summary>
public sealed class Recipes : Feature
{
    private static readonly Dictionary<string, string> Teaches = new()
    {
        ["Plans: Emberblade"] = "Emberblade",
        ["Pattern: Noble Doublet"] = "Noble Doublet",
    };

    private readonly HashSet<(Hero Learner, int RecipeId)> learned = [];

    public Recipes(World world) : base(world) => OnItemUsed(Learn);

    /// <summary>
    /// The query is lazy: it reads the player and the learned set when it is enumerated.
    /// </summary>
    public IEnumerable<ItemRecipe> KnownFor(Skill skill) => Catalogue.Database.itemRecipes
        .Where(recipe => recipe.craftingSkill == skill && (recipe.isDefault || learned.Contains((Player, recipe.itemID))));

    private void Learn(Pile plans, int index)
    {
        if (!Teaches.TryGetValue(plans.Item.name, out string? product))
            return;

        // Add is false for a known recipe, and the plans are then kept.
        if (!learned.Add((Player, Catalogue.Item(product).itemId)))
        {
            World.Toast("You already know this recipe.");
            return;
        }

        Player.Inventory.TakeOne(index);
        World.Toast($"Learned: {product}", 0x4AFF21, alsoInChat: true);
    }
}
