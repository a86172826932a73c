namespace Mossgrave.Client;

/// <summary>An iPhone's own dialog for Sign in with Apple.</summary>
public interface IAppleSignIn
{
    [Flags]
    enum Requests { FullName = 1, Email = 2 }

    /// <summary>Opens the dialog. One of the callbacks follows, during a later <see cref="update"/>.</summary>
    void login(string hashedNonce, Requests requests, Action<Credential> onSuccess, Action<SignInException> onError);

    /// <summary>The dialog's turn on the main thread, once a frame.</summary>
    void update();

    /// <summary>The token and the code are UTF-8 text.</summary>
    readonly record struct Credential(string user, byte[] identityToken, byte[] authorizationCode);
}
