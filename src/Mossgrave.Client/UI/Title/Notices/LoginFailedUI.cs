namespace Mossgrave.Client;

/// <summary>Says why the player did not get in, over the title window, from which they can try again.</summary>
public sealed class LoginFailedUI : BaseUI
{
    public readonly Label failText = Skin.Text().Wrapped();

    public LoginFailedUI() : base(CanvasOrder.Dialog) =>
        Root = TitleLook.notice(failText, Skin.Button(Tone.Wood, "OK", Hide).Silent());

    public static LoginFailedUI ui => Instance<LoginFailedUI>.Required;

    /// <summary>The message of a status file whose first line says that one is in force.</summary>
    public static string? noticeIn(string statusFile) =>
        statusFile.Split('\n') is [var first, var second, ..]
        && first.Split('=') is [_, var value, ..] && bool.TryParse(value, out bool isInForce) && isInForce
        && second.Split('=') is [_, var message, ..]
            ? message.TrimEnd('\r')
            : null;

    /// <param name="isConnectionIssue">The web site is asked first whether it has a better explanation.</param>
    public void Show(string failReason, bool isConnectionIssue)
    {
        SplashScreen.ui.startOver();
        if (isConnectionIssue && Game.game.settings.links.serverStatus != "")
        {
            Run(getStatus(failReason));
            return;
        }

        LoginUI.ui.HideIfOpen();
        failText.Text = failReason;
        Show();
    }

    /// <summary>A slow web site must not bring up the failure of a login that was cancelled or followed by another.</summary>
    public void dropStatusCheck() => StopRoutines();

    protected override void OnWake() => Instance<LoginFailedUI>.Claim(this);

    private static async Task<string?> fetchNotice(string url)
    {
        try
        {
            return noticeIn(await Web.getText(url).ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }

    private IEnumerator<Wait> getStatus(string failReason)
    {
        var notice = fetchNotice(Game.game.settings.links.serverStatus);
        yield return Wait.For(notice);
        Show(notice.Result ?? failReason, isConnectionIssue: false);
    }
}
