/*
 * Writes two counted lists back to back: product ids, then pairs of equipment slot and dye id.
 * Both counts are written even when 0, since nothing else marks where the second list begins.
 */
namespace Mossgrave.Client;

/// <summary>Buys changes of appearance and dyes in one go.</summary>
public sealed class MakeoverRequest : Packet
{
    public MakeoverRequest(
        IReadOnlyCollection<MakeoverProduct> selectedProducts,
        IReadOnlyDictionary<EquipmentType, DyeProduct> selectedEquipmentDyes)
        : base(PacketType.MAKEOVER)
    {
        writeByte(selectedProducts.Count);
        foreach (MakeoverProduct product in selectedProducts)
            writeInt(product.id);

        writeByte(selectedEquipmentDyes.Count);
        foreach ((EquipmentType slot, DyeProduct dye) in selectedEquipmentDyes)
        {
            writeByte((int)slot);
            writeInt(dye.id);
        }
    }
}
