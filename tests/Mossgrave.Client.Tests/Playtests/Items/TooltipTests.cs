/*
 * Plays through the item tooltip and the actions it offers, in a simulated client joined to a test
 * world. Each test starts a playtest, puts piles into the hero's inventory on the server side,
 * lets that reach the client, then clicks slots and reads the labels and buttons back. The steps
 * OpenSheet, Carry, Choose and Shown come from ItemSteps. Tip and Buttons read the one shared
 * tooltip afresh at each use, so they describe whichever slot was clicked last.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class TooltipTests
{
    /// <summary>
    /// The first test turns these into signs: green, a requirement that is met, becomes "+", and
    /// red, one that is not, becomes "-". A label in another colour, such as "One-Handed", gets no
    /// sign.
    /// </summary>
    private static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0);

    private static ItemHoverUI Tip => ItemHoverUI.ui;

    /// <summary>
    /// Hidden buttons are skipped and the rest are joined in tree order, so an expected string such
    /// as "Drop Split Eat" fixes the order too. With no button showing the result is empty.
    /// </summary>
    private static string Buttons =>
        string.Join(' ', Tip.Root.Tree().OfType<Button>().Where(button => button.IsShowing).Select(button => button.Label.Text));

    [Fact]
    public void Each_kind_of_item_states_its_requirements_and_offers_its_actions()
    {
        (string Item, int Count, string Lines, string Buttons)[] cases =
        [
            ("Bread", 5, "", "Drop Split Eat"),
            ("Coal", 1, "", "Drop"),
            ("Emberblade", 1, "-Requires Level 15|One-Handed|+Warrior, Rogue", "Drop Equip"),
            ("Pine Staff", 1, "+Requires Level 3|Two-Handed|-Priest, Mage", "Drop Equip"),
            ("Iron Axe", 1, "+Woodcutting Level 5", "Drop Equip"),
            ("Gold Pickaxe", 1, "-Mining Level 10", "Drop Equip"),
            ("Iron Lockbox", 1, "+Requires Iron Key", "Drop Unlock"),
            ("Gilded Lockbox", 1, "-Requires Gilded Key", "Drop"),
            ("Mossy Coffer", 1, "", "Drop Open"),
            ("Forager's Sack", 1, "", "Drop Open"),
            ("Plans: Emberblade", 1, "", "Drop Learn"),
        ];
        using var play = Playtest.InWorld();
        play.OpenSheet();
        foreach (var (name, count, lines, buttons) in cases)
        {
            // The Iron Key in the second slot is what lets the Iron Lockbox offer "Unlock", while
            // the Gilded Lockbox still lacks its key. Carry overwrites every slot, so nothing is
            // left over from the case before.
            play.Carry(Pile.Of(name, count), Pile.Of("Iron Key"));
            play.Click(Sheet.itemSlots[0]);
            // Labels that are hidden drop out, so Bread yields an empty string and Emberblade
            // yields "-Requires Level 15|One-Handed|+Warrior, Rogue".
            var shown = new[] { Tip.levelText, Tip.handedText, Tip.requiredClassText }.Where(label => label.IsShowing)
                .Select(label => (label.Color == Green ? "+" : label.Color == Red ? "-" : "") + label.Text);
            Assert.Equal(
                (count > 1 ? $"{name}({count})" : name, lines, buttons),
                (Tip.itemNameText.Text, string.Join('|', shown), Buttons));
            if (name == "Emberblade") play.Screenshot("ItemHoverUI");
        }
    }

    /// <summary>
    /// The order belongs to statBlock, not to the initialiser: health is set before armor here, yet
    /// armor is listed first. The focus of -2 must leave no line.
    /// </summary>
    [Fact]
    public void The_stat_block_lists_positive_values_in_a_fixed_order() => Assert.Equal(
        "<br><b><color=white><sprite=10> 2 - 4 Magic Damage<br><br><sprite=3> 1 Armor<br><br>"
        + "<sprite=0> +9 Health<br><br></color></b>",
        ItemHoverUI.statBlock(new Weapon
        {
            damageType = EquipmentItem.DamageType.MAGIC_POWER,
            damageLow = 2,
            damageHigh = 4,
            health = 9,
            armor = 1,
            focus = -2,
        }));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tooltip_stays_on_the_screen_clear_of_its_slot_until_a_press_elsewhere(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        // Fills slots 0 to 47, because an empty corner slot would have no item to show.
        play.Carry([.. Enumerable.Repeat(Pile.Of("Heart of the Grove"), 48)]);
        play.OpenSheet();
        Rect safe = play.Host.Display.SafeArea;
        ItemSlot[] corners = [Sheet.itemSlots[0], Sheet.itemSlots[47], Worn(EquipmentType.Head), Worn(EquipmentType.Shield)];
        foreach (ItemSlot slot in corners)
        {
            play.Click(slot);
            // A press on the tooltip itself must not count as a press elsewhere.
            play.Click(Tip.itemImage);
            Rect body = Tip.baseTransform.ScreenRect;
            // A rectangle whose two opposite corners lie in the safe area lies in it entirely.
            Assert.True(Tip.isOpen && safe.Contains(body.Min) && safe.Contains(body.Max) && !body.Overlaps(slot.ScreenRect));

            play.Click(MainUI.ui.titleText);
            Assert.False(Tip.isOpen);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Items_are_split_eaten_unlocked_and_dropped(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        var (bag, split) = (Sheet.itemSlots, SplitItemUI.ui);
        play.OpenSheet();
        // Sets one slot directly instead of using Carry, which would clear the others. Health
        // starts at 1 so that eating has room to heal.
        play.Hero.Inventory[0] = Pile.Of("Bread", 10);
        play.Hero.Health = 1;
        play.Settle();

        play.Choose(bag[0], "Split");
        Assert.Equal(("5", "5"), (split.oldItemCountText.Text, split.newItemCountText.Text));
        // Pulling the slider to its low end leaves 1 in the new pile, so a split cannot make an
        // empty one.
        play.Drag(play.PointOn(split.slider), Vector2.Zero);
        Assert.Equal("1", split.newItemCountText.Text);
        play.Screenshot("SplitItemUI");
        play.Drag(play.PointOn(split.slider), split.slider.ScreenRect.Max);
        // Must be read before the split, which fills this slot.
        int free = play.Hero.Inventory.FirstFree;
        play.Click("Split");
        play.Settle();
        Assert.Equal((Pile.Of("Bread", 1), Pile.Of("Bread", 9)), (bag[0].Shown(), bag[free].Shown()));

        play.Choose(bag[0], "Eat");
        Assert.Equal(Pile.None, bag[0].Shown());
        // Starting from 1, a full heal gives healAmount + 1, so the strict comparison fails if
        // part of the heal is lost.
        Assert.True(Player.player.stats.health > ((Food)Pile.Of("Bread").Item).healAmount);

        play.Carry(Pile.Of("Iron Lockbox"), Pile.Of("Iron Key"));
        play.Choose(bag[0], "Unlock");
        // OfType drops the empty slots. One item left means that both the lockbox and its key were
        // used up.
        Item found = Assert.Single(bag.Select(slot => slot.item).OfType<Item>());
        play.Choose(play.SlotHolding(found.name), "Drop");
        Assert.All(bag, slot => Assert.Null(slot.item));
        Assert.Single(Game.game.worldItems);

        play.Carry(Pile.Of("Forager's Sack"));
        play.Choose(bag[0], "Open");
        Assert.NotEqual(ItemType.Sack, Assert.Single(bag.Select(slot => slot.item).OfType<Item>()).itemType);
    }

    [Fact]
    public void The_tooltip_closes_when_the_server_puts_another_item_in_its_slot()
    {
        using var play = Playtest.InWorld();
        play.OpenSheet();
        play.Click(play.SlotHolding("Bread"));
        // The same kind of item again keeps the tooltip open, even though the slot was rewritten;
        // only a different item closes it.
        play.Carry(Pile.Of("Bread"));
        Assert.True(Tip.isOpen);
        play.Carry(Pile.Of("Emberblade"));
        Assert.False(Tip.isOpen);
    }

    [Fact]
    public void A_strangers_equipment_shows_its_tooltip_and_does_nothing_else()
    {
        using var play = Playtest.InWorld();
        var theirs = EquipSlot.forProfile(EquipmentType.Head);
        theirs.setItem(GameData.data.makeNewItem(Pile.Of("Noble Hat").ItemId, 1));
        Stage.Add(new Canvas(new Stack(theirs.At(Anchor.TopLeft)), CanvasOrder.Popup));
        play.OpenSheet();

        // Tries a drag out of the strange slot and one into it, then a click. The click comes last
        // so that the tooltip read below is the one it opened.
        play.Drag(theirs, Sheet.itemSlots[40]);
        play.Drag(play.SlotHolding("Ranger's Hood"), theirs);
        play.Click(theirs);
        Assert.Equal(("Noble Hat", "", 0), (Tip.itemNameText.Text, Buttons, play.MovesSent()));
    }
}
