/*
 * Shows the quest that an NPC offers. decode builds the quest and its rewards, and run opens the
 * window only if the catalogue has the required and rewarded items and the NPC is found.
 */
namespace Mossgrave.Client;

/// <summary>An NPC offers its quest.</summary>
public sealed class OpenQuestUIMessage : Packet
{
    public int npcID;
    public Quest quest = new(0, "", "", 0, 0);

    public override void decode(BigEndianBinaryReader data)
    {
        npcID = data.ReadInt32();
        quest = new Quest(data.ReadInt16(), data.ReadString(), data.ReadString(), data.ReadInt32(), data.ReadInt16());
        foreach (ItemStack reward in data.ReadList(data.ReadByte(), ItemStack.read))
        {
            // Id and amount are added as a pair, so that the same index in both lists means the
            // same reward.
            quest.rewardIDs.Add(reward.itemID);
            quest.rewardAmounts.Add(reward.amount);
        }
    }

    public override void run()
    {
        if (!GameData.data.hasItem(quest.requiredItemID) || !GameData.data.hasItems(quest.rewardIDs, static id => id))
            Log.Warning("A quest that offers an item the catalogue lacks is not shown.");
        else if (Game.game.getNpc(npcID) is { } npc)
            QuestUI.ui.Show(npcID, npc.npcSettings, quest);
    }
}
