namespace Mossgrave.Engine.UI;

/// <summary>Holds the one open popup beside the widget that opened it. A press anywhere else only closes it.</summary>
internal sealed class PopupLayer : ScreenSurface
{
    public PopupLayer() : base(null) => BlocksPointer = true;

    public Widget? Owner { get; private set; }

    public void Open(Widget owner, Widget popup)
    {
        (Owner, Content) = (owner, popup.At(Anchor.TopLeft));
        Follow();
    }

    public void Close() => (Owner, Content) = (null, null);

    /// <summary>Puts the popup below its owner, or above where there is no room, and closes it when the owner goes.</summary>
    public void Follow()
    {
        if (Owner is not { IsShowing: true } || Content is not { } popup)
        {
            Close();
            return;
        }

        LayOut();
        var beside = Owner.ScreenRect;
        var (min, max) = (ToLocal(beside.Min), ToLocal(beside.Max));
        popup.Offset = Vector2.Round(new Vector2(min.X, max.Y + popup.Size.Y <= Size.Y ? max.Y : min.Y - popup.Size.Y));
        popup.KeepInsideParent();
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Pressed == this)
            Close();
    }
}
