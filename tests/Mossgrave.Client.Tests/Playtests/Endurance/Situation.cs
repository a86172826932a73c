/*
 * Holds the named states that the endurance tests start from, with the steps that lead to each.
 * BringAbout runs the steps, moves the hero off blocked ground and lets the play settle. Steps
 * build on one another through Then, which runs one arrangement and chooses captions after it:
 * "ranks" goes through the guild settings, and those through enrolment as Leader. Helpers set up
 * what they depend on, such as items, gems or rank, because earlier situations and random input
 * may have changed it.
 */
namespace Mossgrave.Client.Tests;

/// <summary>
/// Something that a player can be in the middle of. Each can be brought about from wherever a living character stands with
/// no window open, whatever went before. The endurance tests fail until every window of the world shows in one of them.
/// </summary>
internal sealed record Situation(string Name, Action<Playtest> Arrange)
{
    private const int Officer = GuildBook.Officer, Leader = GuildBook.Leader;

    /// <summary>
    /// A fixed cell of the map, which must keep a vein that the hero can step up to.
    /// </summary>
    private static readonly Cell CopperVein = new(93, 152);

    /// <summary>
    /// Names must be unique, since Called looks them up with Single, which throws on a duplicate as
    /// well as on an unknown name.
    /// </summary>
    public static IReadOnlyList<Situation> All { get; } =
    [
        new("village", play => play.GoTo("Spawn")),
        new("menu", play => play.Press(Key.Escape)),
        new("logout", play => play.OpenFromMenu("Log Out")),
        new("inventory", OpenBag),
        new("tooltip", OpenTooltip),
        new("split", play => Then(play, OpenTooltip, "Split")),
        new("dragging", LiftItem),
        new("skills", play => play.OpenFromMenu("Skills")),
        new("talents", OpenTalents),
        new("settings", play => play.OpenFromMenu("Settings")),
        new("gem shop", play => play.OpenFromMenu("Shop", "Headwear")),
        new("purchase", BuyWithGems),
        new("wardrobe", play => play.OpenFromMenu("Wardrobe")),
        new("makeover", play => play.OpenFromMenu("Makeover")),
        new("friends", play => play.OpenFromMenu("Social")),
        new("public list", play => play.OpenFromMenu("Social", "Public")),
        new("new friend", play => play.OpenFromMenu("Social", "Friends", "Add Friend")),
        new("no guild", play => OpenGuild(play, rank: null)),
        new("founding", NameGuild),
        new("guild", play => OpenGuild(play, Officer)),
        new("roster", play => Then(play, _ => OpenGuild(play, Officer), "Roster")),
        new("guild invitation", play => Then(play, _ => OpenGuild(play, Leader), "Roster", "Invite")),
        new("guild settings", OpenGuildSettings),
        new("ranks", play => Then(play, OpenGuildSettings, "Ranks")),
        new("guild transfer", play => Then(play, OpenGuildSettings, "Transfer")),
        new("disbanding", play => Then(play, FoundGuild, "Disband")),
        new("player card", ClickOnCompanion),
        new("profile", play => Then(play, ClickOnCompanion, "Inspect")),
        new("trade", play => Then(play, ClickOnCompanion, "Trade")),
        new("invitations", GetInvitations),
        new("loot roll", RollForLoot),
        new("party menu", OpenPartyMenu),
        new("party settings", play => Then(play, OpenPartyMenu, "Settings")),
        new("bank", play => play.TalkTo("Banker")),
        new("shop", play => play.TalkTo("Shopkeeper")),
        new("quest", play => play.TalkTo("Elder")),
        new("crafting", play => play.OpenStation(Skill.BLACKSMITHING)),
        new("crafted items", OpenCraftedItems),
        new("map", play => play.Press(Key.M)),
        new("expanded chat", _ => ChatUI.ui.expandChat()),
        new("staff tools", play => play.Press(Key.F4)),
        new("teleport", play => play.Press(Key.T)),
        new("mounting", Mount),
        new("pickup", play => play.World.Send(new Message(PacketType.PICKEDUP_ITEM).Int(Pile.Of("Bread").ItemId).Int(1))),
        new("mining", play => play.ClickWorld(play.StepUpTo(CopperVein))),
        new("fight", Fight),
        new("death", Die),
        new("rewards", GetRewards),
        new("welcome", Welcome),
    ];

