namespace Mossgrave.Sandbox;

/// <summary>
/// Stand-ins for the servers, on the loopback address. They have no thread and no clock of their own: nothing happens
/// but in <see cref="Tick"/>, so the same requests at the same ticks always get the same answers.
/// </summary>
public sealed class SandboxServers : IDisposable
{
    private readonly Listener loginListener;
    private readonly Listener worldListener;

    /// <exception cref="IOException">The port is taken.</exception>
    public SandboxServers(SandboxOptions? options = null)
    {
        options ??= new SandboxOptions();
        Link = new Link(options);
        loginListener = new Listener(options.Port, Link);
        worldListener = new Listener(port: 0, Link);
        Site = new WebSite();
        Identity = new IdentityProvider(Site);
        Login = new LoginServer(worldListener.Port);
        World = new World(Login, Link, options);
        Settings = new ClientSettings
        {
            loginServers = [new ServerAddress(Listener.Address, LoginPort)],
            links = Site.Links,
            signIn = Identity.Settings,
        };
    }

    public Link Link { get; }

    public LoginServer Login { get; }

    public World World { get; }

    public WebSite Site { get; }

    public IdentityProvider Identity { get; }

    public int LoginPort => loginListener.Port;

    public int WorldPort => worldListener.Port;

    /// <summary>What a client must be told to reach these servers.</summary>
    public ClientSettings Settings { get; }

    /// <summary>Everything that either server has acted on, oldest first, each ready to be read from its start.</summary>
    public IEnumerable<Request> Requests => Link.Requests;

    /// <summary>The client's connection: to the world if it has one, else to the login server.</summary>
    public Peer Client => loginListener.Peers.Concat(worldListener.Peers).LastOrDefault(peer => peer.IsOpen)
        ?? throw new InvalidOperationException("No client is connected.");

    public IEnumerable<Request> Received(PacketType id) => Requests.Where(request => request.Id == id);

    /// <summary>Sends any frame to the client with the next tick.</summary>
    public void Send(Message message) => Client.Send(message);

    /// <summary>Hangs up on the client with the next tick.</summary>
    public void DropConnection() => Client.HangUp();

    /// <summary>Lets time pass: answers the requests that have arrived, moves the world and sends what is due.</summary>
    public void Tick(double milliseconds)
    {
        Poll();
        Link.Now += milliseconds;
        loginListener.Deliver(Login.Handle);
        worldListener.Deliver(World.Handle);
        World.Tick();
        loginListener.Flush();
        worldListener.Flush();
    }

    public void Dispose()
    {
        loginListener.Dispose();
        worldListener.Dispose();
        Site.Dispose();
    }

    internal void Poll()
    {
        loginListener.Poll();
        worldListener.Poll();
    }

    internal Listener? ListenerOn(int port) => port == LoginPort ? loginListener : port == WorldPort ? worldListener : null;
}
