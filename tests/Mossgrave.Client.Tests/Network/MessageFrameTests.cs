/*
 * Decodes messages from frames written in hex and compares the fields that come out. Check passes
 * a frame to Read, which turns it into bytes, takes the id, lets Packet.create choose the message,
 * has it decode the rest and demands that nothing is left over; Check then compares a tuple of
 * chosen fields. These frames have no length in front, unlike those on a socket. The constructor
 * builds the game data before a test runs, because some expected values, such as item names, come
 * from the catalogue and not from the frame.
 */
namespace Mossgrave.Client.Tests;

/// <summary>Frames are written by hand, id first. As floats, 1 is 3F800000, 2 is 40000000 and 0.5 is 3F000000.</summary>
public sealed class MessageFrameTests : IDisposable
{
    /// <summary>
    /// Sent as 1 and 2 but expected as (1, -2), because decoding turns the sign of y.
    /// </summary>
    private const string Point = "3F800000 40000000";
    /// <summary>
    /// One byte of charges, then two 32-bit times: 2, 1000 and 5000. An ability entry is therefore
    /// its id and nine more bytes.
    /// </summary>
    private const string Charges = "02 000003E8 00001388";
    /// <summary>
    /// A list holding one mark. Its year is sent as 4 and read as 5.
    /// </summary>
    private const string Mark = "0001 0003 0004 02 FF112233 0004 'Hero'";

    private static readonly Vector2 point = new(1, -2);

    private readonly Runtime runtime = new(new HeadlessHost());

    /// <summary>
    /// Item 10 becomes Copper Ore and item 60 becomes Bread through this database.
    /// </summary>
    public MessageFrameTests() => GameData.data.build(Sandbox.Catalogue.Database);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Login_messages()
    {
        // The end of the ban is 64 bits wide; a 32-bit read of 1L << 32 would lose it and misplace
        // the reason.
        var ban = Read<LoginReply>("0007 01 0000000100000000 0004 'Rude'");
        Assert.Equal((true, 1L << 32, "Rude"), (ban.isBanned, ban.bannedUntil, ban.banReason));

        // One server, then two characters. Ann has two equipment entries and three dyes; Bo has
        // none of either.
        var reply = Read<LoginReply>("""
            0007 00 01 00000002 0003 'Elm' 00000001 0007 '1.2.3.4' 0000138C 012C
            02 00000009 0003 'Ann' 03 0C 32 01 02 46 64 02 FFFFFFFF 00000083 03 FFFF 0005 7FFF
               0000000A 0002 'Bo' 00 01 33 01 01 47 65 00 00
            01 00 00
            """);
        GameServer world = Assert.Single(reply.servers);
        Assert.Equal((2, "Elm", ServerRegion.Europe, "1.2.3.4", 5004, 300),
            (world.id, world.name, world.region, world.ip, world.port, world.playerCount));
        Assert.Equal("9 Ann Mage level 12, 50 1 2 70 100, wearing -1 131", Describe(reply.characterInfos[0]));
        // A dye's place in the list decides its equipment type, so the second one lands on Body.
        // The first, -1, and the third, 32767, leave no entry.
        Assert.Equal([(EquipmentType.Body, 5)], reply.characterInfos[0].customDyes.Select(dye => (dye.Key, dye.Value.id)));
        // An empty equipment list becomes eleven zeros, whereas Ann's array has just the two
        // entries sent.
        Assert.Equal(new int[11], reply.characterInfos[1].equipment);

        // The order differs from the login reply: face type 1 comes before skin colour 50, and no
        // level is sent, so it reads as 1.
        var created = Read<CharacterCreatedMessage>("000C 00000009 0003 'Ann' 03 01 32 02 46 64 01 00000083");
        Assert.Equal("9 Ann Mage level 1, 50 1 2 70 100, wearing 131", Describe(created.characterInfo));
        Assert.Equal("abc", Read<GameServerLoginReply>("0009 0003 'abc'").sessionID);
        Assert.Equal("2", Read<OldVersionMessage>("00D0 0001 '2'").minimumVersion);

        static string Describe(CharacterInfo c) => $"{c.character_id} {c.characterName} {c.charClass} level {c.level}, "
            + $"{c.skinColor} {c.faceType} {c.hairType} {c.hairColor} {c.eyeColor}, wearing {string.Join(' ', c.equipment)}";
    }

