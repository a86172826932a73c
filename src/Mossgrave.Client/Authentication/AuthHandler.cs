namespace Mossgrave.Client;

/// <summary>
/// Turns a Google or Apple sign-in into the identity token. One attempt runs at a time; its requests are in the
/// background, and its outcome is taken up on the main thread.
/// </summary>
public sealed partial class AuthHandler(SignInSettings settings, NativeDialogs dialogs) : Behaviour
{
    private readonly IdentityService identity = new(settings);
    private CancellationTokenSource? attempt;

    /// <summary>The attempt has ended without a token; the log says why.</summary>
    public event Action? failed;

    public static void AddToInformation(string text) => Log.Info(text);

    /// <summary>Gives up the running attempt: nothing more is asked, and nobody is called back.</summary>
    public void cancel()
    {
        StopRoutines();
        attempt?.Cancel();
        attempt?.Dispose();
        attempt = null;
    }

    protected override void OnWake()
    {
        if (!identity.isAvailable) AddToInformation("Could not resolve all Firebase dependencies: NotConfigured");
    }

    protected override void OnFrame() => dialogs.apple?.update();

    protected override void OnDestroy() => cancel();

    private void start(Func<CancellationToken, Task<string?>> obtainToken, Action<string> cb)
    {
        cancel();
        attempt = new CancellationTokenSource();
        Run(finish(obtainToken(attempt.Token), cb));
    }

    private IEnumerator<Wait> finish(Task<string?> signIn, Action<string> cb)
    {
        yield return Wait.For(signIn);
        if (tokenFrom(signIn) is { } token) cb(Game.game.firebaseToken = token);
        else failed?.Invoke();
    }

    private static string? tokenFrom(Task<string?> signIn)
    {
        try
        {
            return signIn.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Log.Warning("EXCEPTION " + failure.Message);
            return null;
        }
    }
}
