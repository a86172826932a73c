namespace Mossgrave.Client;

/// <summary>Two pages of help for a character of level 1, who stands still until they are closed.</summary>
public sealed partial class WelcomeUI : BaseUI
{
    public static WelcomeUI ui => Instance<WelcomeUI>.Required;

    public override void Show()
    {
        (firstPage.Visible, secondPage.Visible) = (true, false);
        Player.player.disableMovement();
        (mobileControls.Visible, pcControls.Visible) = (Game.game.isMobile, !Game.game.isMobile);
        base.Show();
    }

    public void showNext() => (firstPage.Visible, secondPage.Visible) = (false, true);

    public override void Hide()
    {
        Player.player.enableMovement();
        setOpen(false);
        Owner.Destroy();
    }

    protected override void OnWake() => Instance<WelcomeUI>.Claim(this);
}
