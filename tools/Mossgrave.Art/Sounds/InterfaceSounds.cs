/*
 * Builds the sounds of menus, trades and invitations, which SoundArt levels and stores by key in
 * the interface bank. Touches place blows and swishes by the second, while Chimes rely on Play,
 * which reads tunes counted in beats. Both tables go to the same bank, so a key must not appear in
 * both; they are levelled apart, the chimes to the higher peak.
 */
using static Mossgrave.Art.Sounds.Foley;
using static Mossgrave.Art.Sounds.Instruments;
using static Mossgrave.Art.Sounds.Score;

namespace Mossgrave.Art.Sounds;

/// <summary>
/// Wood, cloth and small chimes, in the key of the music. Each kind of invitation has its own instrument: the request ends on a
/// question, and the acceptance answers it.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Wood and Marimba take hertz where Play takes note names: the closing sound's 587 and 392 are
    /// D5 and G4, and the 1175 of ui_character_inspect is D6, so they stay in key with the tunes.
    /// </summary>
    public static Dictionary<string, Sound> Touches() => new()
    {
        ["ui_generic_click"] = Wood(880, 0.06) + Crack(2600, 0.015) * 0.3,
        ["ui_generic_close"] = Wood(587, 0.06) + Wood(392, 0.1).After(0.05),
        ["ui_inventory_open"] = Whoosh(700, 1900, 0.18).Rough(38) + Wood(330, 0.08).After(0.13) * 0.5,
        ["ui_inventory_pickup"] = Glide(420, 760, 0.07) + Crack(1800, 0.04) * 0.3,
        ["ui_inventory_place"] = Thud(330, 0.09) + Crack(900, 0.05) * 0.5,
        ["ui_map_expand"] = Whoosh(1200, 3200, 0.3).Rough(27) + Rubble(5, 0.25, 3000) * 0.4,
        ["ui_character_inspect"] = Whoosh(2400, 1400, 0.12) * 0.6 + Marimba(1175, 0.08).After(0.08),
        ["ui_charselect_select"] = Play(Marimba, "D5 G5", 0.05),
        ["EquipCloth"] = Whoosh(1500, 700, 0.14).Rough(45) + Whoosh(800, 1300, 0.12).After(0.1) * 0.7,
        ["EquipMetal"] = Metal(740, 0.16) * 0.6 + Crack(2800, 0.05) + Metal(990, 0.28).After(0.07) * 0.6,
        ["EquipWood"] = Wood(290, 0.09) + Wood(370, 0.12).After(0.07) + Crack(1100, 0.03) * 0.5,
        ["EquipJewel"] = Play(Bell, "D7 B6", 0.05) + Metal(2600, 0.06) * 0.3,
    };

    /// <summary>
    /// In LevelUp and ui_charselect_play the bell's opening rest counts the beats of the tune
    /// beside it, so both need the same beat length, and a change of rhythm in one must be matched
    /// in the other. LevelUp's horn fills 1 + 1 + 1 + 2 + 1 = 6 beats before its last chord, and
    /// the bell joins that chord at 6 * 0.095 = 0.57 s. A tune must hold at least one note, as Mix
    /// throws when it has no parts.
    /// </summary>
    public static Dictionary<string, Sound> Chimes() => new()
    {
        ["ui_shop_buy"] = Coins(5, 0.2) + Wood(300, 0.07) * 0.3,
        ["ui_store_complete"] = (Play(Bell, "G5 B5 D6 G6:4", 0.07) + Sparkle(7, 0.4, 2800).After(0.22) * 0.5).InRoom(0.6),
        ["ui_trade_request"] = Play(Marimba, "E5 E5 A5:2", 0.09) + Coins(2, 0.08).After(0.2) * 0.3,
        ["ui_trade_accept"] = Play(Marimba, "A5 B5:2", 0.08),
        ["ui_trade_complete"] = Play(Marimba, "D5 G5 B5+G5:3", 0.08) + Coins(4, 0.18).After(0.18) * 0.6,
        ["ui_party_request"] = Play(Flute, "D5 A5:2", 0.12),
        ["ui_party_accept"] = Play(Flute, "D5 B5 G5:2", 0.1),
        ["ui_guild_request"] = Play(Horn, "D4 D4 A4:3", 0.1).InRoom(0.4),
        ["ui_guild_accept"] = Play(Horn, "D4 G4 G4+B4:4", 0.1).InRoom(0.5),
        ["ui_friend_request"] = Play(Harp, "B4 E5", 0.11),
        ["ui_friend_accept"] = Play(Harp, "B4 D5 G5", 0.08),
        ["ui_dm_new"] = Play(Bell, "B5 E6", 0.09),
        ["ui_crafting_complete"] = Metal(784, 0.18) * 0.6 + Play(Bell, "-:2 D6 G6:2", 0.07),
        ["ui_charselect_play"] = (Play(Harp, "G3 D4 G4 B4 D5 G5:5", 0.06) + Play(Bell, "-:5 D6:6", 0.06) * 0.5).InRoom(0.7),
        ["ui_ressurect_accept"] = (Play(Strings, "G4+D5+B5", 0.6) + Play(Bell, "G5 A5 B5 D6 G6:3", 0.11)).InRoom(0.8),
        ["ItemPickup"] = Glide(520, 1040, 0.06) * 0.7 + Marimba(1319, 0.08).After(0.05),
        ["LevelUp"] = (Play(Horn, "D4 G4 B4 D5:2 B4 G4+D5+G5:6", 0.095) + Play(Bell, "-:6 G5 B5 D6 G6:4", 0.095)).InRoom(0.8),
        ["Death"] = (Play(Harp, "E4 D4 B3 E3+G3:4", 0.2) + Thud(110, 0.4)).InRoom(0.9),
    };
}
