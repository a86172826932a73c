/*
 * Checks the bytes that client requests put on the wire. Each row of Frames pairs an expected
 * frame, written as hex with quoted text, with a function that builds the request; the test sets
 * up a headless game, runs the function and compares the whole buffer with the row. Building waits
 * until the game exists, because a login frame carries the game's version, which no argument
 * supplies. Numbers are written high byte first and text follows a two-byte length, so 261 in four
 * bytes is 00000105 and 'Ann' is 0003 and three letters.
 */
using static Mossgrave.Client.ContainerActionRequest.ContainerAction;

namespace Mossgrave.Client.Tests;

/// <summary>
/// The rows pin down more than field order. World points change the sign of y on the wire:
/// AttackRequest with (1, -2) sends 1 and 2, PlayerActionRequest with (1, 2, 0) sends 1 and -2.
/// Chat characters outside ASCII become question marks before the length is counted, so "hé 😀!",
/// six UTF-16 units, goes out as five bytes. Where overloads share an id, a leading byte tells them
/// apart: 0067 takes 00 before a player id, 01 before a name and 02 before a confirmation.
/// </summary>
public sealed class RequestFrameTests
{
    /// <summary>
    /// The second slot is empty on purpose: it is written with all bits set instead of being left
    /// out, which keeps the slots' positions. UPDATE_TRADE sends two short numbers a slot, here
    /// 0003 0005 and FFFF FFFF, while ACCEPT_TRADE puts the four-byte 0000000A or FFFFFFFF in front
    /// of them.
    /// </summary>
    private static readonly TradeOfferSlot[] mine = [new(10, 3, 5), TradeOfferSlot.empty];
    /// <summary>
    /// Differs from the other side in length and in each number, so that swapped sides would change
    /// the frame. The ACCEPT_TRADE row has their gold of 1 and this slot first, then my gold of 2
    /// and my slots, with no slot count between them.
    /// </summary>
    private static readonly TradeOfferSlot[] theirs = [new(20, 7, 2)];

