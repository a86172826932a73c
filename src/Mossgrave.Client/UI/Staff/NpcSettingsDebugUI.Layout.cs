/*
 * Lays out the NPC settings form and, in the same pass, fills the fields list that the rest of the
 * class works from. Each call of number makes one input and records it with its scale and a
 * delegate returning a reference to a float of the NpcDef. That one delegate serves both to show
 * the value and to write it back, so a new setting needs only another call here.
 */
namespace Mossgrave.Client;

public sealed partial class NpcSettingsDebugUI
{
    public readonly Dropdown dropdown;

    private readonly Label titleText = Skin.Heading(), statusText = Skin.Text();

    public NpcSettingsDebugUI() =>
        Root = Skin.Inset(new Column(Skin.Gap,
            new Row(titleText.Truncated().Grow(), (dropdown = Skin.Dropdown(changed: _ => onDropdownChanged())).Wide(96)),
            Skin.Divider(),
            new Grid(columns: 2, gap: 6,
                number("Health %", PERCENT, npc => ref npc.healthMod),
                number("Magic power %", PERCENT, npc => ref npc.magicPowerMod),
                number("Attack power %", PERCENT, npc => ref npc.attackPowerMod),
                number("Armor %", PERCENT, npc => ref npc.armorMod),
                number("Critical damage %", PERCENT, npc => ref npc.critDamageMod),
                number("Critical chance %", PERCENT, npc => ref npc.critChanceMod),
                number("Health regen %", PERCENT, npc => ref npc.healthRegenMod),
                number("Dodge chance %", PERCENT, npc => ref npc.dodgeChanceMod),
                number("Aggro distance", 1, npc => ref npc.aggroDistance),
                number("Attack distance", 1, npc => ref npc.attackDistance),
                number("Move speed", 1, npc => ref npc.moveSpeed)),
            new Row(statusText.Grow(), Skin.Button(Tone.Green, "Submit", submitChanges).Wide(72))).Padded(Skin.Gap)).Wide(320);

    /// <summary>
    /// The stored value is multiplied by scale for display and divided by it on submitting, so
    /// scale must not be zero. With PERCENT, a stored 0.15 shows as 15, and a typed 20 is stored as
    /// 0.2.
    /// </summary>
    private Row number(string caption, decimal scale, Setting setting)
    {
        var input = Skin.Field(limit: 16).Wide(48).Named(caption);
        fields.Add((input, scale, setting));
        return Skin.Labelled(caption, input);
    }
}
