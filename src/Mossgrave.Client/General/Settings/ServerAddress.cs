namespace Mossgrave.Client;

/// <summary>Where a login server listens.</summary>
public sealed record ServerAddress(string host, int port = ServerAddress.DEFAULT_LOGIN_PORT)
{
    public const int DEFAULT_LOGIN_PORT = 5003;
}
