/*
 * Works the veins, trees and herbs of a running world and checks the outcome on both sides:
 * play.Hero for the world's view, and Player.player and the map for the client's. A test walks up
 * to a landmark, clicks it, and waits for its tile to change or makes sure that it does not.
 * TileAt reads that tile, so its value is taken before the work starts and compared afterwards.
 * IsToasted looks for the messages shown at the player.
 */
using static Mossgrave.Client.Tests.Landmarks;

namespace Mossgrave.Client.Tests;

public sealed class GatheringTests
{
    private static GameMap Map => GameMap.instance;

    [Fact]
    public void A_vein_rocks_under_the_pickaxe_breaks_and_grows_back()
    {
        using var play = Playtest.InWorld();
        int before = play.Hero.Inventory.CountOf(Catalogue.Item("Copper Ore").itemId), vein = TileAt(CopperVein);

        Vector2 point = play.StepUpTo(CopperVein);
        play.HoverWorld(point);
        Assert.Equal(2, Map.tileHighlighter.spriteRenderers.Count);
        play.Screenshot("Gathering.highlight");
        play.ClickWorld(point);
        // Landmarks count rows with the opposite sign to the map's layers, hence the negated Y. A
        // transform other than identity means that the vein is rocking.
        play.Until(() => !Map.mapLayers[Map.fringeLayer].GetTransform(CopperVein with { Y = -CopperVein.Y }).IsIdentity);
        play.Frames(6);
        play.Screenshot("Gathering.mining");
        play.Until(() => TileAt(CopperVein) != vein);
        play.Settle();

        Assert.True(play.Heard("PlayerMine") && play.Heard("NodeBreak"));
        Assert.Equal(before + 1, ItemSteps.Carried("Copper Ore"));
        Assert.Empty(Map.tileHighlighter.spriteRenderers);
        // Growing back takes far longer than the other waits, so this one gets its own limit of 25
        // seconds.
        play.Until(() => TileAt(CopperVein) == vein, seconds: 25);
    }

    [Fact]
    public void A_chopped_tree_falls_away_from_the_axe_and_is_still_a_stump_after_a_walk_elsewhere()
    {
        using var play = Playtest.InWorld();
        int tree = TileAt(Oak);
        Vector2 trunk = Map.getWorldPosFor(Oak.X + 1, -Oak.Y);

        // The player stands 16 to the left of the trunk, which settles the side the tree falls to.
        play.GoTo(trunk + new Vector2(-16, 6));
        play.ClickWorld(trunk);
        play.Until(() => play.Heard("TreeFall"));
        play.Seconds(0.65f);
        play.Screenshot("Gathering");
        int stump = TileAt(Oak);
        Assert.NotEqual(tree, stump);
        var falling = Stage.Roots.SelectMany(root => root.Behaviours).OfType<FallingTree>().Single(each => each.Owner.Active);
        play.Until(() => !falling.spriteRenderer.Enabled && !falling.Owner.Active);

        play.GoTo("Meadow");
        // Away from the forest the cell reads as the whole tree again. The stump must come back on
        // return, so it has to be remembered apart from the tiles.
        Assert.Equal(tree, TileAt(Oak));
        play.GoTo("Forest");
        Assert.Equal(stump, TileAt(Oak));
    }

    [Fact]
    public void Herbs_need_no_tool_but_gold_needs_a_better_pickaxe()
    {
        using var play = Playtest.InWorld();
        int herb = TileAt(Moonleaf), gold = TileAt(GoldVein);
        // Swaps the iron pickaxe for a copper one in its own slot. The belt must hold the iron
        // one, or the index would be -1 and the line would throw.
        play.Hero.ToolBelt[play.Hero.ToolBelt.IndexOf(Catalogue.Item("Iron Pickaxe").itemId)] = Pile.Of("Copper Pickaxe");

        play.ClickWorld(play.StepUpTo(GoldVein));
        Assert.Equal(Color.Red, Map.tileHighlighter.spriteRenderers[0].Get<OutlineSprite>().color);
        Assert.True(IsToasted("Requires Iron Pickaxe or better!"));
        // Three seconds give work that should not have begun the time to show.
        play.Seconds(3);
        Assert.Equal(gold, TileAt(GoldVein));

        play.ClickWorld(play.StepUpTo(Moonleaf));
        play.Until(() => TileAt(Moonleaf) != herb);
        play.Until(() => Player.player.inventory.inventoryItems.Any(item => item?.name == "Moonleaf"));
    }

    [Fact]
    public void Walking_away_ends_the_work_and_leaves_the_node_whole()
    {
        using var play = Playtest.InWorld();
        int vein = TileAt(CopperVein);

        play.ClickWorld(play.StepUpTo(CopperVein));
        // The sound proves that the work had begun. Without it, the vein would stay whole for the
        // wrong reason.
        play.Until(() => play.Heard("PlayerMine"));
        play.Hold(0.2f, Key.S);
        play.Seconds(3);

        Assert.Equal(vein, TileAt(CopperVein));
    }

    [Fact]
    public void A_full_bag_takes_neither_a_herb_nor_an_item_from_the_ground()
    {
        using var play = Playtest.InWorld();
        int herb = TileAt(Moonleaf);
        // One sword for each slot leaves no room for anything.
        play.Carry([.. Enumerable.Repeat(Pile.Of("Copper Sword"), play.Hero.Inventory.Count)]);

        play.ClickWorld(play.StepUpTo(Moonleaf));
        play.Until(() => IsToasted("Your inventory is full."));
        Assert.Equal(herb, TileAt(Moonleaf));

        play.GoToArena();
        play.World.Feature<GroundItems>().Drop(Pile.Of("Bread"), play.Hero.Position);
        play.Seconds(1);
        play.ClickWorld(Game.game.worldItems.Values.Single().Owner.Position.XY());
        // This message ends in an exclamation mark and the herb's in a full stop, so the earlier
        // toast cannot satisfy this check.
        Assert.True(IsToasted("Your inventory is full!"));
        Assert.Single(Game.game.worldItems);
    }

    /// <summary>
    /// The text must match exactly. Toasts hang on the player as children, and children without one
    /// are passed over.
    /// </summary>
    private static bool IsToasted(string text) =>
        Player.player.Owner.Children.Any(child => child.Find<Toast>()?.chatText.Text == text);

    /// <summary>
    /// Gives -1 for a cell without a tile, so an emptied cell still differs from the tile that
    /// stood there.
    /// </summary>
    private static int TileAt(Cell cell) => Map.mapLayers[Map.fringeLayer].GetTile(cell with { Y = -cell.Y })?.Id ?? -1;
}
