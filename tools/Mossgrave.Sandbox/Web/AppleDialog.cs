/*
 * Answers a sign-in in two steps: login stores the outcome as a delegate, and the next update runs
 * it, so no callback is called from within login itself.
 */
using System.Text;

namespace Mossgrave.Sandbox;

/// <summary>Stands in for an iPhone's sign-in dialog, and answers in its next turn.</summary>
internal sealed class AppleDialog(IdentityProvider identity) : IAppleSignIn
{
    private Action? answer;

    public void login(
        string hashedNonce, IAppleSignIn.Requests requests,
        Action<IAppleSignIn.Credential> onSuccess, Action<SignInException> onError) =>
        answer = identity.IsDeclined
            ? () => onError(new SignInException("Canceled", "The dialog was closed."))
            : () => onSuccess(new IAppleSignIn.Credential(
                IdentityProvider.UserId,
                Encoding.UTF8.GetBytes(identity.IssueProviderToken("apple.com", hashedNonce)),
                Encoding.UTF8.GetBytes(identity.NewSecret())));

    /// <summary>
    /// The field is emptied before the callback runs, so an answer is delivered once and a login
    /// begun inside the callback keeps its own.
    /// </summary>
    public void update() => Interlocked.Exchange(ref answer, null)?.Invoke();
}
