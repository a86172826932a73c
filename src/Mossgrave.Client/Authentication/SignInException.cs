namespace Mossgrave.Client;

/// <summary>A provider's or the identity service's refusal.</summary>
/// <param name="code">Its own name or number for what went wrong.</param>
public sealed class SignInException(string code, string message) : Exception(message)
{
    public readonly string code = code;
}
