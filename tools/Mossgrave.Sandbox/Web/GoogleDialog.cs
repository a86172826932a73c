/*
 * Answers an account sign-in with a task that is already complete: canceled, failed, or holding a
 * user with a newly issued token.
 */
namespace Mossgrave.Sandbox;

/// <summary>Stands in for an Android phone's account dialog, and answers at once.</summary>
internal sealed class GoogleDialog(IdentityProvider identity) : IGoogleSignIn
{
    public const string Provider = "google.com";

    public IGoogleSignIn.Configuration? configuration { get; set; }

    public Task<IGoogleSignIn.User> signIn()
    {
        if (identity.IsDeclined)
            return Task.FromCanceled<IGoogleSignIn.User>(new CancellationToken(canceled: true));

        // The caller must first set a configuration that asks for an ID token for the web client
        // id. The token carries no nonce digest, so IdentityProvider skips that check.
        return configuration is { requestIdToken: true } && configuration.webClientId == identity.Settings.webClientId
            ? Task.FromResult(new IGoogleSignIn.User(IdentityProvider.DisplayName, identity.IssueProviderToken(Provider)))
            : Task.FromException<IGoogleSignIn.User>(
                new SignInException("DeveloperError", "No ID token was asked for a known client."));
    }

    public void signOut()
    {
    }
}
