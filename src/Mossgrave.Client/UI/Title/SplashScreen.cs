/*
 * Starts a sign-in and carries its result into the login. A button reaches signIn, which gives the
 * provider LoginToGame as its callback; that opens the connection to the best login server, with
 * sendLoginRequest as what to do there. startOver is the way back: it ends what a login may have
 * left running and shows the title again.
 */
namespace Mossgrave.Client;

/// <summary>The title window, with the one sign-in button that suits the device.</summary>
public sealed partial class SplashScreen : BaseUI
{
    public const string NOT_SET_UP = "Sign-in is not set up.\nThis copy of the game has no sign-in settings.";

    public readonly AuthHandler authHandler;

    public static SplashScreen ui => Instance<SplashScreen>.Required;

    private static LinkSettings links => Game.game.settings.links;

    /// <summary>Opens the login connection with the token that the sign-in has stored.</summary>
    public static void LoginToGame(string token) => Game.loginTo(ConnectGameUI.ui.getBestLoginServer(), sendLoginRequest);

    public override void Show()
    {
        // hideTitle may have hidden the logo since the last time.
        titleText.Visible = true;
        base.Show();
    }

    /// <summary>Drops whatever there is of a login, so that the player can begin again from here.</summary>
    public void startOver()
    {
        authHandler.cancel();
        LoginFailedUI.ui.dropStatusCheck();
        Network.disconnect(false);
        // Stops the pings and empties the world list, but keeps the player's choice of world.
        ServerSelectUI.ui.forgetServers();
        ConnectGameUI.ui.HideIfOpen();
        CharacterSelectUI.ui.close();
        Show();
    }

    public void signInWithGoogle() => signIn(authHandler.canUseGoogle, authHandler.SignInWithGoogle);

    public void signInWithApple() => signIn(authHandler.canUseApple, authHandler.SignInWithApple);

    public void playGame()
    {
        Skin.PlayClick();
        ConnectGameUI.ui.loginToGame();
    }

    public void quitGame() => Runtime.Current.Quit();

    public void openDiscordLink() => Machine.OpenUrl(links.community);

    public void openAccountWeb() => Machine.OpenUrl(links.account);

    public void openPrivacyPolicy() => Machine.OpenUrl(links.privacyPolicy);

    public void hideTitle() => titleText.Visible = false;

    protected override void OnWake()
    {
        Instance<SplashScreen>.Claim(this);
        appleSigninButton.Visible = Machine.Device.Platform == Platform.IPhone;
        googleSignInButtom.Visible = Machine.Device.Platform == Platform.Android;
        steamSignInButton.Visible = !Machine.Device.IsPhone;
        // LoginUI is looked up only when a sign-in fails, so it need not have woken before this
        // screen.
        authHandler.failed += () => LoginUI.ui.showFailure();
    }

    /// <summary>
    /// Both providers go through here, so they share the check and the order of the windows. The
    /// provider's argument is the callback that receives the token.
    /// </summary>
    private static void signIn(bool isSetUp, Action<Action<string>> provider)
    {
        // Without settings the provider is never called, and the player is told why.
        if (!isSetUp)
        {
            LoginFailedUI.ui.Show(NOT_SET_UP, isConnectionIssue: false);
            return;
        }

        LoginFailedUI.ui.dropStatusCheck();
        // Opened before the provider runs, since a failure is reported through this window.
        LoginUI.ui.Show();
        provider(LoginToGame);
    }

    /// <summary>
    /// Takes the token from Game.game, not from the callback's argument, so it must be stored there
    /// before this runs.
    /// </summary>
    private static void sendLoginRequest() => Network.send(new LoginRequest(Game.game.firebaseToken, Game.game.deviceID));
}