    /// <summary>
    /// The unknown ability 0x63 leaves no entry, but its nine bytes of charges must still be read,
    /// or the following ability would be decoded from the wrong place.
    /// </summary>
    [Fact]
    public void The_spawn_skips_an_ability_that_the_client_does_not_know()
    {
        var m = Read<GameServerSpawn>($"""
            000A 00000009 0003 'Ann' {Point} 00000032 00000064 3F000000 00 02
            02 00000000 00000000 00000000 01  00000005 0000000A 3F000000 07
            01 000A 05  0003
            02 63 {Charges} 04 {Charges}
            03 01
            """);

        Assert.Equal((9, "Ann", point, 50, 100, 0.5f, 1),
            (m.characterID, m.name, m.position, m.exp, m.expNextLevel, m.prcToNextLevel, m.level));
        Assert.Equal((PlayerClass.Priest, 3, Membership.Ancient, true),
            (m.classType, m.unspentTalentPoints, m.membership, m.hasNewRewards));
        // Skills carry no id: their position tells which one is meant, and position 1 is
        // WOODCUTTING.
        Assert.Equivalent(new Stats.SkillStat(Skill.WOODCUTTING, 5, 10, 0.5f, 7), m.skills[1]);
        Assert.Equivalent(new Stats.TalentStat(Talent.HEALTH, 10, 5), Assert.Single(m.talents));
        Assert.Equivalent(new Stats.AbilityStat(Ability.HELL_FIRE, 2, 1000, 5000), Assert.Single(m.abilities));
    }

    [Fact]
    public void Messages_of_a_whole_visit()
    {
        // The text length counts UTF-8 bytes, not characters: é alone needs 2. The colour is
        // compared as unsigned because its top bit makes the int negative.
        Check("0079 0B 07 0002 'é' FF112233", (UIResponseTextMessage m) => (m.uiType, m.text, (uint)m.color),
            (UIType.CHAT, "é", 0xFF112233));
        // The last byte is 2 and still reads as false, so a flag is not true merely for being
        // other than zero.
        Check("007D 00112233 0002 'Hi' 02", (ToastMessage m) => (m.color, m.message, m.showInChat), (0x112233, "Hi", false));
        Check("0083 0023", (PongMessage m) => m.latency, 35);
        Check("0099 0003 'Bye'", (LogoutMessage m) => m.message, "Bye");
        // A ping has no body, so it is enough that it decodes with nothing left over.
        Read<PingMessage>("0082");
    }

