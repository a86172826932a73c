/*
 * Exercises the rules for what a character owns, wears and belongs to: bag space, products, tools,
 * cosmetics, ability charge, legend marks and guild order. The constructor fills the shared
 * GameData.data from the shipped catalogue, and it must run first because Make and the equipment
 * setters look items up there by number. The objects under test are then built directly, with no
 * world around them. Only the ability test starts a Runtime, since it needs a clock that it can
 * move.
 */
namespace Mossgrave.Client.Tests;

public sealed class CharacterStateTests
{
    private const int CopperOre = 10, IronOre = 11, CopperSword = 100, IronHelm = 136, StrawHat = 500, Pony = 900;

    public CharacterStateTests() => GameData.data.build(GameDatabase.read());

    private static Item Make(int id, int count = 1) => GameData.data.makeNewItem(id, count);

    /// <summary>
    /// Builds the array that the equipment setters take: one item number per slot, indexed by
    /// EquipmentType, with -1 for an empty slot. Called with nothing, it clears them all.
    /// </summary>
    private static int[] Slots(params (EquipmentType Slot, int Id)[] worn)
    {
        int[] ids = [.. Enumerable.Repeat(-1, Equipment.EQUIPMENT_CAPACITY)];
        foreach (var (slot, id) in worn)
            ids[(int)slot] = id;
        return ids;
    }

    /// <summary>
    /// The two ore stacks lack 3 and 5, so 8 more copper ore fit and 9 do not. Iron ore has no
    /// stack to join and a second sword cannot stack, while item 1, the gold, needs no room in the
    /// bag.
    /// </summary>
    [Theory]
    [InlineData(CopperOre, 8, true)]
    [InlineData(CopperOre, 9, false)]
    [InlineData(IronOre, 1, false)]
    [InlineData(CopperSword, 1, false)]
    [InlineData(1, 5000, true)]
    public void A_full_bag_takes_gold_and_what_its_stacks_have_room_for(int id, int count, bool fits)
    {
        int full = Make(CopperOre).stackSize;
        var bag = new Inventory { inventoryItems = [Make(CopperOre, full - 3), Make(CopperSword), Make(CopperOre, full - 5)] };
        Assert.Equal(fits, bag.canAdd(Make(id, count)));
        // Asking must not add anything: the ore still totals (full - 3) + (full - 5).
        Assert.Equal(2 * full - 8, bag.countItem(CopperOre));

        // One free slot is enough for each case, including the 9 ore, of which 8 fill the stacks
        // and 1 is left over.
        bag.inventoryItems[1] = null;
        Assert.True(bag.canAdd(Make(id, count)));
    }

    [Fact]
    public void A_pack_is_owned_when_all_of_its_products_are()
    {
        var pack = GameData.data.shopProducts.Values.OfType<ProductPack>().First();
        var bag = new Inventory();
        foreach (int id in pack.includesProducts)
        {
            // Asked before each product is added, so owning only some of them must not count as
            // owning the pack.
            Assert.False(bag.isProductOwned(pack.id));
            bag.ownedProducts[id] = 1;
        }

        Assert.True(bag.isProductOwned(pack.id));
    }

    [Fact]
    public void The_best_tool_is_the_first_of_the_highest_level_now_on_the_belt()
    {
        const int CopperPickaxe = 200, GoldPickaxe = 202, CopperAxe = 210;
        var belt = new ToolBelt();

        belt.setTools([CopperPickaxe, GoldPickaxe, GoldPickaxe]);
        // Both gold pickaxes have the same level. Comparing by reference shows that the one in
        // slot 1 is chosen, not its twin in slot 2.
        Assert.Same(belt.getItem(1), belt.getBestItem(Skill.MINING));

        // Replacing the tools must also drop the earlier answer: no pickaxe is left, so mining has
        // no best tool.
        belt.setTools([-1, CopperAxe, -1]);
        Assert.Null(belt.getBestItem(Skill.MINING));
        Assert.Equal(CopperAxe, belt.getBestItem(Skill.WOODCUTTING)?.itemId);
    }

    [Fact]
    public void A_cosmetic_shows_over_a_worn_item_and_a_mount_by_itself()
    {
        var equipment = new Equipment { isOnMount = true };
        equipment.setCosmetics(Slots((EquipmentType.Head, StrawHat), (EquipmentType.Mount, Pony)));
        // The straw hat has no worn item beneath it and is not shown, whereas the pony in the
        // mount slot counts without one.
        Assert.Null(equipment.getItemOrCosmetic((int)EquipmentType.Head));
        Assert.Equal(Pony, equipment.getItemOrCosmetic((int)EquipmentType.Mount)?.itemId);
        Assert.True(equipment.isMounted());

        equipment.setEquipment(Slots((EquipmentType.Head, IronHelm)));
        Assert.Equal(StrawHat, equipment.getItemOrCosmetic((int)EquipmentType.Head)?.itemId);

        equipment.setCosmetics(Slots());
        Assert.Equal(IronHelm, equipment.getItemOrCosmetic((int)EquipmentType.Head)?.itemId);
        // isOnMount is still true, but with the pony gone there is nothing to sit on.
        Assert.False(equipment.isMounted());
    }

    /// <summary>
    /// The times are in milliseconds: with 3000 of 4000 left, one second later 2000 are left and
    /// the charge is 0.5. A cooldown of 0 counts as fully charged and must not lead to a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(4000, 4000, 0, 0f)]
    [InlineData(3000, 4000, 1, 0.5f)]
    [InlineData(0, 4000, 0, 1f)]
    [InlineData(0, 0, 1, 1f)]
    public void An_ability_charges_with_the_clock(int timeToCharge, int coolDown, int secondsLater, float expected)
    {
        var host = new HeadlessHost();
        using var runtime = new Runtime(host);
        var stat = new Stats.AbilityStat(Ability.FREEZE, 0, timeToCharge, coolDown);
        // The stat is made before the clock moves, so it has to measure from its own creation;
        // running a frame lets the runtime take up the new time.
        host.Advance(secondsLater);
        runtime.RunFrame();

        Assert.Equal(expected, stat.getPrcToCharge());
    }

    /// <summary>
    /// The date in brackets is coloured only where other text stands before it. A mark that is
    /// nothing but its date stays plain.
    /// </summary>
    [Theory]
    [InlineData("Born (Yor <year>, <season>)", "Born <color=#C8AA72>(Yor 5, Faye)</color>")]
    [InlineData("(Yor <year>)", "(Yor 5)")]
    public void A_legend_mark_fills_in_and_colours_its_date(string text, string expected) =>
        Assert.Equal(expected, new LegendMark(0, 5, (int)Season.Faye, 0, text).formattedDescription);

    [Fact]
    public void A_guild_lists_online_members_first_then_by_rank_then_by_world()
    {
        (int Rank, int World)[] roster = [(0, 0), (2, 1), (1, 3), (1, 2), (1, 255)];
        var guild = new Guild(1, "Mossy");
        guild.members.AddRange(roster.Select((at, id) => new PlayerInfo(id, "", at.Rank, 1, at.World, false)));
        guild.sortMembers();

        Assert.Equal([3, 2, 1, 0, 4], guild.members.Select(member => member.characterID));
    }
}
