namespace Mossgrave.Client;

/// <summary>The look of what floats over characters and items.</summary>
public static class PlateSkin
{
    /// <summary>Sorting orders, all above the map.</summary>
    public const int PLATE_ORDER = 1000, BUBBLE_ORDER = 1001, NUMBER_ORDER = 1002, TOP_ORDER = short.MaxValue;

    /// <summary>In interface pixels: room for a long name and its badges, and no more, whatever a name is sent.</summary>
    public const float WIDEST_LINE = 100;

    private static readonly Color peaceful = Color.FromHex(0xFFDD00);
    private static readonly Color frame = Color.FromHex(0x1E1626), empty = Color.FromHex(0x4A1A30);

    /// <summary>From trivial to deadly.</summary>
    public static readonly IReadOnlyList<Color> npcLevelColors =
        [.. new[] { 0x767676, 0x51BD49, 0xFAFF00, 0xFF9000, 0xEC1010 }.Select(Color.FromHex)];

    public static Color deadliest => npcLevelColors[^1];

    public static Sprite sprite(string name) => Skin.Sprite("plate-" + name);

    /// <summary>Stacks a plate's rows, a little above the head, which bobs.</summary>
    public static Widget plate(params Widget[] rows) => new Column(rows).Padded(left: 0, top: 0, right: 0, bottom: 2);

    public static Label label() => new Label().Outlined().TextCentered().Truncated().AtMost(width: WIDEST_LINE);

    public static Image fill(Color color) => new(color) { FillFrom = FillFrom.Left, FillAmount = 1 };

    public static Widget bar(Image fill, float width) =>
        new Image(frame, new Image(empty, fill.Stretched()).Stretched()).Padded(1).Sized(width, 5);

    public static Color healthColor(bool isAggressive) => isAggressive ? Color.Red : peaceful;

    /// <summary>How dangerous a level looks to the local player; nothing when it is far enough above to earn a skull.</summary>
    public static Color? levelColor(int level) => (level - Player.player.stats.getLevel()) switch
    {
        < -4 => npcLevelColors[0],
        < -2 => npcLevelColors[1],
        < 3 => npcLevelColors[2],
        < 5 => npcLevelColors[3],
        <= 9 => npcLevelColors[4],
        _ => null,
    };
}
