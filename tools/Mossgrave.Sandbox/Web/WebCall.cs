using System.Collections.Specialized;
using System.Web;

namespace Mossgrave.Sandbox;

/// <summary>A request to the web site.</summary>
public sealed record WebCall(string Path, NameValueCollection Query, string Body)
{
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}
