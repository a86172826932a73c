namespace Mossgrave.Client;

/// <summary>What a character wears, rides and has dyed. Slots are numbered by <see cref="EquipmentType"/>.</summary>
public sealed class Equipment
{
    public const int EQUIPMENT_CAPACITY = 11;

    public Item?[] items = new Item?[EQUIPMENT_CAPACITY];
    public CosmeticItem?[] cosmetics = new CosmeticItem?[EQUIPMENT_CAPACITY];

    /// <summary>The slot of the mount among the cosmetics, or -1.</summary>
    public int mountIndex = -1;

    public bool isOnMount;

    /// <summary>A dye id that the catalogue lacks leaves an entry without a dye.</summary>
    public Dictionary<EquipmentType, Dye?> customDyes = [];

    public Item? getItem(EquipmentType equipmentType) => getItem((int)equipmentType);

    public Item? getItem(int slot) => (uint)slot < items.Length ? items[slot] : null;

    /// <summary>What the paper doll draws: a cosmetic covers a worn item of its own type, and a mount needs none.</summary>
    public Item? getItemOrCosmetic(int slot)
    {
        var worn = getItem(slot);
        return cosmetics[slot] is { } cosmetic && (cosmetic.itemType == ItemType.Mount || cosmetic.itemType == worn?.itemType)
            ? cosmetic
            : worn;
    }

    public bool hasItem(int itemID) => Array.Exists(items, item => item?.itemId == itemID);

    public void setEquipment(Item?[] items) => this.items = items;

    public void setEquipment(int[] itemIds)
    {
        for (int slot = 0; slot < itemIds.Length; slot++)
            items[slot] = GameData.data.hasItem(itemIds[slot]) ? GameData.data.makeNewItem(itemIds[slot], 1) : null;
    }

    public void setCosmetics(int[] itemIds)
    {
        mountIndex = -1;
        for (int slot = 0; slot < itemIds.Length; slot++)
        {
            // An id that the catalogue lacks, as well as a negative one, leaves the slot empty.
            bool isKnown = GameData.data.cosmeticItems.ContainsKey(itemIds[slot]);
            cosmetics[slot] = isKnown ? GameData.data.makeNewCosmeticItem(itemIds[slot], 1) : null;
            if (cosmetics[slot]?.itemType == ItemType.Mount)
                mountIndex = slot;
        }

        // The windows show the local player alone.
        if (Instance<Player>.Current?.equipment != this) return;
        if (Instance<InventoryUIController>.Current is { isOpen: true } inventory)
            inventory.refreshEquipment();
        if (Instance<ShopUI>.Current is { isOpen: true } shop) shop.updateView();
        if (Instance<CosmeticsUI>.Current is { isOpen: true } wardrobe) wardrobe.refresh();
    }

    public bool hasCosmeticItem(int productID) => Array.Exists(cosmetics, cosmetic => cosmetic?.productID == productID);

    public void setCustomDyes(int[] newCustomDyes)
    {
        for (int slot = 0; slot < newCustomDyes.Length; slot++)
        {
            if (newCustomDyes[slot] == -1)
                customDyes.Remove((EquipmentType)slot);
            else
                customDyes[(EquipmentType)slot] = GameData.data.getDyeColor(newCustomDyes[slot]);
        }
    }

    public void setCustomDyes(Dictionary<EquipmentType, Dye?> customDyes) => this.customDyes = customDyes;

    public Dictionary<EquipmentType, Dye?> getCustomDyes() => customDyes;

    public bool hasCustomDye(EquipmentType type) => customDyes.ContainsKey(type);

    public Dye? getCustomDye(EquipmentType type) => customDyes.GetValueOrDefault(type);

    public bool hasMount() => mountIndex >= 0;

    public bool isMounted() => isOnMount && hasMount();

    public CosmeticItem? getMount() => hasMount() ? cosmetics[mountIndex] : null;

    public void mount() => isOnMount = true;

    public void dismount() => isOnMount = false;

    public void toggleMounted() => isOnMount = !isOnMount;

    /// <summary>Asks the server to move the slot's item into the bag.</summary>
    public void unequip(int index)
    {
        if (getItem(index) is not null)
            Network.send(ContainerActionRequest.move(ContainerType.Equipment, ContainerType.Inventory, index));
    }
}
