/*
 * Writes everything the game needs for player characters through one content writer. Draw is the
 * entry point: it hands a single frame table to both the animator and the sheets, then writes the
 * dyes and three catalogues. The catalogues hold the layer order for each facing, the settings of
 * the mounts and the height offsets of hair and hats.
 */
namespace Mossgrave.Art.People;

/// <summary>Player characters: their sheets, their animator and the settings that go with them.</summary>
internal static class PeopleArt
{
    /// <summary>The top row of a head that the name plate clears without rising.</summary>
    private const int PlainCrown = -26;

    public static void Draw(ContentWriter content)
    {
        var table = new FrameTable();
        content.Json("animators/player.json", new PlayerAnimator(table).File);
        new Sheets(content, table).Write();
        Dyes.Write(content);
        content.Json("catalogue/layers.json", Enum.GetValues<Facing>().ToDictionary(facing => facing.ToString(), SortOrders));
        content.Json("catalogue/mounts.json", Mounts.All.Select(MountSetting));
        // These names must match the ones Sheets gives to the same hair and hats, including the
        // count from 1.
        content.Json("catalogue/sheets.json", HairStyles.All.Select((style, index) => Offset($"hair-{index + 1}", style))
            .Concat(Hats.All.Select(hat => Offset($"{hat.Key}-hat", hat.Value.Views))));
    }

    private static Dictionary<string, int> SortOrders(Facing facing)
    {
        string backToFront = facing switch
        {
            Facing.South =>
                "Mount_Bottom Nude Feet Pants Shirt Shield2 Hair HeadWear Shield Weapon2 NudeUpperArm UpperArm Weapon",
            Facing.North =>
                "Mount_Bottom Weapon2 Weapon Shield2 Shield Nude Feet Pants Shirt Hair HeadWear NudeUpperArm UpperArm",
            _ => "Shield2 Shield Mount_Bottom Nude Feet Pants Shirt Hair HeadWear Weapon2 NudeUpperArm UpperArm Weapon",
        };
        // Subtracting 1 puts Shadow at -1 and None at 0, so the first name in the list gets 1. All
        // three lists hold the same thirteen names, which leaves Mount_Top at 14 and Emote at 15
        // for every facing. A name given twice would make ToDictionary throw.
        return $"Shadow None {backToFront} Mount_Top Emote".Split(' ').Index()
            .ToDictionary(layer => layer.Item, layer => layer.Index - 1);
    }

    private static Dictionary<string, object> MountSetting(Mount mount)
    {
        var setting = new Dictionary<string, object>
        {
            ["name"] = mount.Name,
            ["itemNumber"] = mount.ProductId,
            ["pixelsToRaiseCanvas"] = mount.Seat + 1,
        };
        foreach (var facing in Enum.GetValues<Facing>())
        {
            setting[$"idle{facing}"] = $"{mount.Name}Idle{facing}";
            setting[$"run{facing}"] = $"{mount.Name}Run{facing}";
        }
        return setting;
    }

    /// <summary>
    /// Only the front view is measured. A top row of -30 gives -26 + 30 = 4, while one of -24 gives
    /// -2 and is held at 0. A front without dots would make Min throw.
    /// </summary>
    private static object Offset(string spritesheet, Views views) =>
        new { spritesheet, offsetY = Math.Max(0, PlainCrown - views.Front.Dots.Min(dot => dot.At.Y)) };
}
