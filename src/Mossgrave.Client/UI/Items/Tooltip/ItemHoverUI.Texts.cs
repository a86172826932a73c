/*
 * Fills the tooltip's labels from one item: name, rarity, type, stats with description, selling
 * price and requirements. setTexts does the whole pass and ends in setRequirements, which picks
 * the lines by the kind of item. The same labels serve each item in turn, so whatever an item does
 * not use has to be hidden or overwritten. statBlock is static and reads nothing of the tooltip,
 * so its markup can be had without opening it.
 */
namespace Mossgrave.Client;

public sealed partial class ItemHoverUI
{
    /// <summary>In the order shown. A stat's number is also that of its icon.</summary>
    private static readonly (Talent Stat, string Name)[] statNames =
    [
        (Talent.ARMOR, "Armor"), (Talent.HEALTH, "Health"),
        (Talent.MAGIC_POWER, "Magic Power"), (Talent.ATTACK_POWER, "Attack Power"),
        (Talent.CRITICAL_DAMAGE, "Critical Damage"), (Talent.CRITICAL_CHANCE, "Critical Chance"),
        (Talent.HEALTH_REGEN, "Health Regeneration"), (Talent.DODGE_CHANCE, "Dodge Chance"), (Talent.FOCUS, "Focus"),
        (Talent.COOLDOWN_REDUCTION, "Cooldown Reduction"),
    ];

    /// <summary>The markup that stands in front of an item's description.</summary>
    public static string statBlock(Item item) => item switch
    {
        EquipmentItem gear => block(statLines(gear)),
        Food food => block([line((int)Talent.HEALTH_REGEN, $"+{food.healAmount} Health")]),
        _ => "",
    };

    private static string block(IEnumerable<string> lines) => $"<br><b><color=white>{string.Concat(lines)}</color></b>";

    private static string line(int icon, string text) => $"<sprite={icon}> {text}<br><br>";

    private static IEnumerable<string> statLines(EquipmentItem gear)
    {
        string kind = gear.damageType == EquipmentItem.DamageType.MAGIC_POWER ? "Magic" : "Attack";
        // Hangs on the upper bound alone: 0 to 5 is shown as "0 - 5", while a damageHigh of 0
        // gives no line.
        if (gear.damageHigh > 0) yield return line(Skin.DamageIcon, $"{gear.damageLow} - {gear.damageHigh} {kind} Damage");

        foreach (var (stat, name) in statNames)
        {
            int value = StatTotals.bonusOf(gear, stat);
            // Armor goes without the plus sign: 12 gives "12 Armor", but the same number of health
            // gives "+12 Health". Totals of zero or less are left out.
            if (value > 0) yield return line((int)stat, $"{(stat == Talent.ARMOR ? "" : "+")}{value} {name}");
        }
    }

    private static bool hasKeyFor(Lockbox box) => Player.player.inventory.countItem(box.requiredKeyItemID) > 0;

    private void setTexts(Item shown, int count)
    {
        itemNameText.Text = count > 1 ? $"{shown.name}({count})" : shown.name;
        rarityText.Text = shown.rarity.ToString();
        itemNameText.Color = rarityText.Color = Utils.getRarityColor(shown.rarity);
        itemTypeText.Text = shown.itemType.ToString();
        descriptionText.Text = statBlock(shown) + shown.description;
        // Reads the text set just above, so it has to follow it.
        descriptionText.Visible = descriptionText.Text != "";
        sellsForText.Text = shown.npcBuyPrice > 0 ? $"Sells for: {shown.npcBuyPrice}" : "Can't be sold";
        coinImage.Visible = shown.npcBuyPrice > 0;
        setRequirements(shown);
    }

    private void setRequirements(Item shown)
    {
        // Hidden first, because the cases below touch only the labels they need. Otherwise
        // "Two-Handed" would stay from a weapon shown before.
        levelText.Visible = requiredClassText.Visible = handedText.Visible = false;
        switch (shown)
        {
            // Gear of level 0 matches no case, so its class and handedness lines stay hidden as
            // well.
            case EquipmentItem { level: > 0 } gear:
                setGearRequirements(gear);
                break;
            case ToolItem tool:
                Requirement.showSkill(levelText, tool, ToolSlot.isSkilledFor(tool));
                break;
            case Lockbox { isLocked: true } box:
                Requirement.show(levelText, $"Requires {box.requiredKeyName}", hasKeyFor(box));
                break;
        }
        // Each case above writes to levelText, so that label stands for the whole panel. A new
        // case that used only another label would leave the panel hidden.
        requirements.Visible = levelText.Visible;
    }

    private void setGearRequirements(EquipmentItem gear)
    {
        Requirement.showLevel(levelText, gear);
        Requirement.showClasses(requiredClassText, gear);
        if (gear is Weapon weapon)
            (handedText.Text, handedText.Visible) = (weapon.isTwoHanded ? "Two-Handed" : "One-Handed", true);
    }
}
