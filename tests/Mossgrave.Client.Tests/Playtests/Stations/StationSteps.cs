namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that craft.</summary>
internal static class StationSteps
{
    extension(Playtest play)
    {
        /// <summary>Steps up to the skill's station and clicks on it.</summary>
        public void OpenStation(Skill skill)
        {
            Vector2 stand = Terrain.Place(skill.ToString());
            play.GoTo(stand);
            play.ClickWorld(stand + new Vector2(-14, 8));
            play.Until(() => CraftingUI.ui.isOpen && CraftingUI.ui.skill == skill);
            play.Settle();
        }

        /// <summary>Crafts the chosen recipe to the end and drags the result into a free slot.</summary>
        public void CraftAndTake()
        {
            var window = CraftingUI.ui;
            play.Click(window.craftButton);
            play.Until(() => window.craftingProgressBar.IsShowing);
            play.Until(() => window.craftingControls.IsShowing, seconds: 30);
            play.Click(window.craftedTabText);
            play.Drag(window.craftingStorageUI.slots[0], InventoryUI.ui.itemSlots.First(slot => slot.item is null));
            play.Settle();
            play.Click("Recipes");
        }
    }
}
