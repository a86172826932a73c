namespace Mossgrave.Client;

/// <summary>The names and fixed frames of the sheets that characters are drawn from.</summary>
public static class DollSheets
{
    public const string BODY = "base_player-nude_body";
    public const string UPPER_ARM = "base_player-nude_upper_arm";
    public const string SLEEVE_SUFFIX = "-upper-arm";

    /// <summary>Standing and facing the camera.</summary>
    public const int PORTRAIT_FRAME = 24;

    /// <summary>Of a hair sheet.</summary>
    public const int GHOST_FRAME = 144;

    public static string hair(int hairType) => "hair-" + hairType;

    public static string of(Item item) =>
        item is EquipmentItem worn && worn.hasSpriteSheet() ? worn.spriteSheet : item.itemId.ToString();

    /// <summary>Empty for an unknown sheet, so that a pooled part does not go on showing its last wearer's.</summary>
    public static IReadOnlyList<Sprite> frames(string sheet) => SpriteAtlasLoader.instance.getPlayerSpritesheet(sheet) ?? [];

    public static Sprite? frame(string sheet, int index) => SpriteAtlasLoader.instance.getPlayerSpritesheetIndex(sheet, index);
}
