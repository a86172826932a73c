namespace Mossgrave.Client;

/// <summary>Invites a character to the guild.</summary>
public sealed class GInviteCommand : ChatCommand
{
    public override void run(string message, string[] args) => sendForName(args, name => new GuildInviteRequest(name));
}
