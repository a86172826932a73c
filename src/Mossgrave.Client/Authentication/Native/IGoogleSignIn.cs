namespace Mossgrave.Client;

/// <summary>A phone's own dialog for choosing a Google account.</summary>
public interface IGoogleSignIn
{
    /// <summary>Installed once in a run, before the first sign-in.</summary>
    Configuration? configuration { get; set; }

    /// <summary>
    /// The task is cancelled when the player closes the dialog, and fails with a <see cref="SignInException"/>.
    /// </summary>
    Task<User> signIn();

    void signOut();

    sealed record Configuration(string webClientId)
    {
        public bool useGameSignIn { get; init; }

        public bool requestAuthCode { get; init; }

        public bool forceTokenRefresh { get; init; }

        public bool requestEmail { get; init; }

        public bool requestIdToken { get; init; }

        public bool hidePopups { get; init; }
    }

    readonly record struct User(string displayName, string idToken);
}
