/*
 * Plays the makeover window, where choices gather on a preview and reach the character when Apply
 * is paid for in gold. The tests pick a tab and then an option by label, and compare the window's
 * bill and marked slot with the player's own appearance. Options that aren't owned have to be
 * bought with gems first, which leads through the same purchase confirmation as the shop.
 */
namespace Mossgrave.Client.Tests;

public sealed class MakeoverTests
{
    private static CharacterCustomizationUI Window => CharacterCustomizationUI.ui;

    private static (string Cost, bool CanApply) Bill => (Window.makeOverPriceText.Text, Window.okButtonGreen.Interactable);

    /// <summary>
    /// Looks through the slots of the rows the scroller holds and throws unless exactly one is
    /// highlighted, so it also checks that a tab has a single mark.
    /// </summary>
    private static string? Marked =>
        Window.scroller.Cells.SelectMany(row => row.slots).Single(slot => slot.highlightImage.Visible).Name;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Choices_show_on_the_preview_and_change_the_character_once_they_are_paid_for(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.OpenFromMenu("Makeover");
        Assert.Equal(("Basic", ("0", false)), (Marked, Bill));

        play.Choose("Hair Color", "Hazel Hair");
        // Picking an option isn't enough to enable Apply: this one leaves the bill at 0.
        Assert.Equal(("0", false), Bill);
        play.Choose("Ginger Hair");
        play.Screenshot("CharacterCustomizationUI.colors");
        play.Choose("Eyes", "Blue Eyes");
        play.Screenshot("CharacterCustomizationUI.eyes");
        play.Choose("Skin", "Honey Skin");
        play.Screenshot("CharacterCustomizationUI.skin");
        play.Choose("Shirt", "Moss Dye", "Hair", "Ponytail", "rotate-right");
        // The preview already has hair colour 3 while the player still has 1, so nothing has been
        // applied yet.
        Assert.Equal((3, Direction.East), (Window.characterView.hairImage.hairColor, Window.characterView.direction));
        Assert.Equal((1, ("135", true)), (Player.player.hairColor, Bill));

        play.Choose("rotate-left", "Apply");
        play.Screenshot("CharacterCustomizationUI.applied");
        var player = Player.player;
        Assert.Equal((4, 3, 2, 2), (player.hairType, player.hairColor, player.eyeColor, player.skinColor));
        Assert.Equal("Moss", player.equipment.getCustomDye(EquipmentType.Body)?.name);
        // 2365 is what 135 leaves of 2500 gold. The bill is back at 0 because the choices now
        // match the character.
        Assert.Equal(("2365", ("0", false)), (Window.goldText.Text, Bill));

        play.Choose("Back", "Makeover", "Shirt");
        Assert.Equal("Moss Dye", Marked);
        play.Choose("Basic", "Apply");
        Assert.False(player.equipment.hasCustomDye(EquipmentType.Body));
    }

    /// <summary>
    /// Logging out and in again makes the character list supply the dye, so it must have been
    /// stored with the character and not just in the window.
    /// </summary>
    [Theory]
    [InlineData("Pants", EquipmentType.Legs)]
    [InlineData("Boots", EquipmentType.Feet)]
    public void A_dye_goes_on_the_garment_of_its_tab_and_is_there_in_the_character_list(string tab, EquipmentType garment)
    {
        using var play = Playtest.InWorld();
        play.OpenFromMenu("Makeover", tab, "Moss Dye", "Apply", "Back", "Log Out", "Logout");
        play.Until(() => play.Sees("Logged out"));
        play.SignIn();

        // Single also proves that no second garment was dyed, and a missing character counts as an
        // empty list and fails there.
        var (dyed, dye) = Assert.Single(CharacterSelectUI.ui.characterView.characterInfo?.customDyes ?? []);
        Assert.Equal((garment, "Moss"), (dyed, dye.name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unlock_offers_what_is_marked_and_the_makeover_can_be_applied_once_all_is_owned(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        // Two marked options are not owned, Curls and Azure Dye, so Apply stays off until both are
        // bought, although the gold price is already shown.
        play.OpenFromMenu("Makeover", "Hair", "Curls", "Shirt", "Azure Dye");
        play.Screenshot("CharacterCustomizationUI");
        Assert.Equal(("60", false), Bill);

        play.Choose("Hair", "Unlock");
        Assert.True(play.Sees("Purchase Festival Styles?"));
        play.ConfirmPurchase();
        // The purchase keeps the mark on Curls; the dye on the other tab still blocks Apply.
        Assert.Equal(("Curls", ("60", false)), (Marked, Bill));
        Assert.False(Window.purchaseUnlockObj.IsShowing);

        play.Choose("Shirt", "Unlock");
        play.ConfirmPurchase();
        Assert.Equal([("Festival Styles", 150), ("Azure Dye", 40)], play.Purchases);
        Assert.Equal(("60", true), Bill);
    }

    [Fact]
    public void The_window_warns_of_too_little_gold_and_of_a_dye_that_will_not_show()
    {
        using var play = Playtest.InWorld();
        // The dye costs 10 gold, so 9 is one short and turns the price red.
        play.Hero.Gold = 9;
        play.Hero.WearCosmetic("Pumpkin Head");
        play.OpenFromMenu("Makeover", "Moss Dye");
        play.Screenshot("CharacterCustomizationUI.warning");
        Assert.True(play.Sees("Dye not visible on\nPumpkin Head"));
        Assert.Equal((("10", false), Color.FromHex(0xFF0000)), (Bill, Window.makeOverPriceText.Color));

        play.Choose("Reset");
        Assert.Equal(("Basic", ("0", false)), (Marked, Bill));
        Assert.False(Window.dyeNotVisibleText.IsShowing);
    }
}
