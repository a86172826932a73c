/*
 * Network moves between these states: opening a connection sets Connecting, loginOK sets
 * Connected, and a reported end sets whatever its connection chose.
 */
namespace Mossgrave.Client;

public static partial class Network
{
    public enum ConnectionStatus
    {
        Connected,
        Disconnected,
        Connecting,
        ConnectionFailed,
        PendingLogin,
        LoginFailed,
        LoggedOut,
    }
}
