namespace Mossgrave.Client;

/// <summary>An NPC's offer: bring these items, receive those.</summary>
public sealed class Quest(int questId, string title, string description, int requiredItemID, int requiredAmount)
{
    public int questID = questId;
    public string title = title;
    public string description = description;
    public int requiredItemID = requiredItemID;
    public int requiredItemCount = requiredAmount;

    /// <summary>The rewards' item ids; their amounts are at the same positions of the next list.</summary>
    public List<int> rewardIDs = [];

    public List<int> rewardAmounts = [];
}