    /// <summary>
    /// The mask follows the character id and sequence number and decides which groups come next.
    /// Mask 1 in the third entry brings a position and nothing more; the second entry's mask 0x128
    /// brings no position at all.
    /// </summary>
    [Fact]
    public void A_player_entry_carries_only_the_groups_of_its_mask()
    {
        PlayerState[] states = Read<UpdatePlayerViewportMessage>($"""
            0065 0003
            00000009 00000007 000017BE {Point} 03
                FFFFFFFF 00000083 0005 {Hex.Times(9, "FFFFFFFF")}
                01 02 0003 'Ann'  00000004 0003 'Oak'  00000006 01  02 3F800000 40000000 0B
                00000032 00000001 00000002 00000046 00000064 {Hex.Times(11, "00000001")}
                {Hex.Times(10, "FFFFFFFF")} 00000384 01  00
            0000000A 00000000 00000128 FFFFFFFF FFFFFFFF 01 04
            0000000B 00000000 00000001 {Point}
            """).states;

        Assert.Equal((9, 7, point, Direction.West),
            (states[0].characterID, states[0].sequenceNumber, states[0].position, states[0].direction));
        PlayerDetails all = states[0].details, dead = states[1].details, none = states[2].details;
        // The eleven slots have no count in front. A dye follows only a worn item, here 5 after
        // 131, while an empty slot of -1 is sent without one and reads as dye -1.
        Assert.Equal([(-1, -1), (131, 5), (-1, -1)], all.equipment.Zip(all.dyes).Take(3));
        Assert.Equal((StaffLevel.Moderator, Membership.Core, "Ann"), (all.staffLevel, all.membership, all.name));
        Assert.Equal((4, "Oak", 6, true), (all.guildID, all.guildName, all.partyID, all.isPartyLeader));
        Assert.Equal((false, 1f, 2f, 11), (all.isDead, all.health, all.maxHealth, all.level));
        Assert.Equal((50, 1, 2, 70, 100), (all.skinColor, all.faceType, all.hairType, all.hairColor, all.eyeColor));
        Assert.Equal((900, true, false), (all.cosmetics[10], all.isMounted, all.helmetVisibility));
        // A guild or party id of -1 ends its group: no guild name or leader flag follows. A dead
        // player's flag is likewise followed directly by the level, without the two health values.
        Assert.Equal((-1, -1, true, 4), (dead.guildID, dead.partyID, dead.isDead, dead.level));
        // Groups that were not sent leave ids at 0 and the helmet visible, which keeps "not sent"
        // apart from the -1 that was sent for "none".
        Assert.Equal((point, 0, 0, true), (states[2].position, none.guildID, none.partyID, none.helmetVisibility));
    }

    /// <summary>
    /// The second entry has an empty mask and still ends in the aggression flag, so that byte
    /// belongs to no group.
    /// </summary>
    [Fact]
    public void An_npc_entry_carries_only_the_groups_of_its_mask()
    {
        NPCState[] states = Read<UpdateNpcViewportMessage>(
            $"006B 0002 00000009 00000070 02 000A 04 0003 'Bat' 01 00 {Point} 3F800000 40000000 02 00 00 "
            + " 0000000A 00000000 01").states;

        NPCState all = states[0];
        // The level is sent as 4 and read as 5.
        Assert.Equal((9, 10, 5, "Bat", true, false),
            (all.entityID, all.npcTypeID, all.level, all.name, all.hasNotice, all.isAggressive));
        Assert.Equal((point, 1f, 2f, EffectType.STUN), (all.position, all.health, all.maxHealth, Assert.Single(all.effects)));
        // Without its group the effects are an empty collection, not null.
        Assert.Equal((10, true, 0), (states[1].entityID, states[1].isAggressive, states[1].effects.Count));
    }

    [Fact]
    public void A_viewport_of_a_walking_crowd_costs_one_small_array()
    {
        // Starts with the count, 0xC8 or 200, and not with an id, because decode is called
        // directly. Mask 0x401 brings a position and one byte of direction.
        byte[] body = Hex.Bytes("00C8" + Hex.Times(200, $"00000009 00000000 00000401 {Point} 01"));
        // A first run takes the one-time allocations, so that they do not count in the measured
        // one.
        new UpdatePlayerViewportMessage().decode(new BigEndianBinaryReader(body));

        long before = GC.GetAllocatedBytesForCurrentThread();
        new UpdatePlayerViewportMessage().decode(new BigEndianBinaryReader(body));

        // The limit is 40 bytes per player, 8000 in all, including the message and its reader. The
        // frame itself was built before measuring.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200 * 40);
    }

