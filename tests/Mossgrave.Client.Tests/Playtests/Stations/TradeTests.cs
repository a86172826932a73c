/*
 * Playtests of a trade between the hero and Bryn, from invitation to exchange or withdrawal.
 * CallBryn and AcceptInvitation bring the trade window to a known state, in which her offer of
 * gold has arrived. The tests then change the offer, the purse or the bag and check both the
 * window and the trade requests sent, which Sent lists by action in order of arrival. A request is
 * read front to back: ActionOf takes the id and the action, and Offer.Read continues from there.
 */
using static Mossgrave.Client.Tests.ItemSteps;
using static Mossgrave.Client.TradeAction;

namespace Mossgrave.Client.Tests;

public sealed class TradeTests
{
    private static TradeUI Trade => TradeUI.ui;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Items_and_gold_change_hands_once_both_have_accepted(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        long gold = play.Hero.Gold;
        Companion bryn = CallBryn(play);
        play.ClickWorld(bryn.Position);
        play.Click("Trade");
        // Waits for Bryn's 40 gold too, since the window can be open before her offer is in.
        play.Until(() => Trade.isOpen && Trade.theirGoldOffer == 40);

        play.Drag(play.SlotHolding("Bread"), Trade.offerSlots[0]);
        // Dropped on the slot that holds the bread, so it takes its place, and the bread must no
        // longer count as offered.
        play.Drag(play.SlotHolding("Oak Log"), Trade.offerSlots[0]);
        play.Drag(play.SlotHolding("Cotton"), Trade.offerSlots[1]);
        play.Drag(play.SlotHolding("Copper Sword"), Trade.offerSlots[2]);
        // Dragging an offer back to the bag withdraws it, which leaves the log and the sword.
        play.Drag(Trade.offerSlots[1], InventoryUI.ui.itemSlots[^1]);
        play.Fill(Trade.goldInput, "150");
        Assert.Equal(
            ["Oak Log", "Copper Sword"], InventoryUI.ui.itemSlots.Where(slot => slot.isInTrade).Select(slot => slot.item?.name));
        play.Until(() => Trade.otherPlayerAcceptedTrade);
        play.Screenshot("TradeUI");
        play.Click(Trade.playerSlots.First(slot => slot.item?.name == "Wolf Fang"));
        // The partner's item can be inspected, but the actions for one's own items must be
        // missing.
        Assert.True(ItemHoverUI.ui.isOpen && play.Sees("Wolf Fang(3)") && !play.Sees("Drop"));

        play.Click(Trade.acceptTradeButton);
        play.Settle();
        Assert.False(Trade.isOpen || InventoryUI.ui.isOpen || Player.player.isUIOpen());
        // Bread and cotton keep their full counts because both were taken out of the offer before
        // it was accepted.
        Assert.Equal(
            (8, 9, 0, 0, 3),
            (Carried("Bread"), Carried("Cotton"), Carried("Oak Log"), Carried("Copper Sword"), Carried("Wolf Fang")));
        Assert.Equal(gold - 150 + 40, Player.player.inventory.gold);
        Assert.True(play.Heard("ui_trade_complete"));
        Assert.Equal([ACCEPT_TRADE, EXIT_TRADE], Sent(play).TakeLast(2));
    }

    [Fact]
    public void Closing_cancels_and_the_next_trade_starts_clean_and_silent()
    {
        using var play = Playtest.InWorld();
        AcceptInvitation(play);
        play.Drag(play.SlotHolding("Bread"), Trade.offerSlots[0]);
        play.Fill(Trade.goldInput, "7");
        play.Press(Key.Escape);
        // The first press may leave the window open after typing in the gold field; a second is
        // made only then, so that it does not act on whatever lies behind.
        if (Trade.isOpen) play.Press(Key.Escape);
        play.Settle();
        Assert.Equal([CANCEL_TRADE, EXIT_TRADE], Sent(play).TakeLast(2));

        AcceptInvitation(play);
        // The accept follows directly on the last trade's exit, so clearing the old offer sent no
        // update.
        Assert.Equal([EXIT_TRADE, TRADE_INVITE_ACCEPT], Sent(play).TakeLast(2));
        Assert.Equal("0", Trade.goldInput.Text);
        Assert.All(Trade.offerSlots, slot => Assert.True(slot is { item: null, linkedSlot: null }));

        play.Drag(play.SlotHolding("Bread"), Trade.offerSlots[3]);
        // When the partner leaves, the client sends only its exit and no cancellation, as the last
        // two actions show.
        play.World.Feature<Trading>().Leave();
        play.Settle();
        Assert.False(Trade.isOpen || InventoryUI.ui.itemSlots.Any(slot => slot.isInTrade));
        Assert.Equal([UPDATE_TRADE, EXIT_TRADE], Sent(play).TakeLast(2));
    }

