/*
 * Plays the gem shop from the menu to the finished purchase and checks what its tiles, price tags
 * and confirmation show. Each test starts its own world, clicks by visible label and then reads
 * the widgets of ShopUI.ui, so the static helpers work once a world is running. Grants, discounts
 * and the record of purchases come from the steps in GemSteps.
 */
namespace Mossgrave.Client.Tests;

public sealed class GemShopTests
{
    private static ShopUI Shop => ShopUI.ui;

    /// <summary>
    /// Hidden tiles are left out, so the length is the number of products on the current page.
    /// </summary>
    private static string[] Tiles => [.. Shop.shopEntries.Where(tile => tile.Root.IsShowing).Select(tile => tile.nameText.Text)];

    /// <summary>
    /// Single throws unless exactly one entry holds the product, so the right tab and page must be
    /// open first.
    /// </summary>
    private static ShopEntry Tile(string name) => Shop.shopEntries.Single(tile => tile.shopProduct?.name == name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hat_is_found_bought_at_its_discount_worn_and_taken_off(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.OpenFromMenu("Shop");
        Assert.Equal(["Meadow Pony", "Bramble Boar"], Tiles);
        play.Screenshot("ShopUI.mounts");

        play.Choose("Headwear", "Antlers");
        play.Seconds(0.3f);
        play.Screenshot("ShopUI");
        // 300 less 30% is 210, and the tag has to show all three figures.
        var price = Tile("Antlers").priceTag;
        Assert.Equal(("210", "300", "-30%"), (price.costText.Text, price.originalPriceText.Text, price.discountText.Text));
        // By now the preview on the chosen tile has turned, while a tile that isn't chosen still
        // faces south.
        play.Seconds(2);
        Assert.Equal(Direction.East, Tile("Antlers").characterView.direction);
        Assert.Equal(Direction.South, Tile("Straw Hat").characterView.direction);

        play.Click("Buy");
        play.Screenshot("ConfirmPurchaseUI");
        play.Click("Confirm");
        // The two waits bracket the message: it is absent 0.8 s after Confirm and present at 1.25
        // s.
        play.Seconds(0.8f);
        Assert.False(play.Sees("Completed purchase!"));
        play.Seconds(0.45f);
        play.Screenshot("ConfirmPurchaseUI.done");
        Assert.True(play.Sees("Completed purchase! You will find your items in the armory.") && play.Heard("ui_store_complete"));
        Assert.Equal("990", MainUI.ui.gemsText.Text);

        play.Choose("OK", "Equip");
        Assert.Equal("Antlers", Player.player.equipment.getItemOrCosmetic((int)EquipmentType.Head)?.name);
        // With the cosmetic off, the same lookup falls back to the helm worn beneath it.
        play.Choose("Take Off");
        Assert.Equal("Copper Helm", Player.player.equipment.getItemOrCosmetic((int)EquipmentType.Head)?.name);

        play.Choose("close", "Resume");
        Assert.False(Player.player.isUIOpen());
    }

    [Fact]
    public void Pages_hold_six_products_and_close_up_when_owned_ones_are_hidden()
    {
        using var play = Playtest.InWorld();
        play.Grant("Straw Hat");
        // Eight hats fill one page of six and leave two. Hiding the owned Straw Hat leaves seven,
        // so the second page holds one; buying that one leaves six and sends the window back to
        // page 0.
        play.OpenFromMenu("Shop", "Headwear", "arrow-right");
        Assert.Equal(["Gilded Helm", "Rose Bonnet"], Tiles);
        Assert.False(Shop.pageRightButton.Interactable);

        play.Choose("arrow-left");
        Assert.Contains("Straw Hat", Tiles);

        play.Choose("arrow-right", "Hide owned", "arrow-right");
        Assert.Equal(["Rose Bonnet"], Tiles);
        play.Click("Buy");
        play.ConfirmPurchase();
        Assert.Equal((0, 6), (Shop.page, Tiles.Length));

        play.Grant("Bramble Boar");
        play.Choose("Mounts");
        Assert.Empty(Tiles);
        Assert.False(Shop.buttons.buyButton.IsShowing);
    }

    [Fact]
    public void A_pack_grants_all_that_is_in_it_and_what_cannot_be_worn_offers_nothing_more()
    {
        using var play = Playtest.InWorld();
        play.OpenFromMenu("Shop", "Bundles", "Dyer's Chest");
        play.Screenshot("ShopUI.bundles");
        play.Click("Buy");
        play.ConfirmPurchase();

        // The dye was not bought by itself; it is owned because the chest held it.
        play.Choose("Dyes", "Azure Dye");
        play.Screenshot("ShopUI.dyes");
        Assert.True(play.Sees("Owned"));
        Assert.DoesNotContain(Shop.buttons.Children, button => button.IsShowing);
    }

    /// <summary>
    /// Once its discount ends the hat costs 120: 1200 gems cover that, while 100 covered the 90 but
    /// now fall 20 short.
    /// </summary>
    [Theory]
    [InlineData(1200)]
    [InlineData(100)]
    public void Discounts_count_down_on_every_opening_and_end_and_an_open_confirmation_asks_the_price_it_shows(int gems)
    {
        using var play = Playtest.InWorld();
        play.Hero.Gems = gems;
        play.OpenFromMenu("Shop", "Headwear");
        Assert.Equal(("5h", "44m"), (Tile("Antlers").discountTimeLeftText.Text, Tile("Flower Crown").discountTimeLeftText.Text));
        play.Press(Key.Escape);
        play.Seconds(2);

        // The extra 0.9 s leaves room for the clicks: 5.9 s is shown as 5s, and what is left 2 s
        // later as 3s.
        play.GemShop.Discount("Straw Hat", 90, TimeSpan.FromSeconds(5.9));
        play.OpenFromMenu("Shop");
        Assert.Equal("5s", Tile("Straw Hat").discountTimeLeftText.Text);
        play.Click("Buy");
        play.Seconds(2);
        Assert.Equal("3s", Tile("Straw Hat").discountTimeLeftText.Text);
        Assert.Equal("3s", ConfirmPurchaseUI.ui.shopEntry.discountTimeLeftText.Text);

        play.Seconds(4);
        Assert.Equal("120", Tile("Straw Hat").priceTag.costText.Text);
        Assert.False(Tile("Straw Hat").priceTag.discountText.IsShowing);
        Assert.Equal("120", ConfirmPurchaseUI.ui.shopEntry.priceTag.costText.Text);
        play.Screenshot($"ConfirmPurchaseUI.ended{gems}");
        if (gems < 120)
        {
            Assert.True(play.Sees("You need 20 more.") && !ConfirmPurchaseUI.ui.yesButton.IsInteractable);
            return;
        }

        play.Choose("Confirm");
        Assert.Equal([("Straw Hat", 120)], play.Purchases);
        play.Until(() => Player.player.inventory.isProductOwned(Catalogue.Product("Straw Hat").id));
    }
}
