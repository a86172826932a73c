namespace Mossgrave.Client;

/// <summary>Starts a job at a crafting station.</summary>
public sealed class CraftRequest : Packet
{
    public CraftRequest(int craftingStationTileIndex, ItemRecipe recipe, int amount) : base(PacketType.CRAFT)
    {
        writeInt(craftingStationTileIndex);
        writeInt(recipe.itemID);
        writeInt(amount);
    }
}
