/*
 * Sends currencies when they differ from the pair last sent, and containers when the player has
 * them marked as unsent. SendAfresh resets that memory first, so a fresh client gets the
 * currencies even if unchanged.
 */
namespace Mossgrave.Sandbox;

/// <summary>Keeps the client's copy of the player's containers and currencies up to date.</summary>
internal sealed class Belongings(World world)
{
    private (long Gold, int Gems)? sentCurrencies;

    public void SendAfresh()
    {
        Hero player = world.Player;
        player.UnsentContainers.Clear();
        player.Inventory.Resend();
        player.ToolBelt.Resend();
        // Null equals no pair, so the comparison in SendChanges is bound to differ.
        sentCurrencies = null;
        SendChanges();
        world.Send(player.OwnedProductsMessage());
    }

    public void SendChanges()
    {
        Hero player = world.Player;
        if (sentCurrencies != (player.Gold, player.Gems))
        {
            sentCurrencies = (player.Gold, player.Gems);
            world.Send(new Message(PacketType.UPDATE_CURRENCIES).Long(player.Gold).Int(player.Gems));
        }

        foreach (ContainerType type in player.UnsentContainers)
        {
            if (player.Container(type) is { } container)
                world.Send(container.Contents(type));
        }
        player.UnsentContainers.Clear();
    }
}