    public static Situation Called(string name) => All.Single(situation => situation.Name == name);

    public void BringAbout(Playtest play)
    {
        Arrange(play);

        // Some steps put the character down beside a wall, with its feet in it.
        if (!Terrain.IsFree(play.Hero.Position))
            play.Hero.Teleport(Terrain.FreeSpotNear(play.Hero.Position, 12, play.World.Dice));
        play.Settle();
    }

    private static void Then(Playtest play, Action<Playtest> first, params string[] captions)
    {
        first(play);
        play.Choose(captions);
    }

    /// <summary>
    /// Overwrites the first two slots each time, so slot 0 holds ten Bread again whatever was
    /// eaten, split or moved before. The tooltip, split and dragging steps all use that slot.
    /// </summary>
    private static void OpenBag(Playtest play)
    {
        play.Hero.Inventory[0] = Pile.Of("Bread", 10);
        play.Hero.Inventory[1] = Pile.Of("Copper Sword");
        play.OpenFromMenu("Inventory");
    }

    private static void OpenTooltip(Playtest play)
    {
        OpenBag(play);
        play.Click(InventoryUIController.ui.bigInventoryUI.itemSlots[0]);
    }

    /// <summary>
    /// Only begins the drag from slot 0 towards slot 5; no drop follows here, so the situation
    /// starts with the item lifted.
    /// </summary>
    private static void LiftItem(Playtest play)
    {
        OpenBag(play);
        var slots = InventoryUIController.ui.bigInventoryUI.itemSlots;
        play.BeginDrag(slots[0], play.PointOn(slots[5]));
    }

    private static void OpenCraftedItems(Playtest play)
    {
        play.OpenStation(Skill.CARPENTRY);
        play.Click(CraftingUI.ui.craftedTabText);
    }

    /// <summary>
    /// Sets the hero unmounted and settles first, because the last call is a toggle and would
    /// otherwise dismount a hero who was already riding.
    /// </summary>
    private static void Mount(Playtest play)
    {
        play.Hero.WearCosmetic("Bramble Boar");
        play.World.SetMounted(play.Hero, false);
        play.Settle();
        Player.player.toggleMounted();
    }

    /// <summary>
    /// Grants what the hero needs at that moment and not a fixed sum, so it works at whatever level
    /// earlier rounds have reached.
    /// </summary>
    private static void OpenTalents(Playtest play)
    {
        play.World.Feature<Progression>().Grant(play.Hero.ExperienceNeeded);
        play.OpenFromMenu("Talents");
    }

    /// <summary>
    /// Clears what the hero owns and sends the client the new list, or a product bought in an
    /// earlier round could no longer be bought. The gems are topped up for the same reason.
    /// </summary>
    private static void BuyWithGems(Playtest play)
    {
        play.Hero.Gems = 5000;
        play.Hero.OwnedProducts.Clear();
        play.World.Send(play.Hero.OwnedProductsMessage());
        play.OpenFromMenu("Shop", "Headwear", "Buy");
    }

    /// <summary>
    /// A null rank leaves the hero without a guild. Any present membership is struck first, so a
    /// hero who was an Officer can come back as Leader, and one who founded a guild can join the
    /// Wardens. Settling comes before the window opens, so it shows the new membership.
    /// </summary>
    private static void OpenGuild(Playtest play, int? rank)
    {
        var guilds = play.World.Feature<Guilds>();
        if (guilds.Own is { } own) guilds.Strike(own, play.Hero.Id);
        if (rank is not null) guilds.Enrol(guilds.Wardens, play.Hero.Id, rank.Value);
        play.Settle();
        play.OpenGuild();
    }

    private static void OpenGuildSettings(Playtest play)
    {
        OpenGuild(play, Leader);
        play.OpenGuildSettings();
    }

    private static void NameGuild(Playtest play) => Then(play, _ => OpenGuild(play, rank: null), "Create Guild");

