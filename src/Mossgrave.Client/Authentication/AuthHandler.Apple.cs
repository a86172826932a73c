/*
 * Obtains an identity token through Sign in with Apple. SignInWithApple hands OnAppleSignIn to the
 * shared start method; it shows the dialog, trades Apple's credential for a user at the identity
 * service, then asks for a fresh token. A refusal or a failed credential exchange yields null,
 * which the routine behind start reports through the failed event. The log and the label both
 * record how the credential exchange went.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mossgrave.Client;

public sealed partial class AuthHandler
{
    public const string AppleUserIdKey = "AppleUserId";

    private const int NONCE_LENGTH = 32;
    private const string NONCE_ALPHABET = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>Says how a sign-in with Apple went. The title window gives it a place.</summary>
    public readonly Label debugText = Skin.WorldText().Wrapped();

    public bool canUseApple => identity.isAvailable && dialogs.apple is not null;

    /// <summary>
    /// Draws each character from the alphabet with a cryptographic generator; a length of zero or
    /// less throws.
    /// </summary>
    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NONCE_ALPHABET, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public void SignInWithApple(Action<string> cb) => start(OnAppleSignIn, cb);

    private async Task<string?> OnAppleSignIn(CancellationToken cancel)
    {
        // Taken before the first await, because the code after it may run on another thread and
        // needs this to post label changes back.
        var runtime = Runtime.Current;
        if (await askApple(cancel).ConfigureAwait(false) is not { } credential) return null;

        IdentityUser user;
        try
        {
            user = await identity.signIn(credential, cancel).ConfigureAwait(false);
        }
        catch (Exception failure) when (!cancel.IsCancellationRequested)
        {
            string outcome = "The credential sign-in "
                + (failure is OperationCanceledException ? "was cancelled." : $"failed: {failure.Message}");
            Log.Error(outcome);
            runtime.Post(() => debugText.Text += outcome + "\n");
            return null;
        }

        AddToInformation($"User signed in successfully: {user.displayName} ({user.userId})");
        runtime.Post(() => debugText.Text += $"User signed in successfully: {user.displayName}, {user.userId}\n");
        // This stands outside the try, so a failure leaves through the task, and tokenFrom logs it
        // and gives null.
        return await identity.getFreshToken(user, cancel).ConfigureAwait(false);
    }

    // Apple signs the nonce's digest and the identity service is told the nonce, so a stolen token is of no use alone.
    private Task<ProviderCredential?> askApple(CancellationToken cancel)
    {
        var dialog = dialogs.apple ?? throw new PlatformNotSupportedException("This device has no Sign in with Apple.");
        // Bridges the dialog's callbacks to a task: accept completes it with a credential, refuse
        // with null. Cancelling the attempt ends the wait on it, not the dialog itself.
        var answer = new TaskCompletionSource<ProviderCredential?>();
        string rawNonce = GenerateRandomString(NONCE_LENGTH);
        const IAppleSignIn.Requests requests = IAppleSignIn.Requests.FullName | IAppleSignIn.Requests.Email;
        dialog.login(GenerateSHA256NonceFromRawNonce(rawNonce), requests, accept, refuse);
        return answer.Task.WaitAsync(cancel);

        void accept(IAppleSignIn.Credential credential)
        {
            Machine.Preferences.Set(AppleUserIdKey, credential.user);
            answer.SetResult(ProviderCredential.apple(
                Encoding.UTF8.GetString(credential.identityToken), rawNonce,
                Encoding.UTF8.GetString(credential.authorizationCode)));
        }

        void refuse(SignInException error)
        {
            Log.Warning($"Sign in with Apple failed {error.code} {error.Message}");
            answer.SetResult(null);
        }
    }
}
