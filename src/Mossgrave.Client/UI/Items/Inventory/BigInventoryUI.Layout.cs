/*
 * Builds the character sheet and the labels and slots that its refresh methods fill. The
 * constructor makes the helmet buttons and the tool belt panel first, then composes Root from
 * helper methods that place them. Some helpers also have side effects: they fill equipSlotsList
 * and itemSlots and set the likeness's name label.
 */
using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

public sealed partial class BigInventoryUI
{
    private const int LIKENESS_SCALE = 3;

    /// <summary>
    /// The order here is the order on screen. Each row yields both a label in statTexts and a cell
    /// in statsPanel, so a stat may be listed only once: ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly (Talent Stat, string Name)[] statNames =
    [
        (Talent.HEALTH, "Health"), (Talent.CRITICAL_CHANCE, "Crit. Chance"),
        (Talent.ATTACK_POWER, "Attack Power"), (Talent.ARMOR, "Armor"), (Talent.CRITICAL_DAMAGE, "Crit. Damage"),
        (Talent.MAGIC_POWER, "Magic Power"), (Talent.DODGE_CHANCE, "Dodge"), (Talent.COOLDOWN_REDUCTION, "Cooldowns"),
        (Talent.FOCUS, "Focus"), (Talent.HEALTH_REGEN, "Regeneration"),
    ];

    public readonly Label gemsText = Skin.Text("0").Colored(TextColor.Gems), damageStatText = Skin.Text();
    public readonly Dictionary<Talent, Label> statTexts = statNames.ToDictionary(row => row.Stat, _ => Skin.Text());
    public readonly List<EquipSlot> equipSlotsList = [];
    /// <summary>
    /// The index given here is the belt position that refreshTools reads for the slot.
    /// </summary>
    public readonly List<ToolSlot> toolSlots =
        [.. Enumerable.Range(0, ToolBelt.CAPACITY).Select(index => new ToolSlot(index, LARGE))];
    public readonly SelectedCharacterView characterView = new(LIKENESS_SCALE);
    public readonly BaseUI toolBeltUI;
    public readonly Button showHelmetButton, hideHelmetButton;

    private readonly Label levelText = Skin.Caption();

    public BigInventoryUI() : base(goldText: Skin.Text("0").Colored(TextColor.Gold).Truncated())
    {
        // These and toolBeltUI must exist before Root is built, because likeness and toolBeltRow
        // place them.
        showHelmetButton = Skin.IconButton("helmet-hidden", showHelmet);
        hideHelmetButton = Skin.IconButton("helmet-shown", hideHelmet);
        toolBeltUI = new MenuPanel(new Image(Skin.Sprite("tool-belt"), new Row(gap: 6, toolSlots).Centered()));

        Root = Skin.Framed(new Row(gap: 6,
            new Column(Skin.Gap, characterPanel().Grow(), toolBeltRow(), purse()).Grow(),
            new Column(Skin.Gap, Skin.Inset(slotGrid(SlotType.Inventory, columns: 8, rows: 6, LARGE)), statsPanel().Grow())));
    }

    /// <summary>
    /// Each EquipSlot is added to equipSlotsList as it is made; refreshEquipment fills only the
    /// slots in that list.
    /// </summary>
    private Image characterPanel() => Skin.Panel(
    [
        new Row(Skin.Gap, (characterView.nameText = Skin.Heading().Truncated()).Grow(), levelText).Padded(2, 0).Grow(),
        .. EquipmentLayout.around(likeness().Grow(), type => new EquipSlot(type, LARGE).With(equipSlotsList.Add)),
    ]);

    /// <summary>
    /// Both helmet buttons share one corner, and updateHelmetVisibility shows just one of them at a
    /// time.
    /// </summary>
    private Image likeness() => new Image(Skin.Sprite("slot"),
        new Stack(Skin.Icon("glade").With(glade => glade.Scale *= LIKENESS_SCALE), characterView.Centered()).Inset(2).Clipped(),
        new Stack(showHelmetButton, hideHelmetButton).At(Anchor.TopLeft, 4, 4));

    private Row toolBeltRow() => new Row(Skin.Gap,
        Skin.MenuButton("menu-skills", "Tool Belt", toggleToolBeltUI).Wide(56).Padded(0, 6, 0, 4),
        new Stack(
            Skin.Inset(Skin.Paragraph("Tools on your belt are used for mining and woodcutting.")
                .Colored(TextColor.Muted).TextCentered().Grow()),
            Embed(toolBeltUI)).Grow()).Tall(LARGE + 8);

    private Image purse() =>
        Skin.Inset(new Row(Skin.Gap, Skin.Icon("gold"), goldText.Grow(), Skin.IconText("gem", gemsText))).Padded(6, 3);

    /// <summary>
    /// Damage has no row in statNames, so its cell is put in front, making eleven cells in three
    /// columns. The number of a Talent also picks its icon from StatIcons.
    /// </summary>
    private Image statsPanel() => Skin.Panel(new Grid(columns: 3, gap: 0,
        statNames.Select(row => statRow((int)row.Stat, row.Name, statTexts[row.Stat]))
            .Prepend(statRow(Skin.DamageIcon, "Damage", damageStatText))).Grow()).Padded(2, 5);

    private static Row statRow(int icon, string name, Label value) =>
        new Row(gap: 3, new Image(Skin.StatIcons[icon]), Skin.Caption(name).Truncated().Grow(), value).Padded(4, 1);
}