    [Fact]
    public void Map_messages()
    {
        // The cell is an unsigned byte, so FF is 255, while the tile id is a signed 16-bit number,
        // so FFFF is -1.
        var region = Read<UpdateMapRegionMessage>("0093 00000005 0002 07 FF 0105 01 00 02 FF FFFF 00 01");
        Assert.Equal((5, new(261, true, false), new(-1, false, true)),
            (region.regionIndex, region.layers[7].layerChanges[255], region.layers[2].layerChanges[255]));
        // The y of 4 is turned to -4, and the flipped flag of 2 reads as false.
        Check("0094 00000003 00000004 00000005 07 0105 02 01",
            (UpdateTileMessage m) => (m.x, m.y, m.regionIndex, m.layer, m.tileID, m.isFlipped, m.changeCollider),
            (3, -4, 5, 7, 261, false, true));
        // Tile coordinates become a position by multiplying by 16 and turning y: (10, 20) gives
        // (160, -320).
        Check("0095 0000000A 00000014 0105 01 03",
            (GatherNodeDepletedMessage m) => (m.position, m.primaryTileID, m.isFlipped, m.direction),
            (new(160, -320), 261, true, Direction.West));
        Check("00BF 00000005", (LeaveMapRegionMessage m) => m.regionIndex, 5);
        Check($"008C 00000009 0000000A 00000003 {Point}",
            (SpawnItemMessage m) => (m.worldItemID, m.itemID, m.amount, m.position), (9, 10, 3, point));
        Check("008D 00000009", (DespawnItemMessage m) => m.worldItemID, 9);
        Check("0098 0000000A 00000003", (PickedupItemMessage m) => (m.itemID, m.count), (10, 3));
        // Year and day are sent counting from zero, so 4 and 0 become year 5 and day 1.
        Check("00CA 0004 02 00", (UpdateDateMessage m) => (m.year, m.season, m.day), (5, Season.Faye, 1));
        Check("00CB 0004 'Mine' 01", (SetRegionZoneMessage m) => (m.zoneName, m.announce), ("Mine", true));
    }

    [Fact]
    public void Item_messages()
    {
        // An empty slot is sent as zeros and keeps its place in the list.
        Assert.Equal([new(10, 3), new(0, 0)], Read<InventoryUpdateMessage>("007C 0002 0000000A 0003 00000000 0000").slots);
        Check("0087 06 0001 000000C8 0001", (ContainerInfoMessage m) => (m.containerType, m.slots.Single()),
            (ContainerType.ToolBelt, new(200, 1)));
        // The action decides what follows: 2 brings a name, 6 ends the frame, and 3 brings the
        // gold and the offer.
        Check("0088 00000009 02 0003 'Ann'", (TradeRequestMessage m) => (m.characterID, m.playerName), (9, "Ann"));
        Check("0088 00000009 06", (TradeRequestMessage m) => m.tradeAction, TradeAction.FINISH_TRADE);
        // The six offer slots have no count in front, so empty ones are sent too, as three values
        // of -1.
        Check($"0088 00000009 03 0000000000000064 {Hex.Times(5, "FFFFFFFF FFFF FFFF")} 0000000A 0003 0005",
            (TradeRequestMessage m) => (m.gold, m.offer[0], m.offer[5]), (100, TradeOfferSlot.empty, new(10, 3, 5)));
        Check("00AA 0000000100000000 00000005", (UpdateCurrenciesMessage m) => (m.gold, m.gems), (1L << 32, 5));
        Check("00BA 00000009 01 0000003C 01 0000000A 0003",
            (OpenNpcShopMessage m) => (m.shopKeeperId, m.items.Single()?.name, m.soldItems.Single().count), (9, "Bread", 3));
        Check("00BD 01 0000000A 0003", (UpdateSoldItemsMessage m) => (m.items.Single().name, m.items[0].count),
            ("Copper Ore", 3));
        Read<OpenBankMessage>("00B9");

        var offer = Read<OpenQuestUIMessage>("00C5 00000009 0002 0001 'T' 0001 'D' 00000032 0005 01 00000064 0001");
        // The comparison looks only at the properties named here and ignores others of the quest.
        Assert.Equivalent(
            new { questID = 2, title = "T", description = "D", requiredItemID = 50, requiredItemCount = 5 }, offer.quest);
        Assert.Equal((9, 100, 1), (offer.npcID, offer.quest.rewardIDs.Single(), offer.quest.rewardAmounts.Single()));
    }

