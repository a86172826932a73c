namespace Mossgrave.Client;

/// <summary>Previews of cosmetics that may not be owned yet.</summary>
public static class TryingOn
{
    /// <summary>Shows a mount by itself, and any other cosmetic on the local player, facing the camera.</summary>
    public static void tryOn(this SelectedCharacterView view, Item cosmetic)
    {
        view.resetDirection();
        if (cosmetic.itemType == ItemType.Mount)
        {
            view.setMountOnly(cosmetic);
            return;
        }

        var equipment = Player.player.equipment;
        Item?[] outfit = [.. equipment.items.Select((_, slot) => equipment.getItemOrCosmetic(slot))];
        outfit[(int)EquipmentType.Mount] = null;
        if (slotFor(cosmetic.itemType) is { } place) outfit[(int)place] = cosmetic;
        view.setCharacter(Player.player, outfit);
    }

    private static EquipmentType? slotFor(ItemType type) => type switch
    {
        ItemType.Helmet => EquipmentType.Head,
        ItemType.Sword or ItemType.Bow or ItemType.Polearm => EquipmentType.Weapon,
        ItemType.Chest => EquipmentType.Body,
        ItemType.Legs => EquipmentType.Legs,
        ItemType.Shield => EquipmentType.Shield,
        _ => null,
    };
}
