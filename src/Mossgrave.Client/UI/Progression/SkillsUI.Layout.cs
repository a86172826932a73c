/*
 * Builds the skills window once, in the constructor, as a two-column grid of cards under each
 * heading. Each card is also filed by its skill in skillEntries, through which Show and
 * markTrackedSkill reach it.
 */
namespace Mossgrave.Client;

public sealed partial class SkillsUI
{
    public readonly Dictionary<Skill, SkillEntry> skillEntries = [];

    public SkillsUI() =>
        Root = Skin.Framed(new Column(Skin.Gap,
            Skin.Heading("Gathering"),
            cards(
                card(Skill.MINING, "Mining", iconItem: 201),
                card(Skill.WOODCUTTING, "Woodcutting", iconItem: 211),
                card(Skill.HERBALISM, "Herbalism", iconItem: 30),
                card(Skill.FISHING, "Fishing", iconItem: 71)),
            Skin.Heading("Crafting"),
            cards(
                card(Skill.BLACKSMITHING, "Blacksmithing", iconItem: 41),
                card(Skill.CARPENTRY, "Carpentry", iconItem: 23),
                card(Skill.LEATHERWORKING, "Leatherworking", iconItem: 36),
                card(Skill.TAILORING, "Tailoring", iconItem: 35),
                card(Skill.TINKERING, "Tinkering", iconItem: 44)),
            new Spacer(),
            Skin.Caption("Choose a skill to follow its progress at the foot of the screen.").TextCentered()));

    private static Grid cards(params IEnumerable<Widget> entries) => new(columns: 2, Skin.Gap, entries);

    /// <summary>
    /// The assignment files the card and also yields it for the grid. A second card for the same
    /// skill would displace the first here, and the first would no longer be updated.
    /// </summary>
    private SkillEntry card(Skill skill, string title, int iconItem) =>
        skillEntries[skill] = new SkillEntry(skill, title, SpriteAtlasLoader.instance.getInventorySprite(iconItem));
}
