using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Mossgrave.Sandbox;

/// <summary>
/// The operator's web pages, on the loopback address. Unlike the game's servers, it answers without waiting for a tick.
/// </summary>
public sealed class WebSite : IDisposable
{
    public const string StatusPath = "/status.txt";

    private const int BindAttempts = 5, CutBodyBytes = 1024;

    private readonly HttpListener listener;

    public WebSite()
    {
        (listener, Address) = Listen();
        Pages[StatusPath] = _ => new WebReply($"notice={Notice is not null}\nmessage={Notice}\n");
        Links = new LinkSettings
        {
            serverStatus = Address + StatusPath,
            account = Placeholder("account"),
            community = Placeholder("community"),
            privacyPolicy = Placeholder("privacy"),
            desktopStore = Placeholder("desktop-store"),
            androidStore = Placeholder("android-store"),
            iPhoneStore = Placeholder("iphone-store"),
        };
        _ = Task.Run(Serve);
    }

    /// <summary>Without a slash at the end.</summary>
    public string Address { get; }

    public LinkSettings Links { get; }

    /// <summary>What the status page announces, if anything.</summary>
    public string? Notice { get; set; }

    /// <summary>How each path is answered. Replace an entry to have the site answer otherwise.</summary>
    public ConcurrentDictionary<string, Func<WebCall, WebReply>> Pages { get; } = [];

    /// <summary>Oldest first.</summary>
    public ConcurrentQueue<WebCall> Calls { get; } = [];

    /// <summary>Breaks the connection of the next call to the path, as a failing network would, and answers later ones.</summary>
    public void CutNext(string path)
    {
        Func<WebCall, WebReply> working = Pages[path];
        Pages[path] = _ =>
        {
            Pages[path] = working;
            return WebReply.Cut;
        };
    }

    public void Dispose() => listener.Close();

    // The listener cannot ask for any free port, and another program may take the one that was found.
    private static (HttpListener, string) Listen()
    {
        for (int attempt = 1; ; attempt++)
        {
            string address = $"http://{Listener.Address}:{LoopbackRedirect.GetRandomUnusedPort()}";
            var listener = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < BindAttempts)
            {
            }
        }
    }

    private string Placeholder(string name)
    {
        Pages["/" + name] = _ => new WebReply($"The sandbox has no {name} page. An operator's settings name the real one.");
        return $"{Address}/{name}";
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                Answer(await listener.GetContextAsync());
            }
            catch (Exception failure)
                when (failure is HttpListenerException or InvalidOperationException or IOException or JsonException)
            {
                // The caller has gone or sent nonsense, or the site is closing.
            }
        }
    }

    private void Answer(HttpListenerContext context)
    {
        HttpListenerResponse response = context.Response;
        WebReply reply;
        try
        {
            reply = Reply(context.Request);
        }
        catch
        {
            response.Close();
            throw;
        }

        // The listener answers even an aborted response, so the cut comes in the middle of a body that was promised.
        if (ReferenceEquals(reply, WebReply.Cut))
        {
            response.ContentLength64 = CutBodyBytes;
            response.OutputStream.Write("{"u8);
            response.OutputStream.Flush();
            response.Abort();
            return;
        }

        using (response)
        {
            (response.StatusCode, response.RedirectLocation) = ((int)reply.Status, reply.Location);
            (response.ContentType, response.KeepAlive) = ("text/plain; charset=utf-8", false);
            response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }

    private WebReply Reply(HttpListenerRequest request)
    {
        using var body = new StreamReader(request.InputStream);
        var call = new WebCall(request.Url?.AbsolutePath ?? "", request.QueryString, body.ReadToEnd());
        Calls.Enqueue(call);
        return Pages.GetValueOrDefault(call.Path)?.Invoke(call) ?? new WebReply("No such page.", HttpStatusCode.NotFound);
    }
}
