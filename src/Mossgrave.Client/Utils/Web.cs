namespace Mossgrave.Client;

/// <summary>The client's web requests.</summary>
public static class Web
{
    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(20);
    private static readonly HttpClient usual = new() { Timeout = timeout };

    /// <summary>A proxy would look for the loopback address on its own machine.</summary>
    private static readonly HttpClient direct = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = timeout };

    public static Task<HttpResponseMessage> send(HttpRequestMessage request, CancellationToken cancel) =>
        (request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? direct : usual).SendAsync(request, cancel);

    /// <exception cref="HttpRequestException">There was no answer, or one with an error status.</exception>
    public static async Task<string> getText(string url, CancellationToken cancel = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = await send(request, cancel).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    /// <summary>Names and percent-encoded values, as a query or a form has them.</summary>
    public static string encode(params IEnumerable<(string name, string value)> fields) =>
        string.Join('&', fields.Select(each => $"{each.name}={Uri.EscapeDataString(each.value)}"));

    public static HttpContent form(params IEnumerable<(string name, string value)> fields) =>
        new StringContent(encode(fields)) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };
}
