/*
 * Opens the crafting window for one skill. decode reads the learned recipe ids and, if more data
 * follows, the state of a running job. run puts the skill's default recipes before the learned
 * ones and gives the list to the window together with the job.
 */
namespace Mossgrave.Client;

/// <summary>A crafting station opens. Without a running job the job's four fields are -1; times are in milliseconds.</summary>
public sealed class OpenCraftingUIMessage : Packet
{
    public Skill skill;

    /// <summary>The recipes that the player has learned beyond the skill's default ones.</summary>
    public List<int> recipeIDs = [];
    public int craftedCount;
    public int stationTileIndex;
    public int currentRecipe = -1;
    public int amountLeft = -1;
    public int craftingTime = -1;
    public int timeLeft = -1;

    public override void decode(BigEndianBinaryReader data)
    {
        skill = (Skill)data.ReadByte();
        recipeIDs = data.ReadList<int>(data.ReadByte(), static entry => entry.ReadInt16());
        craftedCount = data.ReadInt32();
        stationTileIndex = data.ReadInt32();
        // The four job fields come together or not at all; without them their -1 defaults go on to
        // the window.
        if (!data.hasMore)
            return;

        currentRecipe = data.ReadInt32();
        amountLeft = data.ReadInt32();
        craftingTime = data.ReadInt32();
        timeLeft = data.ReadInt32();
    }

    public override void run()
    {
        if (!GameData.data.itemRecipesPerSkill.TryGetValue(skill, out var known))
        {
            Log.Warning($"No crafting window opens for the unknown skill {(int)skill}.");
            return;
        }

        // An id without a recipe becomes null, and OfType drops it: of the ids 4, 900 and 7, with
        // 900 unknown, the recipes 4 and 7 remain.
        var learned = recipeIDs.Select(GameData.data.itemRecipes.GetValueOrDefault).OfType<ItemRecipe>();
        List<ItemRecipe> recipes = [.. known, .. learned];
        CraftingUI.ui.updateCraftedItems(craftedCount);
        CraftingUI.ui.Show(skill, recipes, stationTileIndex, currentRecipe, amountLeft, craftingTime, timeLeft);
    }
}
