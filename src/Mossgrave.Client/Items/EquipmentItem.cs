namespace Mossgrave.Client;

/// <summary>An item that is worn in one of the equipment slots.</summary>
public class EquipmentItem : Item
{
    public enum DamageType
    {
        FISTY_CUFFS = 0,
        ATTACK_POWER = 1,
        MAGIC_POWER = 2,
    }

    public EquipmentType equipmentType;
    public PlayerAnimationLayer hidesLayer;
    public PlayerAnimationLayer layer;
    public string spriteSheet = "";

    /// <summary>The name of the dye that it is drawn with unless the player has chosen one.</summary>
    public string? bleachColor;

    public int animationState;
    public int health;
    public int magicPower;
    public int attackPower;
    public int armor;
    public int criticalDamage;
    public int criticalChance;
    public int healthRegen;
    public int dodge;
    public int focus;
    public int cooldownReduction;
    public int damageLow;
    public int damageHigh;
    public List<PlayerClass> requiredClasses = [];
    public DamageType damageType;

    public bool hasSpriteSheet() => spriteSheet is { Length: > 1 };

    public Dye? getBleachColor() => string.IsNullOrEmpty(bleachColor) ? null : GameData.data.getDyeColor(bleachColor);

    internal override Item copy()
    {
        var item = (EquipmentItem)base.copy();
        item.requiredClasses = [.. requiredClasses];
        return item;
    }
}
