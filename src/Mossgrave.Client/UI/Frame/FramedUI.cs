namespace Mossgrave.Client;

/// <summary>
/// A window in the menu's frame. It owns the input while it is shown, and hands it back to the dashboard when it closes.
/// Its <see cref="Show"/> asks <see cref="MainUI"/> for the frame first, which closes the window that was there.
/// </summary>
public abstract class FramedUI : BaseUI
{
    protected static MainUI menu => MainUI.ui;

    public override void Show()
    {
        base.Show();
        UIManager.instance.activeUI = this;
    }

    public override void Hide()
    {
        HideOnly();
        UIManager.instance.Hide(this);
        if (menu.isOpen) menu.ShowSidePanel();
    }

    /// <summary>Leaves the frame and the input to the window that comes next.</summary>
    public virtual void HideOnly() => base.Hide();
}
