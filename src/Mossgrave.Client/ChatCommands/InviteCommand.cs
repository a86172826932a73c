namespace Mossgrave.Client;

/// <summary>Invites a character to the party.</summary>
public sealed class InviteCommand : ChatCommand
{
    public override void run(string message, string[] args) => sendForName(args, name => new PartyInviteRequest(name));
}
