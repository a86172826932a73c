namespace Mossgrave.Client;

/// <summary>The lines that say what an item asks of the player: green when it is met, red when not.</summary>
public static class Requirement
{
    private const int MOST_CLASSES_LISTED = 3;

    public static void show(Label label, string text, bool isMet) => label.Report(text, isMet ? Color.Green : Color.Red);

    public static void showLevel(Label label, EquipmentItem gear)
    {
        if (gear.level > 0) show(label, $"Requires Level {gear.level}", Player.player.stats.getLevel() >= gear.level);
    }

    public static void showClasses(Label label, EquipmentItem gear)
    {
        if (gear.requiredClasses is { Count: > 0 and <= MOST_CLASSES_LISTED } classes)
            show(label, string.Join(", ", classes), classes.Contains(Player.player.classType));
    }

    public static void showSkill(Label label, ToolItem tool, bool isMet) =>
        show(label, $"{Utils.titleCase(tool.skill)} Level {tool.level}", isMet);
}
