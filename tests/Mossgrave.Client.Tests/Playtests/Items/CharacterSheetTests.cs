/*
 * Checks the character sheet: worn gear, tool belt, damage figures, helmet switch and purse. Most
 * tests open the sheet in a playtest, act through tooltips or change the hero on the sandbox
 * server, and compare slots and texts afterwards. The last one needs no playtest, as it computes
 * StatTotals directly from stats and items.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class CharacterSheetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gear_and_tools_go_on_and_come_off_through_the_tooltip(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.OpenSheet();
        play.Screenshot("BigInventoryUI");
        // Kept to show later that another weapon changes the figure.
        string swordDamage = Sheet.damageStatText.Text;

        play.Choose(play.SlotHolding("Hunting Spear"), "Equip");
        Assert.Equal(Pile.Of("Hunting Spear"), Worn(EquipmentType.Weapon).Shown());
        // The spear leaves no hand for a shield, so the buckler has to move from its worn slot
        // into the bag.
        Assert.Contains(play.SlotHolding("Oak Buckler"), Sheet.itemSlots);
        Assert.Equal("Hunting Spear", Sheet.characterView.equipment[(int)EquipmentType.Weapon]?.name);
        Assert.NotEqual(swordDamage, Sheet.damageStatText.Text);

        play.Choose(Worn(EquipmentType.Weapon), "Unequip");
        Assert.Equal(Pile.None, Worn(EquipmentType.Weapon).Shown());
        Assert.Equal(Color.FromHex(0xFFEB04), Sheet.damageStatText.Color);

        play.Click("Tool Belt");
        play.Choose(play.SlotHolding("Copper Pickaxe"), "Equip");
        Assert.Equal(Pile.Of("Copper Pickaxe"), Sheet.toolSlots[2].Shown());
        play.Screenshot("BigInventoryUI.tools");

        play.Carry(Pile.Of("Copper Axe"));
        play.Choose(Sheet.itemSlots[0], "Equip");
        // The better iron axe is swapped out into the bag slot that the copper axe came from: a
        // choice by hand is obeyed even when it is a step down.
        Assert.Equal((Pile.Of("Copper Axe"), Pile.Of("Iron Axe")), (Sheet.toolSlots[1].Shown(), Sheet.itemSlots[0].Shown()));

        play.Choose(Sheet.toolSlots[1], "Unequip");
        // With the slot empty the belt must not remember an axe that it no longer holds.
        Assert.Null(Player.player.toolBelt.bestLumberaxe);

        play.Click("close");
        Assert.False(Sheet.isOpen || Sheet.toolBeltUI.isOpen || Player.player.isUIOpen());
    }

    [Fact]
    public void Only_the_players_own_new_cosmetic_rebuilds_the_sheet()
    {
        using var play = Playtest.InWorld();
        Companion tam = play.Summon("Tam");
        play.OpenSheet();
        Pile weapon = Worn(EquipmentType.Weapon).Shown();

        // Taken away unseen, so that only a rebuild shows it.
        Player.player.equipment.items[(int)EquipmentType.Weapon] = null;
        // Another player's cosmetic must leave the sheet alone, so the slot still shows the weapon
        // that is already gone from the client's equipment.
        tam.WearCosmetic("Flower Crown");
        play.Settle();
        Assert.Equal(weapon, Worn(EquipmentType.Weapon).Shown());

        // The hero's own cosmetic does rebuild the sheet, and now the missing weapon comes to
        // light.
        play.Hero.WearCosmetic("Straw Hat");
        play.Settle();
        Assert.Equal(Pile.None, Worn(EquipmentType.Weapon).Shown());
    }

    [Fact]
    public void The_open_sheet_follows_the_helmet_and_the_purse()
    {
        using var play = Playtest.InWorld();
        play.OpenSheet();

        play.Click(Sheet.hideHelmetButton);
        play.Settle();
        // The setting has to reach the server, and the picture and the pair of buttons have to
        // follow it.
        Assert.False(play.Hero.ShowsHelmet || Sheet.characterView.headWearImage.IsShowing || Sheet.hideHelmetButton.IsShowing);
        play.Click(Sheet.showHelmetButton);
        play.Settle();
        Assert.True(play.Hero.ShowsHelmet && Sheet.characterView.headWearImage.IsShowing);
        Assert.True(Sheet.hideHelmetButton.IsShowing && !Sheet.showHelmetButton.IsShowing);

        (play.Hero.Gold, play.Hero.Gems) = (5_000_000_000, 7);
        // Five billion is more than a 32-bit integer can hold, so the amount must survive the way
        // to the text in a wider type.
        play.Settle();
        Assert.Equal(("5000000000", "7"), (Sheet.goldText.Text, Sheet.gemsText.Text));

        play.Press(Key.I);
        Assert.False(Sheet.isOpen || Player.player.isUIOpen());
    }

    [Fact]
    public void Going_from_a_station_to_the_sheet_closes_the_station_and_cancels_a_trade()
    {
        using var play = Playtest.InWorld();
        foreach (string keeper in new[] { "Banker", "Shopkeeper" })
        {
            play.TalkTo(keeper);
            // The menu is reached from the HUD while the station is still open, so opening the
            // sheet is what has to close it.
            play.Click(HUD.hud.menuButton);
            play.Click(MainUI.ui.inventoryButton);
            Assert.True(Sheet.isOpen && !InventoryUI.ui.isOpen && !BankUI.ui.isOpen && !NpcShopUI.ui.isOpen);
            // Closes the sheet so that the next keeper can be talked to.
            play.Press(Key.Escape);
        }

        play.World.Feature<Trading>().Invite(play.Summon("Bryn", x: 32));
        play.Until(() => play.Sees("Bryn wants to trade"));
        play.Click("Accept");
        play.Until(() => TradeUI.ui.isOpen);
        play.Click(HUD.hud.menuButton);
        play.Click(MainUI.ui.inventoryButton);
        play.Settle();
        TradeAction[] sent = [.. play.Sandbox.Received(PacketType.TRADE_REQUEST).Select(TradeTests.ActionOf)];
        Assert.True(Sheet.isOpen && !TradeUI.ui.isOpen);
        // Earlier requests from accepting the trade come first, so only the last two count: the
        // trade is cancelled and then left.
        Assert.Equal([TradeAction.CANCEL_TRADE, TradeAction.EXIT_TRADE], sent[^2..]);
    }

    /// <summary>
    /// Without a weapon, 10 points of attack power give 1 damage and 25 give 2. With one, 13 points
    /// lift 5 - 9 by 2 to 7 - 11. For magic, the talent's 4 and the 30 from gear make 34, which
    /// lifts it by 5 to 10 - 14.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "0")]
    [InlineData(null, 10, "1")]
    [InlineData(null, 25, "2")]
    [InlineData(EquipmentItem.DamageType.ATTACK_POWER, 13, "7 - 11")]
    [InlineData(EquipmentItem.DamageType.MAGIC_POWER, 13, "10 - 14")]
    public void Damage_grows_with_the_power_that_the_weapon_uses_and_penalties_do_not_count(
        EquipmentItem.DamageType? kind, int attackPower, string damage)
    {
        var stats = new Stats();
        // Each talent but attack power gets 4, so armour and magic power start from a known value.
        stats.setTalents(Enum.GetValues<Talent>()
            .Select(talent => new Stats.TalentStat(talent, talent == Talent.ATTACK_POWER ? attackPower : 4, 1)));
        var weapon = kind is { } type
            ? new Weapon { equipmentType = EquipmentType.Weapon, damageType = type, damageLow = 5, damageHigh = 9 }
            : null;

        var totals = new StatTotals(stats, [weapon, new EquipmentItem { armor = -3, magicPower = 30 }]);
        // Armour stays at the talent's 4, because the -3 on the item is left out and not
        // subtracted.
        Assert.Equal((damage, 4), (totals.damageText, totals[Talent.ARMOR]));
    }
}
