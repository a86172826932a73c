/*
 * Sends one hand-built server message per case and checks how the client turns it down. The
 * messages mix the unknown id with Bread and empty places, so the warning has to come from the one
 * bad entry. Refusal is read from the log, and from the quest and trade windows staying shut.
 */
namespace Mossgrave.Client.Tests;

/// <summary>A message that names an item the catalogue lacks is not shown at all, whatever empty places it also holds.</summary>
public sealed class UnknownItemTests
{
    /// <summary>
    /// Has to stay outside the catalogue, or no case would log its warning.
    /// </summary>
    private const int Unknown = 999_999;

    [Theory]
    [InlineData("inventory", "An inventory")]
    [InlineData("bank", "A Bank")]
    [InlineData("trade", "A trade offer")]
    [InlineData("quest reward", "A quest")]
    [InlineData("quest item", "A quest")]
    public void A_message_that_names_an_unknown_item_is_refused_whole(string message, string warning)
    {
        using var play = Playtest.InWorld();
        int elder = play.World.Feature<Townsfolk>().Elder.Id;
        // The two quest cases differ only in which of these ids is the unknown one, so the wanted
        // item and the reward are each checked alone.
        Message Quest(int wanted, int reward) => new Message(PacketType.OPEN_QUEST_UI).Int(elder)
            .Short(7).Text("Lunch").Text("Bread, please.").Int(wanted).Short(2).Byte(1).Int(reward).Short(1);
        int bread = Pile.Of("Bread").ItemId;

        play.Sandbox.Send(message switch
        {
            "inventory" => new Message(PacketType.INVENTORY_UPDATE).Short(3).Int(0).Short(0).Pile(Pile.Of("Bread"))
                .Int(Unknown).Short(1),
            "bank" => new Message(PacketType.CONTAINER_INFO).Byte((int)ContainerType.Bank).Short(3).Int(-1).Short(0)
                .Pile(Pile.Of("Bread")).Int(Unknown).Short(1),
            "trade" => new Message(PacketType.TRADE_REQUEST).Int(elder).Byte((int)TradeAction.UPDATE_TRADE).Long(5)
                .Int(-1).Short(-1).Short(-1).Int(bread).Short(0).Short(1).Int(Unknown).Short(1).Short(1)
                .Int(-1).Short(-1).Short(-1).Int(-1).Short(-1).Short(-1).Int(-1).Short(-1).Short(-1),
            "quest reward" => Quest(bread, Unknown),
            _ => Quest(Unknown, bread),
        });
        play.Settle();

        Assert.Contains(play.LogLines, line => line.Contains($"{warning} that ") && line.Contains("the catalogue lacks"));
        // Only the quest and trade cases could open these windows; the inventory and bank cases
        // rest on the log line above.
        Assert.False(QuestUI.ui.isOpen || TradeUI.ui.isOpen);
    }
}
