/*
 * Equips and removes cosmetics, one for each equipment type. The player's slots hold product ids,
 * while a request to take something off names an item id, so TakeOff finds the cosmetic first and
 * compares its product id with the slot.
 */
namespace Mossgrave.Sandbox;

/// <summary>Puts owned cosmetics on and takes them off.</summary>
public sealed class Wardrobe : Feature
{
    public Wardrobe(World world) : base(world)
    {
        On(PacketType.EQUIP_OWNED_ITEM, request => Wear(request.Int()));
        On(PacketType.DEQUIP_OWNED_ITEM, request => TakeOff(request.Int()));
    }

    private void Wear(int productId)
    {
        if (Player.OwnedProducts.ContainsKey(productId) && Find(cosmetic => cosmetic.productID == productId) is { } owned)
            Player.Cosmetics[owned.equipmentType] = productId;
    }

    private void TakeOff(int itemId)
    {
        if (Find(cosmetic => cosmetic.itemId == itemId) is not { } worn || Player.Cosmetics[worn.equipmentType] != worn.productID)
            return;

        // Dismounts before the slot is emptied, so that nobody rides without a mount.
        if (worn.equipmentType == EquipmentType.Mount && Player.IsMounted)
            World.SetMounted(Player, false);
        Player.Cosmetics[worn.equipmentType] = Avatar.None;
    }

    private static CosmeticItem? Find(Predicate<CosmeticItem> match) => Array.Find(Catalogue.Database.cosmeticItems, match);
}
