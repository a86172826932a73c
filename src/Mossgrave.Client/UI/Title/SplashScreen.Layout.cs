/*
 * Lays out the title: logo, sign-in buttons, links and the handler's debug text. All three sign-in
 * buttons are built here, and OnWake later decides by device which of them can be seen.
 */
namespace Mossgrave.Client;

public sealed partial class SplashScreen
{
    public readonly Image titleText;
    /// <summary>
    /// steamSignInButton starts the same sign-in as googleSignInButtom and differs only in its
    /// caption and in the devices that show it.
    /// </summary>
    public readonly Button steamSignInButton, googleSignInButtom, appleSigninButton;

    public SplashScreen(AuthHandler authHandler, LinkSettings links)
    {
        this.authHandler = Attach(authHandler);
        Root = new SafeAreaContainer(
            titleText = TitleLook.logo().At(Anchor.Center, 0, -78),
            new Column(gap: 6,
                steamSignInButton = TitleLook.mainButton("Sign in", signInWithGoogle),
                googleSignInButtom = TitleLook.mainButton("Sign in with Google", signInWithGoogle),
                appleSigninButton = TitleLook.mainButton("Sign in with Apple", signInWithApple),
                Skin.Button(Tone.Wood, "Quit", quitGame).Wide(90)).Wide(140).At(Anchor.Center, 0, 84),
            new Row(Skin.Gap,
                link("Community", links.community, openDiscordLink),
                link("Account", links.account, openAccountWeb),
                link("Privacy", links.privacyPolicy, openPrivacyPolicy)).At(Anchor.BottomLeft, 8, -6),
            authHandler.debugText.Wide(300).At(Anchor.TopLeft, 8, 6));
    }

    /// <summary>
    /// A link without an address is built but hidden. The address is checked only here, so a later
    /// change to the settings does not bring the button back.
    /// </summary>
    private static Button link(string caption, string address, Action open) =>
        Skin.Button(Tone.Wood, caption, open).With(button => button.Visible = address != "");
}
