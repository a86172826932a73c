/*
 * Holds the state of the station's running job and shows either its progress or the crafting
 * controls. refreshCrafting takes in a new state, and OnFrame counts the time down until the next
 * one. A finished item starts an animation, whose end calls showHideCraftingControls to settle
 * what the window shows.
 */
namespace Mossgrave.Client;

// The running job. Times are in milliseconds.
public sealed partial class CraftingUI
{
    private const int NONE = -1;

    public int currentCraftingRecipeID;
    public int currentCraftingAmountLeft;
    public int currentCraftingCraftingTime;
    public float currentCraftingTimeLeft;

    /// <summary>
    /// Both 0 and NONE mean that no job is running.
    /// </summary>
    private bool isCrafting => currentCraftingAmountLeft > 0;

    private bool isCraftingSelectedRecipe => isCrafting && selectedRecipe?.itemID == currentCraftingRecipeID;

    /// <param name="craftedItemID">The item that was just finished, or -1.</param>
    public void refreshCrafting(
        int craftedItemID, int stationTileIndex, int recipeID, int amountLeft, int craftingTime, int timeLeft)
    {
        bool hasCraftedItem = craftedItemID >= 0;
        // News of another station leaves the job shown here alone, though its finished item is
        // still played below.
        if (stationTileIndex == craftingStationTileIndex)
        {
            (currentCraftingRecipeID, currentCraftingAmountLeft) = (recipeID, amountLeft);
            (currentCraftingCraftingTime, currentCraftingTimeLeft) = (craftingTime, timeLeft);

            // After the last item the bar stays until that item's animation has ended.
            if (isCrafting || !hasCraftedItem) showJobOrControls();
            // The counts follow what is left to make: 3 left at 2 apiece shows 6. After the last
            // item they show 0 until the animation's end selects the recipe again.
            if (hasCraftedItem && selectedRecipe?.itemID == recipeID) showIngredientCounts(amountLeft);
        }

        if (hasCraftedItem) playCraftedItem(craftedItemID);
    }

    public void cancelCrafting()
    {
        Network.send(new CraftingCancelRequest(craftingStationTileIndex));
        // Clears the job at once instead of waiting for an answer. With no crafted item there is
        // no animation to wait for, so the controls return immediately.
        refreshCrafting(NONE, craftingStationTileIndex, recipeID: NONE, amountLeft: NONE, craftingTime: NONE, timeLeft: NONE);
    }

    public void playCraftedItem(int itemID)
    {
        craftedItemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(itemID);
        craftedItemImage.Visible = animator.Enabled = true;
        // The item flies to the storage page if that is open, otherwise to its tab.
        animator.Play(craftingStorageUI.isOpen ? INTO_STORAGE_CLIP : INTO_TAB_CLIP);
        SoundManager.manager.playSound("ui_crafting_complete");
    }

    /// <summary>The end of a crafted item's animation.</summary>
    public void showHideCraftingControls()
    {
        showJobOrControls();
        craftedItemImage.Visible = animator.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (currentCraftingTimeLeft <= 0) return;

        currentCraftingTimeLeft -= Clock.Delta * 1000;
        showProgress();
    }

    private void showJobOrControls()
    {
        craftingControls.Visible = !isCrafting;
        if (!isCrafting)
        {
            craftingProgressBar.Visible = false;
            // Selecting again puts the amount back to 1 and measures it against the inventory as
            // it is now.
            selectRecipeAgain();
            return;
        }

        craftingProgressBar.init();
        craftingProgressBar.itemText.Text = $"{currentCraftingAmountLeft}x";
        craftingProgressBar.itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(currentCraftingRecipeID);
        showProgress();
    }

    /// <summary>
    /// With 1250 of 5000 ms left the bar is at 0.75.
    /// </summary>
    private void showProgress() =>
        craftingProgressBar.progressBarFill.amount = 1 - currentCraftingTimeLeft / currentCraftingCraftingTime;
}
