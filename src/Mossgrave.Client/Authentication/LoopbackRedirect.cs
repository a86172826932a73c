using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mossgrave.Client;

/// <summary>Listens on the loopback address for the one request with which the browser comes back from the provider.</summary>
public sealed class LoopbackRedirect : IDisposable
{
    public readonly string uri = $"http://{IPAddress.Loopback}:{GetRandomUnusedPort()}/";

    private readonly HttpListener listener = new();

    public LoopbackRedirect()
    {
        Log.Info("redirect URI: " + uri);
        listener.Prefixes.Add(uri);
        listener.Start();
        Log.Info("Listening..");
    }

    public static int GetRandomUnusedPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Answers the first request, whatever it says, and gives its query.</summary>
    /// <param name="homePage">Where the browser goes after a while; nowhere when empty.</param>
    public async Task<NameValueCollection> receive(string homePage, CancellationToken cancel)
    {
        var context = await listener.GetContextAsync().WaitAsync(cancel).ConfigureAwait(false);
        string refresh =
            homePage == "" ? "" : $"""<meta http-equiv="refresh" content="10;url={WebUtility.HtmlEncode(homePage)}">""";
        byte[] page = Encoding.UTF8.GetBytes($"<html><head>{refresh}</head><body>Please return to the app.</body></html>");

        using var response = context.Response;
        (response.ContentType, response.ContentLength64, response.KeepAlive) = ("text/html; charset=utf-8", page.Length, false);
        await response.OutputStream.WriteAsync(page, cancel).ConfigureAwait(false);
        return context.Request.QueryString;
    }

    public void Dispose()
    {
        listener.Close();
        Log.Info("HTTP server stopped.");
    }
}
