/*
 * Playtests of the shopkeeper's window: buying, selling by drag or menu, buying back, and paging
 * through the wares. Prices and limits are checked through the hero's gold, the bag and the state
 * of the buy button. Where an action must be refused, the tests look for the absence of a request
 * at the sandbox server, so the client itself has to hold it back.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class ShopTests
{
    private static NpcShopUI Shop => NpcShopUI.ui;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wares_are_bought_and_what_was_sold_is_bought_back(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        long gold = play.Hero.Gold;
        play.TalkTo("Shopkeeper");

        play.Click("Cheese");
        play.Click("plus", times: 3);
        play.Click("minus");
        play.Screenshot("NpcShopUI");
        play.Click(Shop.buyButton);
        play.Settle();
        // The quantity starts at 1, so three up and one down make 3, and at 12 gold each they cost
        // 36.
        Assert.Equal((3, gold - 36), (Carried("Cheese"), play.Hero.Gold));
        Assert.False(Shop.buyButton.Interactable);

        play.Drag(play.SlotHolding("Wolf Hide"), Shop.window);
        play.Choose(play.SlotHolding("Copper Sword"), "Sell");
        // The four hides bring 20 gold and the sword 12.
        Assert.Equal((0, 0, gold - 36 + 20 + 12), (Carried("Wolf Hide"), Carried("Copper Sword"), play.Hero.Gold));

        play.Click(Shop.sellUi.tab);
        play.Screenshot("NpcShopUI.sell");
        // The latest sale comes first, so the hides sold before the sword are in the second slot,
        // at the 20 gold they brought.
        Assert.Equal(("20", "4"), (Shop.sellSlots[1].costText.Text, Shop.sellSlots[1].itemCountText.Text));
        play.Click(Shop.sellSlots[1]);
        play.Settle();
        Assert.Equal((4, "Copper Sword"), (Carried("Wolf Hide"), Shop.soldItems.Single().name));

        play.Press(Key.Escape);
        Assert.False(Shop.isOpen || InventoryUI.ui.isOpen);
    }

    [Fact]
    public void The_checkout_says_what_is_lacking_and_follows_the_purse_and_the_bag()
    {
        using var play = Playtest.InWorld();
        // Fills every slot, so the purchase lacks both gold and room.
        play.Carry([.. Enumerable.Repeat(Pile.Of("Copper Sword"), Inventory.INVENTORY_CAPACITY)]);
        play.Hero.Gold = 5;
        play.TalkTo("Shopkeeper");
        // With both lacking, the gold is named first. The ware costs 6, one more than the purse
        // holds.
        Assert.True(play.Sees("Not enough gold"));
        Assert.Equal(new Color(1, 0, 0), Shop.costText.Color);

        play.Hero.Gold = 6;
        play.Settle();
        Assert.True(play.Sees("Not enough inventory space"));
        Assert.False(Shop.buyButton.Interactable);

        // The drag is held open for the screenshot and released by hand below. Selling one sword
        // frees the slot that the purchase needs.
        play.BeginDrag(play.SlotHolding("Copper Sword"), Shop.window.ScreenRect.Center);
        play.Screenshot("NpcShopUI.drop");
        play.Input(InputEvent.Up(Shop.window.ScreenRect.Center));
        play.Settle();
        Assert.True(Shop.buyButton.Interactable);

        // One less than the 12 gold for which the sword was sold, so buying it back must not even
        // be requested.
        play.Hero.Gold = 11;
        play.Click(Shop.sellUi.tab);
        play.Settle();
        play.Click(Shop.sellSlots[0]);
        play.Settle();
        Assert.Empty(play.Sandbox.Received(PacketType.BUY_BACK));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_storage_or_bank_slot_is_neither_sold_nor_offered_in_place_of_the_bag_slot_of_its_index(bool bank)
    {
        using var play = Playtest.InWorld();
        play.TalkTo("Shopkeeper");
        // Either slot has index 0 in its own container, and the bag has a slot 0 as well; taking
        // the index alone would sell or offer the wrong item.
        GenericContainerSlot stored = bank ? BankUI.ui.itemSlots[0] : CraftingUI.ui.craftingStorageUI.slots[0];
        stored.setItem(GameData.data.makeNewItem(Catalogue.Item("Copper Ingot").itemId, 1));

        // Selects and drops through the drag handler directly, so that only its own checks stand
        // between the slot and a request.
        DragItem.ui.preSelectItem(stored);
        DragItem.ui.droppedOnShop();
        DragItem.ui.droppedOnSlot(TradeUI.ui.offerSlots[0]);
        play.Settle();

        Assert.Empty(play.Sandbox.Received(PacketType.NPC_SHOP_SELL).Concat(play.Sandbox.Received(PacketType.TRADE_REQUEST)));
    }

    [Fact]
    public void Pages_end_with_the_wares_gaps_stay_empty_and_a_quantity_fits_its_byte()
    {
        using var play = Playtest.InWorld();
        List<int> wares = play.World.Feature<Shopkeeping>().Wares;
        // Nine wares stay: eight fill the first page and one is left for the second. The -1 makes
        // a gap in the first slot.
        wares.RemoveRange(9, wares.Count - 9);
        wares[0] = -1;
        play.TalkTo("Shopkeeper");
        Assert.Null(Shop.shopSlots[0].item);
        Assert.False(Shop.buyButton.Interactable);

        // One click more than there are pages to turn, to show that paging stops at the end; the
        // same holds on the way back.
        play.Click("arrow-right", times: 2);
        Assert.True(play.Sees("Page 2 of 2"));
        Assert.Single(Shop.shopSlots, slot => slot.item is not null);

        play.Click("arrow-left", times: 2);
        play.Click("Apple");
        play.Click("plus", times: 105);
        // The plus button stops at 100, five clicks short of the 105 made.
        Assert.Equal("100", Shop.buyAmountText.Text);
        // Clicking the ware itself goes on past 100. 160 more would make 260, which is held to
        // 255, the largest number a byte can carry.
        for (int i = 0; i < 160; i++) play.Click(Shop.shopSlots[1]);
        play.Click(Shop.buyButton);
        play.Settle();
        Assert.Equal(255, Carried("Apple"));
    }
}
