namespace Mossgrave.Client;

/// <summary>The containers that the server keeps, by their number on the wire.</summary>
public enum ContainerType
{
    Inventory,
    Bank,
    Trade,
    Static,
    Equipment,
    Crafting,
    ToolBelt,
}