    [Fact]
    public void Crafting_messages_may_leave_out_their_last_fields()
    {
        // The part that must be there: skill, a list of one recipe (0x66 is 102), crafted count
        // and station tile (0x1000 is 4096).
        const string Open = "0089 03 01 0066 00000002 00001000";
        const string Refresh = "0096 00001000 00000028 00000003 000007D0 000003E8 00000002";

        Check(Open, (OpenCraftingUIMessage m) => (m.skill, m.recipeIDs.Single(), m.craftedCount, m.stationTileIndex),
            (Skill.BLACKSMITHING, 102, 2, 4096));
        // With no job in the frame the four values read as -1, not 0, so a missing job differs
        // from one with nothing left.
        Check(Open, (OpenCraftingUIMessage m) => Job(m), (-1, -1, -1, -1));
        Check($"{Open} 00000028 00000003 000007D0 000003E8", (OpenCraftingUIMessage m) => Job(m), (40, 3, 2000, 1000));
        // The crafted item is the optional last field here and reads as -1 when the frame ends
        // before it.
        Check(Refresh,
            (CraftingRefreshMessage m) =>
            (m.stationTileIndex, m.recipeID, m.amountLeft, m.craftingTime, m.timeLeft, m.craftedCount, m.craftedItemID),
            (4096, 40, 3, 2000, 1000, 2, -1));

        // The first byte of this one is no UTF-8, so looking ahead by character would stumble over it.
        Check($"{Refresh} FFFFFFFE", (CraftingRefreshMessage m) => m.craftedItemID, -2);
    }

    [Fact]
    public void Social_messages()
    {
        Check("0066 0001 00000009 00112233 0002 'hi'", (ChatMessage m) => (m.channel, m.senderID, m.color, m.message),
            (ChatUI.Channel.Local, 9, 0x112233, "hi"));
        // The channel decides what precedes the sender: a leader flag for 3, a guild rank for 5
        // and nothing for 1. Reading the wrong form would shift the sender's id by a byte.
        Check("0066 0003 01 00000009 00112233 0000", (ChatMessage m) => (m.isPartyLeader, m.senderID), (true, 9));
        Check("0066 0005 02 00000009 00112233 0000", (ChatMessage m) => (m.guildRank, m.senderID), (2, 9));
        // Friends are sent without a guild rank or friend flag, which read as -1 and false. The
        // world is an unsigned byte, so FF is 255.
        Check("0069 01 00000009 0003 'Ann' 0C FF", (FriendsListMessage m) => Row(m.friends.Single()),
            (9, "Ann", -1, 12, 255, false));
        Check("007F 02 012C 01 00000009 0003 'Ann' 0C 02 01",
            (PlayerListMessage m) => (m.resultType, m.playersOnline, Row(m.players.Single())),
            (PlayerListMessage.ResultType.SEARCH, 300, (9, "Ann", -1, 12, 2, true)));
        Check("009C 012C 00000009 0003 'Ann' 0C 02 00", (PlayerListUpdateMessage m) => (m.dataIndex, Row(m.player)),
            (300, (9, "Ann", -1, 12, 2, false)));
        Check("006A 00000006 00000009 0001 02 0001 0000000A",
            (PartyDetailsMessage m) => (m.partyID, m.partyLeaderID, m.settings, m.lootSetting, m.members.Single().characterID),
            (6, 9, 1, Party.LootSetting.MASTER_LOOTER, 10));
        // A member count of -1 is accepted as an empty party, whereas the same count in an
        // inventory makes decoding fail.
        Check("006A 00000006 00000009 0000 00 FFFF", (PartyDetailsMessage m) => m.members.Count, 0);
        // The start time is not in the frame but comes from the client's clock. The expected value
        // is read before decoding, so the clock must not move in between.
        Check("009F 0007 0000000A 0003 00007530",
            (PartyRollEventMessage m) => (m.id, m.itemID, m.itemCount, m.timeLeft, m.startTime),
            (7, 10, 3, 30000, Clock.UtcMilliseconds));
        Check("006D 00000009 0002 'Hi'", (PartyInviteMessage m) => (m.accountID, m.inviteText), (9, "Hi"));
        Check("0072 00000009 0002 'Hi'", (GuildInviteMessage m) => (m.guildID, m.guildInviteText), (9, "Hi"));
        Check("0078 00000009 0002 'Hi'", (FriendRequestMessage m) => (m.accountID, m.friendRequestText), (9, "Hi"));
        // The colour exceeds the range of a positive int, hence the unchecked cast to the negative
        // number that decoding gives.
        Assert.Equivalent(
            new LegendMark(3, 5, 2, unchecked((int)0xFF112233), "Hero"),
            Read<LegendMarksMessage>($"00A2 00000009 {Mark}").legendMarks.Single());
    }

