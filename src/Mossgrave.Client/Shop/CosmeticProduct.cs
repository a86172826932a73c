namespace Mossgrave.Client;

public class CosmeticProduct : ShopProduct
{
    public string itemSheet = "";
    public ItemType itemType;
    public EquipmentType equipmentType;
    public CosmeticTag cosmeticTag;
}