    [Fact]
    public void Gold_is_held_to_the_purse_and_a_change_withdraws_the_acceptance()
    {
        using var play = Playtest.InWorld();
        play.Hero.Gold = 300;
        AcceptInvitation(play);
        play.Fill(Trade.goldInput, "500");
        // The typed 500 exceeds the purse of 300 and is cut to it.
        Assert.Equal("300", Trade.goldInput.Text);
        // One press for each digit of 300; the emptied field falls back to 0, which the next
        // digits replace instead of giving 025.
        for (int i = 0; i < 3; i++) play.Press(Key.Backspace);
        Assert.Equal("0", Trade.goldInput.Text);
        play.Type("25");
        Assert.Equal("25", Trade.goldInput.Text);

        play.Click(Trade.acceptTradeButton);
        play.Drag(play.SlotHolding("Bread"), Trade.offerSlots[0]);
        Assert.False(Trade.hasAcceptedTrade);
        // The button is locked for a while after a change to the offer, so the second acceptance
        // has to wait for it.
        play.Until(() => Trade.acceptTradeButton.Interactable);

        // The purse falls below the 25 on offer, so the offer has to shrink to 10 before it is
        // accepted.
        play.Hero.Gold = 10;
        play.Settle();
        play.Click(Trade.acceptTradeButton);
        play.Settle();
        Request accepted = play.Sandbox.Received(PacketType.TRADE_REQUEST).Last();
        Assert.Equal(ACCEPT_TRADE, ActionOf(accepted));
        // The two reads run left to right over the same request: the first yields Bryn's 40 gold,
        // the second the hero's 10. Swapping them would swap the values.
        Assert.Equal((40, 10), (Offer.Read(accepted).Gold, Offer.Read(accepted).Gold));
    }

    [Fact]
    public void An_offer_follows_its_slot_when_the_server_empties_or_changes_it()
    {
        using var play = Playtest.InWorld();
        AcceptInvitation(play);
        string[] offered = ["Bread", "Oak Log", "Cotton", "Copper Sword"];
        foreach (var (slot, name) in offered.Index()) play.Drag(play.SlotHolding(name), Trade.offerSlots[slot]);
        var bag = play.Hero.Inventory;
        // The positions are noted before the bag changes, because the bread and the log cannot be
        // found there afterwards.
        int[] at = [.. offered.Select(name => bag.IndexOf(Pile.Of(name).ItemId))];

        // Three changes from the server's side: the bread is gone, the log's slot holds another
        // item, and the cotton shrinks to 2. The sword stays as the control.
        bag.Take(at[0]);
        bag[at[1]] = Pile.Of("Copper Ore");
        bag[at[2]] = bag[at[2]] with { Count = 2 };
        play.Settle();

        // A slot whose item was replaced drops out of the offer instead of offering the ore, while
        // a changed count is carried over.
        Assert.Equal(
            [null, null, ("Cotton", 2), ("Copper Sword", 1), null, null],
            Trade.offerSlots.Select(slot => slot.item is { } item ? (item.name, item.count) : ((string, int)?)null));
        Assert.Equal(["Cotton", "Copper Sword"], InventoryUI.ui.itemSlots.Where(slot => slot.isInTrade).Select(slot => slot.item?.name));
        Request update = play.Sandbox.Received(PacketType.TRADE_REQUEST).Last();
        Assert.Equal(UPDATE_TRADE, ActionOf(update));
        // Empty offer slots travel as -1 for both index and count, and the others name the bag
        // slot with its present count.
        Assert.Equal(
            [(-1, -1), (-1, -1), (at[2], 2), (at[3], 1), (-1, -1), (-1, -1)],
            Offer.Read(update, bag).Slots.Select(slot => (slot.Index, slot.Pile.Count)));
    }

    [Fact]
    public void A_blocked_invitation_is_not_shown_and_a_trade_takes_the_place_of_the_bank()
    {
        using var play = Playtest.InWorld();
        Game.game.playerSettings.blockTradeInvites = true;
        play.TalkTo("Banker");
        Companion bryn = CallBryn(play);
        play.World.Feature<Trading>().Invite(bryn);
        play.Settle();
        Assert.False(play.Sees("wants to trade"));

        // Sends the opening itself, past the blocked invitation, while the bank is open; the trade
        // must close the bank but keep the bag.
        play.Sandbox.Send(new Message(PacketType.TRADE_REQUEST).Int(bryn.Id).Byte((int)OPEN_TRADE).Text("Bryn"));
        play.Settle();
        Assert.True(Trade.isOpen && InventoryUI.ui.isOpen && !BankUI.ui.isOpen);
    }

    private static Companion CallBryn(Playtest play)
    {
        Companion bryn = play.Summon("Bryn", x: 32);
        // Gives the client half a second with Bryn in the world before a test clicks on her or
        // lets her invite.
        play.Seconds(0.5f);
        return bryn;
    }

    private static void AcceptInvitation(Playtest play)
    {
        play.World.Feature<Trading>().Invite(CallBryn(play));
        play.Until(() => play.Sees("Bryn wants to trade"));
        play.Click("Accept");
        // A gold offer above zero shows that her side of the trade has arrived, so later checks do
        // not race with it.
        play.Until(() => Trade.isOpen && Trade.theirGoldOffer > 0);
    }

    /// <summary>Reads the action of a trade request.</summary>
    internal static TradeAction ActionOf(Request request)
    {
        // Skips the player id in front of the action. The read position moves on, so Offer.Read
        // can follow on the same request, but a second call to this method could not.
        request.Int();
        return (TradeAction)request.Byte();
    }

    private static IEnumerable<TradeAction> Sent(Playtest play) =>
        play.Sandbox.Received(PacketType.TRADE_REQUEST).Select(ActionOf);
}
