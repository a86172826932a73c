using static Mossgrave.Client.EquipmentType;

namespace Mossgrave.Client;

/// <summary>Where the equipment slots stand, on the character sheet and in a profile alike.</summary>
public static class EquipmentLayout
{
    /// <summary>Two rows: the likeness between clothes and jewellery, and under it what is held and ridden.</summary>
    public static Widget[] around(Widget likeness, Func<EquipmentType, EquipSlot> slotFor)
    {
        return
        [
            new Row(gap: 2,
                new Column(gap: 1, slots(Head, Body, Legs, Feet)),
                likeness,
                new Column(gap: 1, slots(Necklace, Ring, Trinket, Pet))),
            new Row(gap: 6, slots(EquipmentType.Weapon, Shield, Mount)).Centered(),
        ];

        EquipSlot[] slots(params EquipmentType[] types) => [.. types.Select(slotFor)];
    }
}