    [Fact]
    public void Guild_details_carry_only_the_sections_that_they_name()
    {
        const string Ranks = "01 0003 'Elf' 00000100";
        // The 16-bit value after the id is a mask of sections; 0xF asks for guild, members and
        // ranks together.
        var all = Read<GuildDetailsMessage>(
            $"0070 000F 00000004 0003 'Oak' 0004 'Kind' 0C 0002 {Mark} 01 00000009 0003 'Ann' 03 0C 02 01 {Ranks}");

        Assert.Equivalent(new { guildID = 4, name = "Oak", charter = "Kind", memberCount = 12, playerRank = 2 }, all.guild);
        Assert.Equal((5, (9, "Ann", 3, 12, 2, true)), (all.guild?.legendMarks.Single().year, Row(all.members.Single())));
        // Section 4 alone brings the ranks. The guild stays null, which tells "not sent" from a
        // guild with empty fields.
        Check($"0070 0004 {Ranks}",
            (GuildDetailsMessage m) => (m.guild, m.guildRanks.Single().title, m.guildRanks[0].settings),
            (null, "Elf", GuildRank.Setting.ADMIN));
    }

    [Fact]
    public void Shop_messages()
    {
        // The time left is a 64-bit span, and the full 1000 is expected back, so no time may pass
        // on the clock between decoding and asking.
        Check("00A4 0001 00000384 00000064 00000000000003E8",
            (ShopCategoryMessage m) => (m.discounts.Single().productId, m.discounts[0].price, m.discounts[0].getTimeLeft()),
            (900, 100, 1000));
        Check("00AB 00000001 00000384 02", (UpdateOwnedItemsMessage m) => m.ownedProducts.Single(), new(900, 2));
        Check("00B1 00 00000384", (PurchaseCompleteMessage m) => m.productID, 900);
    }

