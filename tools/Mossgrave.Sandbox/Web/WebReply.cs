using System.Net;
using System.Text.Json;

namespace Mossgrave.Sandbox;

/// <summary>The web site's answer to a call.</summary>
/// <param name="Location">Where a redirect leads.</param>
public sealed record WebReply(string Body, HttpStatusCode Status = HttpStatusCode.OK, string? Location = null)
{
    /// <summary>No answer at all: the connection breaks after the call has come in.</summary>
    public static WebReply Cut { get; } = new("", HttpStatusCode.ServiceUnavailable);

    public static WebReply Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(JsonSerializer.Serialize(value), status);

    public static WebReply Redirect(string location) => new("", HttpStatusCode.Found, location);
}
