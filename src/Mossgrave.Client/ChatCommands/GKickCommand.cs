namespace Mossgrave.Client;

/// <summary>Removes a member from the guild.</summary>
public sealed class GKickCommand : ChatCommand
{
    public override void run(string message, string[] args) => sendForName(args, name => new GuildKickRequest(name));
}
