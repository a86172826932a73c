namespace Mossgrave.Client;

public sealed class ToolItem : Item
{
    /// <summary>The gathering skill that the tool serves.</summary>
    public Skill skill;
}
