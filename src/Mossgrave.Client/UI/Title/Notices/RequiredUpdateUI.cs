/*
 * Resets the login before it opens the update dialog, and looks up the platform's store link each
 * time it is needed.
 */
namespace Mossgrave.Client;

/// <summary>Sends the player to the store for a version that the servers accept.</summary>
public sealed partial class RequiredUpdateUI : BaseUI
{
    public static RequiredUpdateUI ui => Instance<RequiredUpdateUI>.Required;

    private static string storePage => Machine.Device.Platform switch
    {
        Platform.Android => Game.game.settings.links.androidStore,
        Platform.IPhone => Game.game.settings.links.iPhoneStore,
        _ => Game.game.settings.links.desktopStore,
    };

    public override void Show()
    {
        // This ends by showing the title, so the dialog itself opens last.
        SplashScreen.ui.startOver();
        LoginUI.ui.HideIfOpen();
        // Help left open the last time would otherwise still be showing.
        hideHelp();
        updateButton.Visible = storePage != "";
        base.Show();
    }

    public void showHelp() => helpObj.Visible = true;

    public void hideHelp() => helpObj.Visible = false;

    public void updateNow() => Machine.OpenUrl(storePage);

    protected override void OnWake() => Instance<RequiredUpdateUI>.Claim(this);
}