    /// <summary>
    /// Spells a new id in letters to get a name not used in earlier rounds: 407 becomes "eah". The
    /// settings are opened only after the guild's info window shows that the founding went through.
    /// </summary>
    private static void FoundGuild(Playtest play)
    {
        NameGuild(play);
        string unusedName = string.Concat($"{play.World.NewId()}".Select(digit => (char)(digit - '0' + 'a')));
        play.SendName(GuildUI.ui.createGuildUI, unusedName);
        play.Until(() => GuildUI.ui.infoUI.isOpen);
        play.OpenGuildSettings();
    }

    private static void ClickOnCompanion(Playtest play)
    {
        play.GoTo("Pier");
        play.ClickWorld(play.Summon("Isolde").Position);
    }

    /// <summary>
    /// Turns off the blocking of party invitations, which earlier input may have left on. Texts and
    /// kinds pair up by index, so the long text, 34 characters repeated 600 times, goes with the
    /// friend request.
    /// </summary>
    private static void GetInvitations(Playtest play)
    {
        Game.game.playerSettings.blockPartyInvites = false;
        // One of them is far longer than the screen, and its answers must still be in reach.
        string[] texts = ["Tam invites you.", string.Concat(Enumerable.Repeat("Tam invites you, again and again. ", 600)), "Tam invites you."];
        var kinds = (PacketType[])[PacketType.GUILD_INVITE, PacketType.FRIEND_REQUEST, PacketType.PARTY_INVITE];
        for (int i = 0; i < kinds.Length; i++)
            play.World.Send(new Message(kinds[i]).Int(play.Companion("Tam").Id).Text(texts[i]));
    }

    /// <summary>
    /// Joins only when there are no members yet, so repeated calls keep the party that is there.
    /// </summary>
    private static void JoinParty(Playtest play)
    {
        var parties = play.World.Feature<Parties>();
        if (parties.Members.Count == 0) parties.Join(play.Summon("Tam"));
        play.Settle();
    }

    private static void OpenPartyMenu(Playtest play)
    {
        JoinParty(play);
        play.Click(PartyUI.ui.optionsButton);
    }

    private static void RollForLoot(Playtest play)
    {
        JoinParty(play);
        play.World.Feature<LootRolls>().TryRoll(Pile.Of("Old Bone"));
    }

    /// <summary>
    /// Applies the change between logout and the next entry. Waiting for the title scene keeps it
    /// from touching a hero still in play, and the client then meets the changed hero on entering.
    /// </summary>
    private static void ComeBack(Playtest play, Action<Hero> meanwhile)
    {
        play.World.LogOut("");
        play.Until(() => Stage.SceneName == TitleScene.NAME);
        meanwhile(play.Hero);
        play.EnterWorld();
    }

    private static void GetRewards(Playtest play) =>
        ComeBack(play, hero => (hero.Membership, hero.HasNewRewards) = (Membership.Sapling, true));

    /// <summary>
    /// Level 1 is needed only while entering; the old level is put back afterwards, so later
    /// situations find the hero as before.
    /// </summary>
    private static void Welcome(Playtest play)
    {
        int level = play.Hero.Level;
        ComeBack(play, hero => hero.Level = 1);
        play.Hero.Level = level;
    }

    /// <summary>
    /// The wolf stands 24 to one side and the bread lies 12 to the other, so a foe and something to
    /// pick up are both near.
    /// </summary>
    private static void Fight(Playtest play)
    {
        play.GoToArena();
        play.Spawn("Wolf", new Vector2(24, 0), isDummy: false);
        play.World.Feature<GroundItems>().Drop(Pile.Of("Bread"), play.Hero.Position + new Vector2(-12, 0));
    }

    /// <summary>
    /// The largest float as damage, with dodging ruled out, makes the blow deadly whatever health
    /// the hero has.
    /// </summary>
    private static void Die(Playtest play)
    {
        play.GoToArena();
        play.World.Feature<Wounds>().HurtPlayer(play.Spawn("Slime", new Vector2(24, 0)).Monster, float.MaxValue, canDodge: false);
    }
}
