/*
 * Obtains an identity token from a Google account, by a native dialog, the browser or an ID token
 * that the caller already holds. Each way goes through start, which cancels an earlier attempt,
 * and gets its token from exchangeGoogleToken. A cancelled or failed dialog becomes null, and so
 * raises the failed event.
 */
namespace Mossgrave.Client;

public sealed partial class AuthHandler
{
    public bool canUseGoogle => identity.isAvailable && (dialogs.google is not null || hasBrowserSettings);

    /// <summary>
    /// An endpoint or client ID that is null or empty fails the pattern, so the browser does not
    /// count as a way to sign in.
    /// </summary>
    private bool hasBrowserSettings =>
        settings is { authorizationEndpoint.Length: > 0, tokenEndpoint.Length: > 0, clientId.Length: > 0 };

    /// <summary>Through the system's dialog where there is one, and else through the browser.</summary>
    public void SignInWithGoogle(Action<string> cb)
    {
        if (dialogs.google is { } dialog) start(cancel => OnGoogleSignIn(dialog, cancel), cb);
        else start(new GoogleAuthWeb(settings, identity).Auth, cb + (_ => ConnectGameUI.ui.loginToGame()));
    }

    /// <summary>With an ID token that is already at hand. It only stores the identity token.</summary>
    public void SignInWithGoogleOnFirebase(string idToken) =>
        start(async cancel => await identity.exchangeGoogleToken(idToken, cancel), _ => { });

    public void SignOutFromGoogle() => dialogs.google?.signOut();

    private async Task<string?> OnGoogleSignIn(IGoogleSignIn dialog, CancellationToken cancel)
    {
        // Set only while the dialog has none, so a later attempt keeps the configuration of the
        // first.
        dialog.configuration ??=
            new(settings.webClientId) { requestIdToken = true, requestEmail = true, forceTokenRefresh = true };
        if (await chooseAccount(dialog).ConfigureAwait(false) is not { } user) return null;

        // The dialog takes no cancellation token, so an attempt given up while it was open stops
        // here.
        cancel.ThrowIfCancellationRequested();
        AddToInformation($"Welcome: {user.displayName}!");
        if (identity.isAvailable) return await identity.exchangeGoogleToken(user.idToken, cancel).ConfigureAwait(false);

        Log.Error("Firebase is not initialized");
        return null;
    }

    private static async Task<IGoogleSignIn.User?> chooseAccount(IGoogleSignIn dialog)
    {
        try
        {
            return await dialog.signIn().ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            AddToInformation(failure switch
            {
                OperationCanceledException => "Canceled",
                SignInException refusal => $"Got Error: {refusal.code} {refusal.Message}",
                _ => "Got Unexpected Exception?!?" + failure,
            });
            return null;
        }
    }
}
