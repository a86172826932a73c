namespace Mossgrave.Client;

/// <summary>An item for the tool belt, with which a skill is worked.</summary>
public sealed class ToolItem : Item
{
    /// <summary>The gathering skill that the tool serves.</summary>
    public Skill skill;
}
