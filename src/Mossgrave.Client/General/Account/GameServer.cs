namespace Mossgrave.Client;

/// <summary>A world server as the login server lists it.</summary>
public sealed class GameServer(int id, string name, ServerRegion region, string ip, int port, int playerCount)
{
    public int id = id;
    public string name = name;
    public string ip = ip;
    public int port = port;
    public ServerRegion region = region;
    public int playerCount = playerCount;
}