    /// <summary>The id and the body of each frame. As floats, 1 is 3F800000, 2 is 40000000 and -2 is C0000000.</summary>
    public static TheoryData<string, Func<Packet>> Frames => new()
    {
        { "0001 0003 'abc'", () => new GameLoginRequest("abc") },
        { "0006 00 00 0003 'tok' 0003 '2.5' 0002 'pc'", () => new LoginRequest("tok", "pc") },
        { "0006 01 00 0002 BEEF 0003 '2.5' 0002 'pc'", () => new LoginRequest([0xBE, 0xEF], "pc") },
        { "0008 00000002 00000105", () => new GameServerLoginRequest(2, 261) },
        { "000B 0003 'Ann' 03 32 01 02 46 64", () => new CreateCharacterRequest("Ann", PlayerClass.Mage, 50, 1, 2, 70, 100) },
        { "00B0 00000009", () => new DeleteCharacterRequest(9) },
        { "0083", () => new PongRequest() },

        { "0064 00000007 0000 3F800000 C0000000 02", () => new PlayerActionRequest(new(1, 7, new(1, 2, 0)), Direction.North) },
        { "007A 00000003 00000004 00000105", () => new InteractTileRequest(3, 4, 261) },
        { "008E 00000009", () => new PickupItemRequest(9) },

        { "0085 00 04 00 05 FF", () => ContainerActionRequest.move(ContainerType.Equipment, ContainerType.Inventory, 5) },
        { "0085 01 01 05 012C", () => new ContainerActionRequest(SPLIT, ContainerType.Bank, ContainerType.Bank, 5, 300) },
        { "0085 02 00 01", () => new ContainerActionRequest(DEPOSIT, ContainerType.Inventory, ContainerType.Bank, 5, 6) },
        { "0085 04 00", () => new ContainerActionRequest(DROP, ContainerType.Inventory, ContainerType.Bank, 5, 6) },
        { "0085 02 00 01 05", () => new ContainerActionRequest(DEPOSIT, ContainerType.Inventory, ContainerType.Bank, 5) },
        { "0085 03 01 05", () => new ContainerActionRequest(WITHDRAW, ContainerType.Bank, 5) },
        { "0085 01 01", () => new ContainerActionRequest(SPLIT, ContainerType.Bank, 5) },
        { "0086 06", () => new ContainerRequest(ContainerType.ToolBelt) },
        { "0088 00000009 07", () => new TradeRequest(9, TradeAction.EXIT_TRADE) },
        {
            "0088 00000009 03 0000000000000064 0003 0005 FFFF FFFF",
            () => new TradeRequest(9, TradeAction.UPDATE_TRADE, mine, 100)
        },
        {
            "0088 00000009 04 0000000000000001 00000014 0007 0002 0000000000000002 0000000A 0003 0005 FFFFFFFF FFFF FFFF",
            () => new TradeRequest(9, TradeAction.ACCEPT_TRADE, theirs, mine, theirGold: 1, myGold: 2)
        },
        { "008A 02 00 05", () => new InteractItemRequest(InteractItemRequest.InteractAction.Use, ContainerType.Inventory, 5) },
        { "008B 00001000 00000028 00000003", () => new CraftRequest(4096, new ItemRecipe { itemID = 40 }, 3) },
        { "0097 00001000", () => new CraftingCancelRequest(4096) },
        { "00B8 00000009", () => new InteractNPCRequest(9) },
        { "00BB 00000009 0000003C 05", () => new NpcShopBuyRequest(9, 60, 5) },
        { "00BC 00000009 05", () => new NpcShopSellRequest(9, 5) },
        { "00BE 00000009 01 0000003C 0004", () => new BuyBackRequest(9, 1, new Item { itemId = 60, count = 4 }) },
        { "00C6 00000009 00000002 00000064", () => new CompleteQuestRequest(9, 2, 100) },

        { "0066 0001 0005 'h? ?!'", () => new ChatMessage("hé 😀!", ChatUI.Channel.Local) },
        { "0066 0004 00000009 0000", () => new ChatMessage("", ChatUI.Channel.Private, 9) },
        { "009D 0005 0002 'hi'", () => new SocialChatMessage("hi", ChatUI.Channel.Guild) },
        { "0067 00 00000009", () => new AddFriendRequest(9) },
        { "0067 01 0003 'Ann'", () => new AddFriendRequest("Ann") },
        { "0067 02 00000009 01", () => new AddFriendRequest(9, confirm: true) },
        { "0068", () => new GetFriendsRequest() },
        { "007E 01 00000014", () => new GetPlayerListRequest(PlayerListUI.SortOrder.LEVEL, 20) },
        { "007E 00 00000000 0001 'A'", () => new GetPlayerListRequest(PlayerListUI.SortOrder.NAME, 0, "A") },
        { "009B 012C", () => new GetPlayerListUpdate(300) },
        { "00A1 00000009", () => new GetLegendMarksRequest(9) },
        { "006D 00 00000009", () => new PartyInviteRequest(9) },
        { "006D 01 0003 'Ann'", () => new PartyInviteRequest("Ann") },
        { "006E 00000009 00", () => new PartyInviteResponseRequest(9, confirm: false) },
        { "009E 00000001 02", () => new PartySettingsRequest(new Party(7, [], 9, 1, Party.LootSetting.MASTER_LOOTER)) },
        {
            "00A0 0007 01",
            () => new PartyRollEventReplyRequest(new PartyRollEvent(7, 1, 1, 1, 1), PartyRollEventEntry.Choice.GREED)
        },
        { "00C3", () => new LeavePartyRequest() },

        { "006C 0003 'Oak'", () => new CreateGuildRequest("Oak") },
        { "006F 0005 00000009", () => new GetGuildDetailsRequest(Guild.Details.INFO | Guild.Details.RANKS, 9) },
        { "0072 0003 'Ann'", () => new GuildInviteRequest("Ann") },
        { "0073 00000009 01", () => new GuildInviteResponseRequest(9, accepted: true) },
        { "0074 01", () => new LeaveGuildRequest(confirmedDisband: true) },
        { "0076 00000009 02", () => new GuildMemberChangeRankRequest(9, 2) },
        {
            "0084 0001 01 02 03 0003 'Elf' 00000100",
            () => new GuildSetSettingsRequest([new(2, 3, "Elf", GuildRank.Setting.ADMIN)])
        },
        { "0084 0002 0004 'Kind'", () => new GuildSetSettingsRequest("Kind") },
        { "009A 00 00000009", () => new GuildKickRequest(9) },
        { "009A 01 0003 'Ann'", () => new GuildKickRequest("Ann") },
        { "00CC 0003 'Ann'", () => new GuildTransferRequest("Ann") },

        { "00A3", () => new ShopGetRequest() },
        { "00A3 08", () => new ShopGetRequest(ShopCategory.DYES) },
        { "00A3 04 0010", () => new ShopGetRequest(ShopCategory.MOUNTS, ItemType.Mount) },
        { "00A6 00000384", () => new EquipOwnedItem(900) },
        { "00A7 00000009", () => new DequipOwnedItem(9) },
        { "00A9 00 00000384 00000064", () => new InGamePurchaseRequest(900, 100) },
        {
            "00C8 01 00000009 01 02 FFFFFFFF",
            () => new MakeoverRequest(
                [new HairProduct { id = 9 }],
                new Dictionary<EquipmentType, DyeProduct> { [EquipmentType.Head] = new() { id = -1 } })
        },

        { "0080 3F800000 40000000 03 40400000 40800000", () => new AttackRequest(new(1, -2), Direction.West, new(3, -4)) },
        { "0091", () => new RessurectRequest() },
        { "00AC 00", () => new BeginChannelingRequest(ChargeType.Mount) },
        { "00AE", () => new DismountRequest() },
        { "00B2 01 03 0002", () => new SpendTalentPointsRequest(new Dictionary<Talent, int> { [Talent.ARMOR] = 2 }) },
        { "00B4", () => new ResetTalentPointsRequest() },
        { "00B6 04 01 3F800000 40000000", () => new TriggerAbilityRequest(Ability.HELL_FIRE, Direction.East, new(1, -2)) },
        { "00CD", () => new TeleportRequest() },
        { "00D1 01", () => new ToggleHelmetVisibilityRequest(isOn: true) },
        { "00C0", () => new OpenDebugUIRequest() },
        {
            "00C1 0003 'Bat' 3F800000 40000000 40400000 40800000 40A00000 40C00000 40E00000 41000000 41100000 41200000 41300000",
            () => new UpdateNPCSettingsRequest(new NpcDef
            {
                npcTypeName = "Bat", healthMod = 1, magicPowerMod = 2, attackPowerMod = 3, armorMod = 4, critDamageMod = 5,
                critChanceMod = 6, healthRegenMod = 7, dodgeChanceMod = 8, aggroDistance = 9, attackDistance = 10, moveSpeed = 11,
            })
        },
    };

