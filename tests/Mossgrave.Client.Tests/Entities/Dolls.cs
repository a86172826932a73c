namespace Mossgrave.Client.Tests;

/// <summary>Players that the server knows nothing of, to dress and pose at will.</summary>
internal static class Dolls
{
    public const int Sword = 101, Wand = 107, Spear = 109, Staff = 111, Bow = 113, Lute = 115, Buckler = 120, KiteShield = 121;
    public const int Cap = 130, Tunic = 131, Trousers = 132, WizardHat = 142, Boots = 150, Pickaxe = 200, Axe = 211;
    public const int StrawHat = 500, EmberEdge = 560, Pony = 900, Boar = 901;

    public static PlayerEntity Wearing(params int[] itemIds) => At(Player.player.position, itemIds);

    public static PlayerEntity At(Vector2 position, params int[] itemIds)
    {
        var doll = PlayerEntity.template.Create<PlayerEntity>();
        doll.initialize(-1, position, "");
        doll.Wear(itemIds);
        return doll;
    }

    /// <summary>Replaces everything that is worn. Items and cosmetics find their own slots.</summary>
    public static void Wear(this PlayerEntity doll, params int[] itemIds)
    {
        int[] items = [.. Enumerable.Repeat(-1, Equipment.EQUIPMENT_CAPACITY)], cosmetics = [.. items];
        foreach (int id in itemIds)
        {
            if (GameData.data.cosmeticItems.TryGetValue(id, out var cosmetic)) cosmetics[(int)cosmetic.equipmentType] = id;
            else items[(int)((EquipmentItem)GameData.data.getItem(id)).equipmentType] = id;
        }
        doll.equipment.setEquipment(items);
        doll.equipment.setCosmetics(cosmetics);
        doll.updateAppearance(false);
    }

    /// <summary>The names of the sprites that are drawn, from back to front.</summary>
    public static string[] Sprites(this PlayerEntity doll) =>
    [
        .. from part in doll.doll.root.Children
           let renderer = part.Get<SpriteRenderer>()
           where renderer is { IsRunning: true, Sprite.Region.IsEmpty: false }
           orderby renderer.SortingOrder
           select renderer.Sprite?.Name,
    ];

    /// <summary>Like <see cref="Sprites"/>, without the frame numbers and the shadow.</summary>
    public static string Sheets(this PlayerEntity doll) =>
        string.Join(' ', doll.Sprites().Select(name => name[..name.LastIndexOf('_')]).Except(["shadow"]))
            .Replace(DollSheets.BODY, "body");

    public static int Row(float channel) => Color.ToByte(channel);
}
