/*
 * Holds one worn item and decides what may be worn there. The public constructor makes a slot of
 * the player's own, while forProfile makes a Static one, which isOwn keeps from playing sounds and
 * accepting drops. setItem swaps the faint picture for the item, and canDrop tests a dragged item
 * against the player.
 */
namespace Mossgrave.Client;

/// <summary>The place of one kind of equipment. While it is empty, a faint picture says which.</summary>
public sealed class EquipSlot : ItemSlot
{
    public readonly EquipmentType equipmentType;
    public readonly Image cellImage;

    public EquipSlot(EquipmentType equipmentType, float size = SMALL) : this(SlotType.Equipment, equipmentType, size) { }

    private EquipSlot(SlotType slotType, EquipmentType equipmentType, float size) : base(slotType, size)
    {
        this.equipmentType = equipmentType;
        // The enum's number is both the container index and the frame in "slot-empty", so their
        // orders must agree.
        index = (int)equipmentType;
        itemText.Concealed = true;
        Insert(0, cellImage = new Image(Skin.Frames("slot-empty")[index]).Fitted().Stretched().Inset(2).ClickThrough());
    }

    private bool isOwn => slotType == SlotType.Equipment;

    /// <summary>For a profile: it shows tooltips without actions, and nothing is dragged out of it or into it.</summary>
    public static EquipSlot forProfile(EquipmentType equipmentType, float size = SMALL) =>
        new(SlotType.Static, equipmentType, size);

    public override void setItem(Item? item)
    {
        // Compared before base.setItem overwrites the field, so a refresh with the same item stays
        // silent.
        if (isOwn && item is { equipSound: { Length: > 0 } sound } && item.itemId != this.item?.itemId)
            SoundManager.manager.playSound(sound);
        base.setItem(item);
        cellImage.Color = cellImage.Color.WithAlpha(item is null ? 1 : 0);
    }

    public override bool canDrop(GenericContainerSlot fromSlot, Item? item)
    {
        var player = Player.player;
        return isOwn
            && item is EquipmentItem gear
            && (gear.requiredClasses.Count == 0 || gear.requiredClasses.Contains(player.classType))
            && (!displacesOtherHand(gear, player.equipment) || player.inventory.hasFreeSlot())
            && gear.equipmentType == equipmentType
            && gear.level <= player.stats.getLevel();
    }

    /// <summary>
    /// A two-handed weapon displaces a shield and a shield displaces a two-handed weapon; canDrop
    /// then asks for a free bag slot.
    /// </summary>
    private static bool displacesOtherHand(EquipmentItem gear, Equipment worn) => gear is Weapon { isTwoHanded: true }
        ? worn.getItem(EquipmentType.Shield) is not null
        : gear.itemType == ItemType.Shield && worn.getItem(EquipmentType.Weapon) is Weapon { isTwoHanded: true };
}
