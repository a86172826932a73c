/*
 * Lays out the talents window: the count of free points on top, a two-column grid of talent rows,
 * then reset with its price, and accept. The count and the rows get their figures from
 * updateUnspentPoints, which runs on Show and after each change.
 */
namespace Mossgrave.Client;

public sealed partial class TalentsUI
{
    /// <summary>
    /// The grid is built from this array. A talent missing here has no row, and so no buttons to
    /// give it points.
    /// </summary>
    public readonly TalentsEntry[] talentsEntriesList =
    [
        new(Talent.HEALTH, "Health", "Outlast more blows"),
        new(Talent.MAGIC_POWER, "Magic Power", "Stronger spells"),
        new(Talent.ATTACK_POWER, "Attack Power", "Stronger weapons"),
        new(Talent.ARMOR, "Armor", "Take less damage"),
        new(Talent.CRITICAL_DAMAGE, "Critical Damage", "Heavier lucky hits"),
        new(Talent.CRITICAL_CHANCE, "Critical Chance", "More lucky hits"),
        new(Talent.HEALTH_REGEN, "Health Regen", "Wounds close sooner"),
        new(Talent.DODGE_CHANCE, "Dodge Chance", "Slip past attacks"),
        new(Talent.FOCUS, "Focus", "Miss less often"),
        new(Talent.COOLDOWN_REDUCTION, "Cooldown Reduction", "Abilities return sooner"),
    ];

    private readonly Label unspentPointsText = Skin.Heading();
    /// <summary>
    /// The price is constant, so its text is set once; Show only recolours it by what the player
    /// can afford.
    /// </summary>
    private readonly Label resetGoldCostText = Skin.Text(resetGoldCost.ToString());

    public TalentsUI() =>
        Root = Skin.Framed(new Column(Skin.Gap,
            Skin.Inset(Skin.IconText("star", unspentPointsText).Centered().Grow()).Tall(26),
            new Grid(columns: 2, Skin.Gap, talentsEntriesList),
            new Spacer(),
            new Row(gap: 8,
                Skin.Button(Tone.Red, "Reset", requestPointsReset).Wide(72),
                Skin.IconText("gold", resetGoldCostText),
                new Spacer(),
                Skin.Button(Tone.Green, "Accept", acceptChanges).Wide(96))));
}
