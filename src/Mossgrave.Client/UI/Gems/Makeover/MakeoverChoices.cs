namespace Mossgrave.Client;

/// <summary>What has been picked in the makeover window, and what it comes to for a character.</summary>
public sealed class MakeoverChoices
{
    /// <summary>The id of the dye product that stands for no dye, and the dye id of a slot without one.</summary>
    public const int BASIC = -1;

    public readonly Dictionary<ProductType, MakeoverProduct> selectedProducts = [];
    public readonly Dictionary<EquipmentType, DyeProduct> selectedEquipmentDyes = [];

    /// <summary>Whether everything that was picked may be used.</summary>
    public bool areSettled => !selectedProducts.Values.Concat(selectedEquipmentDyes.Values).Any(isLocked);

    private static Player player => Player.player;

    public static bool isLocked(ShopProduct product) =>
        product.id >= 0 && !product.isFree && !player.inventory.isProductOwned(product.id);

    /// <summary>The hair style, colour position or dye id that a product stands for.</summary>
    public static int valueOf(ShopProduct product) => product switch
    {
        HairProduct hair => hair.hairID,
        HairColorProduct color => color.hairColorID,
        EyeColorProduct eyes => eyes.eyeColorID,
        SkinToneProduct skin => skin.skinToneID,
        DyeProduct { id: >= 0 } dye => dye.dyeColorID,
        _ => BASIC,
    };

    /// <summary>The picked value, or else the player's own.</summary>
    public int valueFor(ProductType type) =>
        selectedProducts.TryGetValue(type, out var picked) ? valueOf(picked) : ownValue(type);

    /// <inheritdoc cref="valueFor(ProductType)"/>
    public int dyeFor(EquipmentType slot) => selectedEquipmentDyes.TryGetValue(slot, out var picked)
        ? valueOf(picked)
        : player.equipment.getCustomDye(slot)?.id ?? BASIC;

    /// <summary>The picks that differ from what the player has. "Basic" always counts, at no cost.</summary>
    public List<MakeoverProduct> changes() =>
    [
        .. selectedProducts.Values.Where(picked => valueOf(picked) != ownValue(picked.productType)),
        .. selectedEquipmentDyes.Where(pick => player.equipment.getCustomDye(pick.Key)?.id != pick.Value.dyeColorID)
            .Select(pick => pick.Value),
    ];

    public void clear()
    {
        selectedProducts.Clear();
        selectedEquipmentDyes.Clear();
    }

    private static int ownValue(ProductType type) => type switch
    {
        ProductType.HairType => player.hairType,
        ProductType.HairColor => player.hairColor,
        ProductType.EyeColor => player.eyeColor,
        _ => player.skinColor,
    };
}
