/*
 * Drags items between slots and checks the client's immediate picture, the moves it sends and what
 * the sandbox server holds in the end. Play.Drag does a whole drag, while BeginDrag leaves the
 * pointer down so that a test can change the item or close the window before the release. Settle
 * marks the point at which the server's answer is in; an assertion before it sees the client's own
 * forecast. The last test mixes many random drags and compares both sides.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class DraggingTests
{
    /// <summary>
    /// The long latency keeps the server's answer away while the forecast is being checked.
    /// </summary>
    private static readonly PlaytestOptions Slow = new() { Sandbox = new() { Latency = 400 } };

    private static List<ItemSlot> Bag => Sheet.itemSlots;

    [Fact]
    public void Moves_merges_and_swaps_show_before_the_server_answers_and_a_partial_merge_after()
    {
        using var play = Playtest.InWorld(Slow);
        play.Carry(Pile.Of("Coal", 79), Pile.Of("Coal", 20), Pile.Of("Coal", 30), Pile.Of("Coal", 80), Pile.Of("Bread", 2));
        play.OpenSheet();

        // 20 on top of 79 makes 99, a full stack, so the merge is complete and can be shown at
        // once.
        play.Drag(Bag[1], Bag[0]);
        Assert.Equal((Pile.Of("Coal", 99), Pile.None), (Bag[0].Shown(), Bag[1].Shown()));
        // The forecast must not create or lose coal: 79 + 20 + 30 + 80 is 209.
        Assert.Equal(209, Player.player.inventory.countItem(Pile.Of("Coal").ItemId));
        play.Settle();

        play.Drag(Bag[4], Bag[0]);
        Assert.Equal((Pile.Of("Bread", 2), Pile.Of("Coal", 99)), (Bag[0].Shown(), Bag[4].Shown()));
        play.Settle();

        play.Drag(Bag[2], Bag[3]);
        // 30 and 80 make 110, more than a stack of 99. Such a partial merge is not forecast, so
        // both slots stay as they were until the server answers with 11 and 99.
        Assert.Equal((Pile.Of("Coal", 30), Pile.Of("Coal", 80)), (Bag[2].Shown(), Bag[3].Shown()));
        play.Settle();
        Assert.Equal((Pile.Of("Coal", 11), Pile.Of("Coal", 99)), (Bag[2].Shown(), Bag[3].Shown()));
        Assert.True(play.Heard("ui_inventory_pickup") && play.Heard("ui_inventory_place"));
    }

    [Theory]
    [InlineData("Iron Helm", EquipmentType.Head, false, true)]
    [InlineData("Iron Helm", EquipmentType.Feet, false, false)]
    [InlineData("Bread", EquipmentType.Head, false, false)]
    [InlineData("Moonweave Hat", EquipmentType.Head, false, false)]
    [InlineData("Wisp Lantern", EquipmentType.Trinket, false, true)]
    [InlineData("Emberblade", EquipmentType.Weapon, false, false)]
    [InlineData("Hunting Spear", EquipmentType.Weapon, false, true)]
    [InlineData("Hunting Spear", EquipmentType.Weapon, true, false)]
    public void Gear_is_put_on_only_by_slot_class_level_and_room_for_the_shield(
        string name, EquipmentType type, bool isBagFull, bool fits)
    {
        using var play = Playtest.InWorld();
        // 48 spears fill the bag. Putting one on frees a single slot, which the old weapon takes,
        // so the shield has nowhere to go.
        play.Carry([.. Enumerable.Repeat(Pile.Of(name), isBagFull ? 48 : 1)]);
        play.OpenSheet();

        play.Drag(Bag[0], Worn(type));
        play.Settle();
        // A refused drop must not even be sent, so the client itself has to apply the rules.
        Assert.Equal(fits ? 1 : 0, play.MovesSent());
        Assert.Equal(Pile.Of(name), (fits ? Worn(type) : Bag[0]).Shown());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void A_tool_may_be_one_level_ahead_of_its_skill(int mining, bool fits)
    {
        using var play = Playtest.InWorld();
        // Set on the server and on the client, because the client decides by its own copy of the
        // skill whether the tool may be dropped.
        play.Hero.Skills[(int)Skill.MINING].Level = Player.player.stats.getSkill(Skill.MINING).level = mining;
        play.Carry(Pile.Of("Gold Pickaxe"));
        play.OpenSheet();
        play.Click("Tool Belt");

        play.Drag(Bag[0], Sheet.toolSlots[2]);
        play.Settle();
        Assert.Equal(fits ? 1 : 0, play.MovesSent());
        // When refused, the iron pickaxe that was in the belt stays the best one.
        Assert.Equal(fits ? "Gold Pickaxe" : "Iron Pickaxe", Player.player.toolBelt.bestPickaxe?.name);
    }

    [Fact]
    public void A_drag_ends_when_its_item_or_window_goes_and_follows_a_new_count()
    {
        using var play = Playtest.InWorld();
        play.Carry(Pile.Of("Bread", 8), Pile.Of("Coal", 3));
        play.OpenSheet();
        Vector2 target = play.PointOn(Bag[20]);

        play.BeginDrag(Bag[0], target);
        play.Hero.Inventory[0] = Pile.Of("Bread", 5);
        play.Settle();
        // While it is dragged the item counts as taken from its slot, so the new count appears on
        // the picture and the slot stays empty.
        Assert.Equal(("5", Pile.None), (DragItem.ui.itemText.Text, Bag[0].Shown()));
        Assert.Equal(target, DragItem.ui.image.ScreenRect.Center);

        play.Hero.Inventory[0] = Pile.None;
        play.Settle();
        Assert.False(DragItem.ui.isOpen);
        // The pointer is still down from the drag that ended. Its release over a slot must do
        // nothing, which the count of moves at the end confirms.
        play.Input(InputEvent.Up(target));

        play.BeginDrag(Bag[1], target);
        play.Press(Key.Escape);
        Assert.False(DragItem.ui.isOpen);
        play.Input(InputEvent.Up(target));
        Assert.Equal(0, play.MovesSent());
    }

    [Fact]
    public void Drags_that_lead_nowhere_put_the_item_back_and_send_nothing()
    {
        using var play = Playtest.InWorld();
        play.Carry(Pile.Of("Bread", 8));
        play.OpenSheet();
        Vector2 home = play.PointOn(Bag[0]);

        play.BeginDrag(Bag[0], play.PointOn(Bag[5]));
        // Released where it began, after being dragged away, which must count neither as a move
        // nor as a click.
        play.Input(InputEvent.Up(home));
        // The release lies in the corner of the screen, away from the slots.
        play.Drag(home, Vector2.One);
        play.Click(Bag[0], MouseButton.Right);
        play.Click(Bag[0], MouseButton.Middle);
        Assert.False(ItemHoverUI.ui.isOpen);
        play.Click(Bag[0]);
        Assert.True(ItemHoverUI.ui.isOpen);

        // A dead player may not move items, so the drag that follows sends nothing.
        play.Hero.Health = 0;
        play.Settle();
        play.Drag(home, Bag[8].ScreenRect.Center);
        Assert.Equal((0, Pile.Of("Bread", 8)), (play.MovesSent(), Bag[0].Shown()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_picture_shows_exactly_when_the_item_can_be_dropped(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.Carry(Pile.Of("Bread", 8));
        play.OpenSheet();
        Vector2 from = play.PointOn(Bag[0]), to = play.PointOn(Bag[5]);

        // The right button on a desktop, and a finger on a phone while the first holds still elsewhere.
        var (button, pointer) = phone ? (MouseButton.Left, 1) : (MouseButton.Right, InputEvent.MousePointer);
        // The first finger stays down throughout, so the drag below has to work with the second
        // pointer.
        if (phone) play.Input(InputEvent.Down(play.PointOn(Bag[10]), pointer: 0));
        play.Input(InputEvent.Down(from, button, pointer));
        for (int step = 1; step <= 8; step++)
        {
            Vector2 at = Vector2.Lerp(from, to, step / 8f);
            play.Input(InputEvent.Move(at, pointer));
            // The picture may appear a few steps into the drag, but once it is there it has to
            // stay under the pointer.
            if (DragItem.ui.isOpen) Assert.InRange(Vector2.Distance(at, DragItem.ui.image.ScreenRect.Center), 0, 1);
        }
        Assert.Equal(phone, DragItem.ui.isOpen);
        play.Input(InputEvent.Up(to, button, pointer));
        play.Settle();

        Assert.Equal(phone ? 1 : 0, play.MovesSent());
        Assert.Equal(Pile.Of("Bread", 8), (phone ? Bag[5] : Bag[0]).Shown());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void After_random_drags_every_slot_shows_what_the_server_holds(bool phone, bool atBank)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        Hero hero = play.Hero;
        // Piles of 11, 22 and so on up to 88: each is below a full stack, so drags lead to
        // complete merges as well as partial ones.
        for (int index = 20; index < 28; index++) hero.Inventory[index] = Pile.Of("Coal", 11 * (index - 19));
        if (atBank)
        {
            play.TalkTo("Banker");
        }
        else
        {
            play.OpenSheet();
            play.Click("Tool Belt");
        }

        // Taken once, with the bank or the tool belt already open, so the same slots serve for
        // dragging and for comparing.
        ItemSlot[] slots = [.. Gui.ShowingWidgets.OfType<ItemSlot>()];
        var owned = Everything(hero);
        // A fixed seed repeats the same drags on each run, so a failure can be reproduced.
        var dice = new Random(9);
        for (int drag = 0; drag < 90; drag++)
        {
            ItemSlot[] filled = [.. slots.Where(slot => slot.item is not null)];
            ItemSlot from = filled[dice.Next(filled.Length)];

            // Blind drags would hardly ever merge or equip anything.
            ItemSlot[] others = [.. slots.Except([from])];
            // Slots worth aiming at: for gear and tools those that accept the item, otherwise
            // those that hold the same item and may merge. About half of the drags choose among
            // them, if there are any.
            ItemSlot[] likely = [.. others.Where(to =>
                to is EquipSlot or ToolSlot ? to.canDrop(from, from.item) : to.item?.itemId == from.item?.itemId)];
            ItemSlot[] targets = dice.Next(2) == 0 && likely.Length > 0 ? likely : others;
            play.Drag(from, targets[dice.Next(targets.Length)]);
            // The server is waited for after each third drag only, so up to three moves are under
            // way together and forecasts build on one another. Drag 89 is a third one too, so the
            // run ends settled.
            if (drag % 3 != 2) continue;

            play.Settle();
            // Each slot is looked up on the server by its own type and index; a container that is
            // not there counts as empty.
            Assert.Equal(
                slots.Select(slot => hero.Container((ContainerType)slot.slotType)?[slot.index] ?? default),
                slots.Select(ItemSteps.Shown));
        }
        // Moving, merging and equipping may change places but not the total of any item.
        Assert.Equal(owned, Everything(hero));
        // A drag sends at most one move, hence 90. The lower bound makes sure that at least half
        // were real moves and the test did not pass by being refused.
        Assert.InRange(play.MovesSent(), 45, 90);
    }

    /// <summary>
    /// Adds up the counts for each item id over the bag, the bank, the worn gear and the tool belt,
    /// so that the result does not depend on where things lie.
    /// </summary>
    private static Dictionary<int, int> Everything(Hero hero) =>
        new[] { hero.Inventory, hero.Bank, hero.Equipment, hero.ToolBelt }.SelectMany(container => container)
            .GroupBy(pile => pile.ItemId).ToDictionary(piles => piles.Key, piles => piles.Sum(pile => pile.Count));
}
