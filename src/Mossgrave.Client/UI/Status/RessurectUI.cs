namespace Mossgrave.Client;

/// <summary>Offers the dead player a way back. It stays until the server revives them; meanwhile the ghost may wander.</summary>
public sealed partial class RessurectUI : BaseUI
{
    private const string QUESTION = "Respawn at nearest graveyard?", UNKNOWN_CAUSE = "You have died.\n" + QUESTION;

    public static RessurectUI ui => Instance<RessurectUI>.Required;

    public void Show(string killerName)
    {
        killText.Text = "You were killed by " + killerName;
        text.Text = $"{killText.Text}.\n{QUESTION}";
        animator.Enabled = true;
        animator.Play(KILL_TEXT_STATE);
        Show();
    }

    /// <summary>Over whatever window is open, so that the death is seen at once. News while dead leaves it where it lies.</summary>
    public override void Show()
    {
        if (!isOpen) canvas.Order = CanvasOrder.Window;
        base.Show();
    }

    /// <summary>Lets the menu, and a window opened in it, lie over the question.</summary>
    public void sendBehindWindows() => canvas.Order = BEHIND_WINDOWS;

    /// <summary>Forgets the killer, who must not be blamed for the next death.</summary>
    public override void Hide()
    {
        base.Hide();
        text.Text = UNKNOWN_CAUSE;
        endKillText();
    }

    public void endKillText() => (animator.Enabled, killBand.Alpha) = (false, 0);

    public void ressurectNearestGraveyard()
    {
        Network.send(new RessurectRequest());
        SoundManager.manager.playSound("ui_ressurect_accept");
    }

    protected override void OnWake() => Instance<RessurectUI>.Claim(this);
}