    [Fact]
    public void Combat_messages()
    {
        // A hit with all its optional parts: attacker type and id, projectile id, and the killer's
        // name at the end.
        const string Kill = "0081 01 00000009 01 00 0000000A 40000000 01 04 01 01 00000007 0003 'Ann'";
        Check(Kill, (HitMessage m) => (m.targetType, m.targetID, m.attackerType, m.attackerID),
            (EntityType.NPC, 9, EntityType.PLAYER, 10));
        Check(Kill, (HitMessage m) => (m.damage, m.isCritical, m.hitType, m.projectileID, m.killerName),
            (2, true, HitType.BOW_HIT, 7, "Ann"));
        // Without an attacker, a projectile or a killing blow their fields are left out of the
        // frame. The attacker type then reads as NPC and the projectile id as -1.
        Check("0081 00 00000009 00 3F800000 00 00 02 00",
            (HitMessage m) => (m.attackerType, m.isKillingBlow, m.projectileID), (EntityType.NPC, false, -1));
        // The frame ends after the animation, which leaves the direction null and the tool at -1;
        // the next one goes on with direction, tool and tile.
        Check("007B 00 00000009 000B",
            (PlayAnimationMessage m) => (m.entityID, m.animation, m.direction, m.toolItemID),
            (9, Entity.AnimatedActions.Dance, null, -1));
        Check("007B 00 00000009 0002 01 000000C8 00000003 00000004",
            (PlayAnimationMessage m) => (m.direction, m.toolItemID, m.tileX, m.tileY), (Direction.East, 200, 3, -4));
        Check($"008F 00000007 05 {Point} 42B40000 40400000",
            (SpawnProjectileMessage m) => (m.id, m.type, m.position, m.angle, m.speed), (7, ProjectileType.TOMATO, point, 90, 3));
        Check("0090 00000007 01", (DespawnProjectileMessage m) => (m.id, m.hit), (7, true));
        Check("00AD 00000009", (MountMessage m) => m.characterID, 9);
        Check("00AE 00000009", (DismountMessage m) => m.characterID, 9);
        Check("00AF 00000009", (ResetAnimationMessage m) => m.characterID, 9);
        Check("00B7 01 00000009 03", (PlayAbilityMessage m) => (m.entityType, m.entityID, m.ability),
            (EntityType.NPC, 9, Ability.FREEZE));
        // The rotation is a signed 16-bit number of whole degrees: FFA6 is -90.
        Check($"00C2 08 {Point} FFA6 01 00 3F000000",
            (PlayAnimationAtLocation m) => (m.animation, m.position, m.rotation, m.flippedX, m.flippedY, m.delay),
            (AnimationGeneric.HellFire, point, -90, true, false, 0.5f));
        Check("00C7 06 01 00000009", (PlayAnimationOnEntity m) => (m.animation, m.entityType, m.entityID),
            (AnimationGeneric.Slash, EntityType.NPC, 9));
        Check("00C4 00000009 0002 'Hi'", (NpcSpeakMessage m) => (m.npcID, m.text), (9, "Hi"));
        Check("00CF 00000009 01", (SetNpcNoticeMessage m) => (m.npcID, m.hasNotice), (9, true));
    }

    [Fact]
    public void Progression_messages()
    {
        Check("0092 0001 00000005 0000000A 3F000000 07 01",
            (UpdateExpMessage m) => (m.skill, m.exp, m.expNextLevel, m.prcToNextLevel, m.level, m.isLevelUp),
            (Skill.WOODCUTTING, 5, 10, 0.5f, 7, true));
        // A skill of -1 reads as null, and the unspent talent points then follow at the end; a
        // frame for a real skill stops before them.
        Check("0092 FFFF 00000005 0000000A 3F000000 07 01 0003", (UpdateExpMessage m) => (m.skill, m.unspentTalentPoints),
            (null, 3));
        // The second entry holds only 4 and 5, so its value of 20 is derived during decoding and
        // not sent.
        Check("00B3 02 0000 00 0004 05 0003",
            (UpdateTalentsMessage m) => (m.talents[1].talent, m.talents[1].value, m.unspentTalentPoints),
            (Talent.MAGIC_POWER, 20, 3));
        Check($"00B5 03 {Charges}", (UpdateAbilityMessage m) => (m.ability, m.charges, m.timeToCharge, m.coolDownTime),
            (Ability.FREEZE, 2, 1000, 5000));
        Assert.Equivalent(new Stats.AbilityStat(Ability.FREEZE, 2, 1000, 5000),
            Read<UpdateAbilitiesMessage>($"00C9 01 03 {Charges}").abilities.Single());
        Check("00CE 0000003C", (TeleportUpdateMessage m) => m.cooldown, 60);

        var debug = Read<OpenDebugUIMessage>(
            "00C0 00000001 00000003 0003 'Bat' 3F800000 40000000 40400000 40800000 40A00000 40C00000 "
            + "40E00000 41000000 00000009 41200000 41300000");
        NpcDef bat = debug.npcSettings.Single();
        Assert.Equal((3, "Bat"), (bat.npcTypeId, bat.npcTypeName));
        // Eleven different values in rising order would reveal two swapped fields. The ninth, the
        // aggro distance, is sent as an integer among floats.
        Assert.Equal<float>([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11],
        [
            bat.healthMod, bat.magicPowerMod, bat.attackPowerMod, bat.armorMod, bat.critDamageMod, bat.critChanceMod,
            bat.healthRegenMod, bat.dodgeChanceMod, bat.aggroDistance, bat.attackDistance, bat.moveSpeed,
        ]);
    }

