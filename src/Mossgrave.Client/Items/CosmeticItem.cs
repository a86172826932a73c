namespace Mossgrave.Client;

/// <summary>A look from the wardrobe, drawn in place of the item that is worn in its slot.</summary>
public sealed class CosmeticItem : EquipmentItem
{
    /// <summary>The shop product that grants it.</summary>
    public int productID;
}
