namespace Mossgrave.Client;

/// <summary>Someone whom the identity service has signed in. A class, not a record, so that printing it shows no token.</summary>
public sealed class IdentityUser(string userId, string displayName, string refreshToken)
{
    public readonly string userId = userId;
    public readonly string displayName = displayName;
    public readonly string refreshToken = refreshToken;
}
