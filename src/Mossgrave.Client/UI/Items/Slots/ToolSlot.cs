namespace Mossgrave.Client;

/// <summary>A loop of the tool belt.</summary>
public sealed class ToolSlot : ItemSlot
{
    public ToolSlot(int index, float size = SMALL) : base(SlotType.ToolBelt, size)
    {
        this.index = index;
        itemText.Concealed = true;
    }

    /// <summary>A tool may be one level ahead of the stored level of its skill.</summary>
    public static bool isSkilledFor(ToolItem tool) => tool.level <= Player.player.stats.getSkill(tool.skill).level + 1;

    public override bool canDrop(GenericContainerSlot fromSlot, Item? item) => item is ToolItem tool && isSkilledFor(tool);
}
