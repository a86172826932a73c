/*
 * Playtests of the crafting window, from gathering ore to wearing the result, and of the jobs a
 * station runs over time. OpenStation and CraftAndTake from StationSteps do the walking, waiting
 * and dragging, and the tests check the window, the bag and Game.game.craftingStations, which
 * holds the jobs shown on stations in the world. Some tests skip the clicks and send or run a
 * server message directly, to reach states such as a job already running. Many expected counts
 * rest on a copper ingot taking two ore.
 */
using static Mossgrave.Client.Tests.ItemSteps;

namespace Mossgrave.Client.Tests;

public sealed class CraftingTests
{
    /// <summary>
    /// Looked up on every use, so it cannot hold on to a window from an earlier playtest.
    /// </summary>
    private static CraftingUI Window => CraftingUI.ui;

    [Fact]
    public void A_job_with_a_recipe_that_only_the_server_knows_still_shows_its_progress()
    {
        using var play = Playtest.InWorld();
        play.OpenStation(Skill.BLACKSMITHING);

        // The call names the open station's own tile, so the report concerns this window; only the
        // recipe id is one the client cannot look up.
        CraftingUI.ui.refreshCrafting(-1, CraftingUI.ui.craftingStationTileIndex, recipeID: 987654, amountLeft: 2, 1000, 1000);

        Assert.True(CraftingUI.ui.craftingProgressBar.IsShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Mined_ore_is_smelted_forged_into_a_dagger_and_worn(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.Carry(Pile.Of("Copper Ore"));
        play.ClickWorld(play.StepUpTo(Landmarks.CopperVein));
        // The vein has to add to the ore put in the bag above, because one ingot takes two.
        play.Until(() => Carried("Copper Ore") == 2);

        play.OpenStation(Skill.BLACKSMITHING);
        play.CraftAndTake();
        play.Click("Weapons");
        play.Click("Copper Dagger");
        play.CraftAndTake();
        // The dagger has used up the only ingot, so the recipe that is still chosen now lacks its
        // ingredient.
        Assert.True(play.Sees("Missing ingredients"));
        play.Screenshot("CraftingUI.missing");
        // An ingredient slot has to open the item tooltip although the bag no longer holds that
        // item.
        play.Click(Gui.ShowingWidgets.OfType<StaticItemSlot>().First(slot => slot.item?.name == "Copper Ingot"));
        Assert.StartsWith("Copper Ingot", ItemHoverUI.ui.itemNameText.Text);
        play.Press(Key.Escape);

        play.OpenSheet();
        play.Choose(play.SlotHolding("Copper Dagger"), "Equip");
        Assert.Equal("Copper Dagger", Worn(EquipmentType.Weapon).item?.name);
    }

    [Theory]
    [InlineData(Skill.CARPENTRY, "Oak Plank", 6)]
    [InlineData(Skill.LEATHERWORKING, "Leather", 4)]
    [InlineData(Skill.TAILORING, "Thread", 8)]
    public void Each_station_makes_as_much_as_the_bag_allows(Skill skill, string product, int count)
    {
        using var play = Playtest.InWorld();
        play.OpenStation(skill);
        play.Click("Max");
        play.CraftAndTake();
        Assert.Equal(count, Carried(product));
        // Without a number, since the storage was emptied by CraftAndTake; while it holds items
        // the tab adds their count.
        Assert.Equal("Crafted", Window.craftedTabText.Text);
        Assert.Empty(Game.game.craftingStations);
    }

    [Fact]
    public void A_job_counts_down_fills_the_storage_and_stops_when_cancelled_or_left()
    {
        using var play = Playtest.InWorld();
        play.OpenStation(Skill.BLACKSMITHING);
        play.Click("Max");
        // The bag holds 14 ore, so "Max" gives 7 ingots. One more asks for 8 x 2 = 16 ore, which
        // disables the craft button until "minus" brings it back to 7.
        play.Click("plus");
        Assert.Equal(("16", false), (Window.ingredientSlots[0].itemText.Text, Window.craftButton.Interactable));
        play.Click("minus");
        play.Click(Window.craftButton);
        play.Seconds(1);
        // One second is about half of the time one ingot takes, and the bar over the station in
        // the world must agree with the one in the window.
        Assert.InRange(Window.craftingProgressBar.progressBarFill.amount, 0.45f, 0.55f);
        Assert.InRange(Game.game.craftingStations.Values.Single().progressBar.amount, 0.45f, 0.55f);

        play.Until(() => play.Heard("ui_crafting_complete"));
        // The count and its color are read only after this pause, by which time the text must be
        // white.
        play.Seconds(0.55f);
        play.Screenshot("CraftingUI.job");
        // One of 7 is done: 6 remain, and they need 12 ore.
        Assert.Equal(("6x", "12"), (Window.craftingProgressBar.itemText.Text, Window.ingredientSlots[0].itemText.Text));
        Assert.Equal(Color.White, Window.ingredientSlots[0].itemText.Color);

        play.Click(Window.craftedTabText);
        play.Until(() => Window.craftingStorageUI.slots[0].item?.count == 2);
        // Lets the third ingot get partly done, so that the cancellation hits an item under way.
        play.Seconds(1);
        play.Screenshot("CraftingUI.storage");
        Assert.Equal("Crafted<color=#ffe300>(2)</color>", Window.craftedTabText.Text);
        play.Click("Cancel");
        play.Seconds(3);
        // Two finished ingots cost 4 of the 14 ore. The unfinished third costs nothing, and the
        // three seconds before this are long enough for a job still running to have used more.
        Assert.Equal(10, Carried("Copper Ore"));

        play.Click(Window.craftButton);
        play.Settle();
        // Closing the window is the other way to stop a job: the ore must stay at 10 and no
        // station may remain listed.
        play.Press(Key.Escape);
        play.Seconds(3);
        Assert.Equal(10, Carried("Copper Ore"));
        Assert.Empty(Game.game.craftingStations);
    }

    [Fact]
    public void A_made_item_dropped_on_another_is_not_shown_swapped_into_the_storage()
    {
        // Over a slow link the prediction stands for a while before the server's answer replaces it.
        using var play = Playtest.InWorld(new PlaytestOptions { Sandbox = new() { Latency = 200 } });
        play.OpenStation(Skill.BLACKSMITHING);
        play.Click(Window.craftButton);
        play.Until(() => Window.craftingProgressBar.IsShowing);
        // The controls return when the job is over, which takes longer over the slow link, hence
        // the wider limit.
        play.Until(() => Window.craftingControls.IsShowing, seconds: 30);
        play.Click(Window.craftedTabText);
        NoInputSlot made = Window.craftingStorageUI.slots[0];
        play.Until(() => made.item is not null);

        ItemSlot bread = play.SlotHolding("Bread");
        play.Drag(made, bread);
        // Read straight after the drop, with no wait, so this sees the client's prediction: the
        // ingot stays in the storage slot and the bread stays in the bag.
        Assert.Equal(("Copper Ingot", "Bread"), (made.item?.name, bread.item?.name));
        // The server's answer then moves the ingot to the bag and empties the storage slot.
        play.Until(() => Carried("Copper Ingot") == 1 && made.item is null);
    }

    [Fact]
    public void A_learned_recipe_is_listed_once_the_skill_allows_it()
    {
        using var play = Playtest.InWorld();
        Pile[] makings = [Pile.Of("Plans: Emberblade"), Pile.Of("Ember Ingot", 3), Pile.Of("Gold Ingot", 2)];
        // The hero's own items are passed along with the makings so that they stay in the bag.
        play.Carry([.. makings, .. play.Hero.Inventory.ToArray()]);
        play.OpenStation(Skill.BLACKSMITHING);
        play.Choose(play.SlotHolding("Plans: Emberblade"), "Learn");
        Assert.Equal(0, Carried("Plans: Emberblade"));

        // The recipe asks for level 15 but is listed from 14 on, one level ahead; 13 is the last
        // level at which it stays hidden.
        foreach (var (level, isListed) in new[] { (13, false), (14, true) })
        {
            SetLevel(play, Skill.BLACKSMITHING, level);
            // The list is read after the station has been left and opened again at the new level.
            play.Press(Key.Escape);
            play.OpenStation(Skill.BLACKSMITHING);
            Assert.Equal(isListed, Window.categories["Weapons"].recipes.Any(recipe => recipe.itemID == 102));
        }

        play.Click("Ingots");
        play.Click("Weapons");
        play.Click("Emberblade");
        play.Screenshot("CraftingUI");
        Assert.True(play.Sees("22 - 34 Attack Damage") && play.Sees("Warrior, Rogue"));
        // The hero is still at level 14 from the loop, so the requirement is unmet and shown in
        // red.
        Assert.Equal(("Requires Level 15", new Color(1, 0, 0)), (Window.itemRequiredLevel.Text, Window.itemRequiredLevel.Color));
    }

    [Fact]
    public void A_station_with_nothing_to_offer_forgets_the_recipe_of_the_last()
    {
        using var play = Playtest.InWorld();
        // Opening this station first leaves a chosen recipe in the window, which the next station
        // must not inherit.
        play.OpenStation(Skill.BLACKSMITHING);
        play.Press(Key.Escape);
        // A level of -1 lies below what any recipe could ask for, so the tailoring list comes up
        // empty.
        Player.player.stats.getSkill(Skill.TAILORING).level = -1;
        play.OpenStation(Skill.TAILORING);

        play.Click("Max");
        // Clicks the point on the screen where the button lies, whether or not the button would
        // take the click.
        play.Click(Window.craftButton.ScreenRect.Center);
        play.Settle();
        Assert.Equal("1", Window.craftAmountText.Text);
        Assert.False(play.Sees("Copper Ingot"));
        Assert.Empty(play.Sandbox.Received(PacketType.CRAFT));
    }

    [Fact]
    public void A_job_found_running_is_shown_and_another_stations_news_leave_it_alone()
    {
        const int Here = 500, Elsewhere = 600, CopperIngot = 40, UnknownRecipe = 9999;
        using var play = Playtest.InWorld();
        play.Sandbox.Send(new Message(PacketType.OPEN_CRAFTING_UI).Byte((int)Skill.BLACKSMITHING).Byte(1).Short(UnknownRecipe)
            .Int(0).Int(Here).Int(CopperIngot).Int(10).Int(3000).Int(1500));
        // News for tile 600 with -1 for the job; applied to the open window at tile 500, it would
        // wipe the job shown there.
        play.Sandbox.Send(new Message(PacketType.CRAFTING_REFRESH).Int(Elsewhere).Int(-1).Int(-1).Int(-1).Int(-1).Int(0));
        play.Settle();

        Assert.True(play.Sees("10x"));
        // Ten ingots are left at two ore each.
        Assert.Equal("20", Window.ingredientSlots[0].itemText.Text);
        // 1500 of 3000 milliseconds are left, which is 0.5; the upper bound leaves room for the
        // time that passes while the test settles.
        Assert.InRange(Window.craftingProgressBar.progressBarFill.amount, 0.5f, 0.65f);
        Assert.Empty(Game.game.craftingStations);
    }

    [Fact]
    public void A_report_that_waited_in_the_queue_has_that_much_less_time_left()
    {
        using var play = Playtest.InWorld();
        new CraftingRefreshMessage
        {
            stationTileIndex = 500,
            recipeID = 40,
            amountLeft = 1,
            craftingTime = 3000,
            timeLeft = 1000,
            decodedAt = Clock.UtcMilliseconds - 250,
        }.run();

        // 1000 milliseconds were left when the report was decoded 250 milliseconds ago, so 750
        // remain.
        Assert.Equal(750, Game.game.craftingStations[500].currentCraftingTimeLeft);
    }

    private static void SetLevel(Playtest play, Skill skill, int level)
    {
        SkillProgress progress = play.Hero.Skills[(int)skill];
        progress.Level = level;
        // The level is set on the server's side only, so the client learns of it through this
        // message; a gain of 0 leaves the level as assigned.
        play.Sandbox.Send(progress.Gain(0));
        play.Settle();
    }
}