    /// <summary>
    /// Runs once for each row, with the frame text among the arguments, so a failure points to its
    /// row. A new request needs only a new row, which leaves out the length because the test works
    /// that out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void A_request_is_its_length_then_its_id_and_body(string frame, Func<Packet> request)
    {
        // Made anew for each row and disposed even when the comparison fails, so no row builds its
        // request on the stage of the one before.
        using var runtime = new Runtime(new HeadlessHost());
        // Has to come before request() is called. The version must match the '2.5' written in the
        // two LoginRequest rows, so change them together.
        Stage.Add(new Game(new ClientSettings { version = "2.5" }));
        // Spaces only group the digits, and quoted text stands for its character codes: "0001 0003
        // 'abc'" is the seven bytes 00 01 00 03 61 62 63.
        byte[] expected = Hex.Bytes(frame);

        // The four-byte length counts the id and the body but not itself, so "0083" is expected as
        // 00000002 0083. Only its lowest byte is filled in, which holds for rows of up to 255
        // bytes; the longest now, the NPC settings, has 2 + 2 + 3 + 11 * 4 = 51. Comparing hex
        // strings makes a mismatch readable, two digits to a byte.
        Assert.Equal(
            Convert.ToHexString([0, 0, 0, (byte)expected.Length, .. expected]), Convert.ToHexString(request().GetBuffer()));
    }
}
