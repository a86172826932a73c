namespace Mossgrave.Client;

// PENDING title
public sealed class ConnectGameUI
{
    public sealed record LoginServer(string host, int port);
}
