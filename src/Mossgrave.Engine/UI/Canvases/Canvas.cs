namespace Mossgrave.Engine.UI;

/// <summary>
/// A widget tree on the screen, in <see cref="Gui.Size"/> interface pixels. While it is disabled it costs nothing:
/// it is not laid out, drawn or hit.
/// </summary>
public class Canvas : Behaviour
{
    public Canvas(Widget? root = null, int order = 0)
    {
        Surface = new ScreenSurface(this) { Content = root };
        Order = order;
    }

    /// <summary>Fills the screen unless it has a size or an alignment.</summary>
    public Widget? Root
    {
        get => Surface.Content;
        set => Surface.Content = value;
    }

    /// <summary>Higher orders lie on top; of equal ones, the canvas enabled last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning && Gui.System.Canvases.Remove(this))
                Gui.System.Show(this);
        }
    }

    internal ScreenSurface Surface { get; }

    protected override void OnEnable() => Gui.System.Show(this);

    protected override void OnDisable() => Gui.System.Canvases.Remove(this);

    protected override void OnDestroy() => Gui.System.Forget(Surface);
}
