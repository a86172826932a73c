/*
 * Plays the wardrobe, which lists cosmetics by slot beside a card for the selected one. The tests
 * compare the sorted and filtered list, the rows on screen and the card with each other, and with
 * what the player owns and wears. Buying goes through the shared confirmation, after which the
 * same window equips the item.
 */
namespace Mossgrave.Client.Tests;

public sealed class WardrobeTests
{
    private static CosmeticsUI Wardrobe => CosmeticsUI.ui;

    /// <summary>
    /// Taken from the list behind the scroller, so it includes items that have no row on screen.
    /// </summary>
    private static string[] Listed => [.. Wardrobe.cosmeticItems.Select(item => item.name)];

    /// <summary>
    /// Searches the scroller's present cells, so the item has to be scrolled into view; it is
    /// looked up anew on each call because cells can change.
    /// </summary>
    private static CosmeticEntry Row(string name) => Wardrobe.scroller.Cells.Single(row => row.nameText.Text == name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mount_is_bought_at_its_discount_and_takes_the_place_of_the_old_one(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.OpenFromMenu("Wardrobe", "Bramble Boar");
        play.Screenshot("CosmeticsUI.mounts");
        Assert.Equal(
            ("600", "-25%"), (Row("Bramble Boar").priceTag.costText.Text, Row("Bramble Boar").priceTag.discountText.Text));
        Assert.Equal("600", Wardrobe.playerCard.priceTag.costText.Text);
        Assert.False(Row("Meadow Pony").priceTag.IsShowing);

        play.Click("Buy");
        play.ConfirmPurchase();
        play.Choose("Equip");
        Assert.Equal([("Bramble Boar", 600)], play.Purchases);
        Assert.Equal("Bramble Boar", Player.player.equipment.getMount()?.name);
        Assert.Equal((true, false), (Row("Bramble Boar").activeIcon.IsShowing, Row("Meadow Pony").activeIcon.IsShowing));

        // The hero is mounted first, so that Take Off has to end the ride as well as empty the
        // slot.
        play.World.SetMounted(play.Hero, true);
        play.Choose("Take Off");
        Assert.False(Player.player.equipment.hasMount() || play.Hero.IsMounted);

        play.Choose("Shop");
        Assert.Equal((true, false), (ShopUI.ui.isOpen, Wardrobe.isOpen));
    }

    [Fact]
    public void A_discount_outlasts_a_change_of_ownership_and_leaves_row_and_card_when_it_ends()
    {
        using var play = Playtest.InWorld();
        play.GemShop.Discount("Straw Hat", 90, TimeSpan.FromSeconds(3));
        play.OpenFromMenu("Wardrobe", "Head", "Straw Hat");

        // The grant makes the list show new ownership while the discount is running, and that must
        // not bring back the full price of 120.
        play.Grant("Antlers");
        Assert.True(Row("Antlers").ownedIcon.IsShowing);
        Assert.Equal(("90", "90"), Prices());

        play.Seconds(4);
        Assert.Equal(("120", "120"), Prices());

        static (string, string) Prices() => (Row("Straw Hat").priceTag.costText.Text, Wardrobe.playerCard.priceTag.costText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_filters_sort_and_narrow_the_list_and_leave_the_catalogue_alone(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.Hero.WearCosmetic("Toadstool Cap");
        play.Grant("Toadstool Cap", "Pumpkin Head");
        play.OpenFromMenu("Wardrobe", "Head", "Straw Hat");
        play.Screenshot("CosmeticsUI");
        // The worn cap comes first, then the other owned item, then what isn't owned.
        Assert.Equal(["Toadstool Cap", "Pumpkin Head", "Straw Hat"], Listed[..3]);

        play.Choose("Owned first");
        // Without the sort the catalogue's own order returns, with Pumpkin Head third; hiding
        // owned items then moves Antlers into its place. Had sorting reordered the catalogue
        // itself, this order would be lost.
        Assert.Equal(["Straw Hat", "Flower Crown", "Pumpkin Head"], Listed[..3]);
        play.Choose("Hide owned");
        Assert.Equal(["Straw Hat", "Flower Crown", "Antlers"], Listed[..3]);

        // The category wins over Hide owned, which was ticked just before.
        Filter("Owned");
        Assert.Equal(["Toadstool Cap", "Pumpkin Head"], Listed);

        Filter("World Drop");
        play.Screenshot("CosmeticsUI.drop");
        Assert.Equal(["Shadow Hood"], Listed);
        // A world drop isn't for sale, so neither a price nor a Buy button is offered.
        Assert.False(Wardrobe.buttons.buyButton.IsShowing || Wardrobe.playerCard.priceTag.IsShowing);

        // No shield is a world drop, so the filter, which outlasts the change of tab, leaves
        // nothing to list or to show on the card.
        play.Choose("Shield");
        play.Screenshot("CosmeticsUI.empty");
        Assert.True(Wardrobe.emptyListView.IsShowing && !Wardrobe.playerCard.Root.IsShowing);

        void Filter(string option)
        {
            play.Click(Wardrobe.categoryDropdown);
            play.Choose(option);
        }
    }
}