    /// <summary>
    /// Cut texts, impossible counts, duplicates and unknown kinds must all end in the same
    /// exception type, as Assert.Throws accepts no derived one.
    /// </summary>
    [Theory]
    [InlineData("0099 0005 'Bye'")] // a text cut short
    [InlineData("0099 FFFF")] // a text of negative length
    [InlineData("007C FFFF")] // a negative count
    [InlineData("007C 7FFF 0000000A 0003")] // counts that the frame cannot hold
    [InlineData("0065 7FFF 00000009 00000000 00000000")]
    [InlineData("00C0 7FFFFFFF")]
    [InlineData("00AB 7FFFFFFF")]
    [InlineData("00AB 00000002 00000384 01 00000384 01")] // a product twice
    [InlineData("0093 00000005 0002 07 01 0105 00 00 07 01 0106 00 00")] // a cell twice
    [InlineData("00B7 01 00000009 63")] // an unknown ability
    [InlineData("0081 00 00000009 00 3F800000 00 63 00 00")] // an unknown kind of hit
    public void A_malformed_message_fails_to_decode_and_reserves_no_memory(string frame)
    {
        // The limit covers parsing the hex and throwing too. Reserving 32,767 entries ahead at
        // even four bytes each would take 131,068 bytes and break it.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => Read<Packet>(frame));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    /// <summary>
    /// An id for which create returns null does not match the pattern and is left out.
    /// Enum.GetValues sorts by value, so the expected ids must be in rising order.
    /// </summary>
    [Fact]
    public void Six_messages_belong_to_the_login_phase() => Assert.Equal(
        [7, 9, 10, 12, 121, 208],
        Enum.GetValues<PacketType>().Where(id => Packet.create(id) is { isGameOnly: false }).Select(id => (int)id));

    /// <summary>
    /// The four fields of a running job, which a crafting frame may leave out together.
    /// </summary>
    private static (int, int, int, int) Job(OpenCraftingUIMessage m) =>
        (m.currentRecipe, m.amountLeft, m.craftingTime, m.timeLeft);

    /// <summary>
    /// A tuple compares by value, so one line can check a whole player entry.
    /// </summary>
    private static (int, string, int, int, int, bool) Row(PlayerInfo p) =>
        (p.characterID, p.name, p.guildRank, p.level, p.world, p.friends);

    /// <summary>
    /// Comparing only chosen fields is enough, since Read has already made sure that the message
    /// used up the whole frame.
    /// </summary>
    private static void Check<TMessage, TFields>(string frame, Func<TMessage, TFields> fields, TFields expected)
        where TMessage : Packet => Assert.Equal(expected, fields(Read<TMessage>(frame)));

    /// <summary>Decodes a frame, which must give this kind of message and be used up by it.</summary>
    private static T Read<T>(string frame) where T : Packet
    {
        var data = new BigEndianBinaryReader(Hex.Bytes(frame));
        // Reading the id moves the reader to the body, where decode has to begin. An id unknown to
        // create gives null and fails the assertion.
        T message = Assert.IsAssignableFrom<T>(Packet.create((PacketType)data.ReadInt16()));
        message.decode(data);
        // Leftover bytes would mean that a field was read too short or skipped. This is stricter
        // than the connection, which tolerates a spare byte after a logout.
        Assert.Equal(0, data.remaining);
        return message;
    }
}
