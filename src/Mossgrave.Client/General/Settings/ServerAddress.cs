namespace Mossgrave.Client;

public sealed record ServerAddress(string host, int port = ServerAddress.DEFAULT_LOGIN_PORT)
{
    public const int DEFAULT_LOGIN_PORT = 5003;
}
