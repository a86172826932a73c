namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that trade and craft.</summary>
public static class StationSteps
{
    public static int Carried(string itemName) => Player.player.inventory.countItem(Catalogue.Item(itemName).itemId);

    public static void Picture(this Playtest play, string name) => play.Screenshot(play.Host.Device.IsPhone ? $"{name}.phone" : name);

    public static void Click(this Playtest play, string text, int times)
    {
        for (int i = 0; i < times; i++) play.Click(text);
    }

    /// <summary>Steps up to the skill's station and clicks on it.</summary>
    public static void OpenStation(this Playtest play, Skill skill)
    {
        Vector2 stand = Terrain.Place(skill.ToString());
        play.GoTo(stand);
        play.ClickWorld(stand + new Vector2(-14, 8));
        play.Until(() => CraftingUI.ui.isOpen && CraftingUI.ui.skill == skill);
        play.Settle();
    }

    /// <summary>Crafts the chosen recipe to the end and drags the result into a free slot.</summary>
    public static void CraftAndTake(this Playtest play)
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
