/*
 * Moves piles between the bag and the bank by drags and right clicks, and compares the slots on
 * screen with the hero's bank on the sandbox server. BankUI reuses one set of slots for its pages,
 * so a slot's place in the bank depends on the page that is open.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class BankTests
{
    private static List<ItemSlot> Vault => BankUI.ui.itemSlots;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stack_dragged_onto_the_second_page_is_there_on_the_next_visit(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.TalkTo("Banker");
        play.Drag(play.SlotHolding("Cotton"), Vault[2]);
        play.Settle();
        play.Screenshot("BankUI");

        play.Click("II");
        play.Drag(play.SlotHolding("Copper Ore"), Vault[3]);
        // Single also demands that this window has just one button. Clicking it must close the
        // bank along with the bag.
        play.Click(InventoryUI.ui.Root.Tree().OfType<Button>().Single());
        Assert.False(BankUI.ui.isOpen || Player.player.isUIOpen());
        // The second page continues where the first ends, so its slot 3 is the bank's slot
        // Vault.Count + 3.
        Assert.Equal(Pile.Of("Copper Ore", 14), play.Hero.Bank[Vault.Count + 3]);

        play.TalkTo("Banker");
        // The second page is not clicked again, so the bank has to reopen on the page it was left
        // on.
        Assert.Equal(Pile.Of("Copper Ore", 14), Vault[3].Shown());
        play.Click(Vault[3]);
        Assert.True(play.Sees("Copper Ore(14)") && !play.Sees("Drop"));

        play.Press(Key.Escape);
        Assert.False(ItemHoverUI.ui.isOpen || MainUI.ui.isOpen || Player.player.isUIOpen());
    }

    [Fact]
    public void A_right_click_deposits_and_withdraws()
    {
        using var play = Playtest.InWorld();
        play.Carry(Pile.Of("Pine Log", 5));
        play.TalkTo("Banker");

        play.Click(InventoryUI.ui.itemSlots[0], MouseButton.Right);
        play.Click(play.SlotHolding("Gold Ore"), MouseButton.Right);
        play.Settle();
        // The 5 logs join the 20 already in the bank, and the gold ore lands in the bag slot that
        // they left free.
        Assert.Equal((Pile.Of("Pine Log", 25), Pile.Of("Gold Ore", 3)), (Vault[0].Shown(), InventoryUI.ui.itemSlots[0].Shown()));
    }

    [Fact]
    public void An_over_full_stack_is_swapped_only_within_the_bank()
    {
        using var play = Playtest.InWorld();
        play.Hero.Bank[0] = Pile.Of("Pine Log", 500);
        play.TalkTo("Banker");

        play.Drag(Vault[0], play.SlotHolding("Bread"));
        play.Drag(play.SlotHolding("Bread"), Vault[0]);
        // A swap would put 500 logs into the bag in exchange for bread, so it is refused from
        // either side.
        Assert.Equal(0, play.MovesSent());

        play.Drag(Vault[0], Vault[1]);
        // An empty bag slot takes the whole pile, since nothing has to be swapped for it.
        play.Drag(Vault[1], InventoryUI.ui.itemSlots[47]);
        play.Settle();
        Assert.Equal(
            (Pile.Of("Gold Ore", 3), Pile.Of("Pine Log", 500)), (Vault[0].Shown(), InventoryUI.ui.itemSlots[47].Shown()));
    }

    [Fact]
    public void A_bank_shorter_than_a_page_shows_empty_slots()
    {
        using var play = Playtest.InWorld();
        play.TalkTo("Banker");
        // The server announces a bank of a single slot; the slots beyond it must show nothing and
        // cause no failure.
        play.Sandbox.Send(new ItemContainer(1, () => { }) { [0] = Pile.Of("Coal") }.Contents(ContainerType.Bank));
        play.Settle();
        Assert.Equal([Pile.Of("Coal")], Vault.Select(ItemSteps.Shown).Where(pile => !pile.IsEmpty));
    }
}
