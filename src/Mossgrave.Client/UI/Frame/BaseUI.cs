namespace Mossgrave.Client;

/// <summary>
/// A window. It stands in its scene from the start and begins hidden. Hiding only switches its canvas off, so its
/// callbacks and routines go on running.
/// </summary>
/// <param name="order">A <see cref="CanvasOrder"/>.</param>
public class BaseUI(int order = CanvasOrder.Window) : Behaviour
{
    public bool isOpen;
    public readonly Canvas canvas = new(order: order) { Enabled = false };

    private readonly List<Behaviour> attached = [];
    private Widget? embeddedRoot;
    private bool isHiding;

    /// <summary>The window's widgets, set by its constructor.</summary>
    public Widget Root
    {
        get => embeddedRoot ?? canvas.Root ?? throw new InvalidOperationException($"{GetType().Name} has no layout.");
        protected set => canvas.Root = value;
    }

    public virtual void Show() => setOpen(true);

    public virtual void Hide()
    {
        if (isOpen) SoundManager.manager.playSound("ui_generic_close");
        setOpen(false);
    }

    public virtual void toggleVisibility()
    {
        if (isOpen) Hide();
        else Show();
    }

    /// <summary>The way for one window to close another: windows that close each other cannot loop through it.</summary>
    public void HideIfOpen()
    {
        if (!isOpen || isHiding) return;

        isHiding = true;
        try
        {
            Hide();
        }
        finally
        {
            isHiding = false;
        }
    }

    /// <summary>Shows or hides the widgets and does nothing else.</summary>
    protected void setOpen(bool open)
    {
        isOpen = open;
        if (embeddedRoot is null) canvas.Enabled = open;
        else embeddedRoot.Visible = open;
    }

    /// <summary>For constructors: puts a behaviour on this window's object as soon as there is one.</summary>
    protected T Attach<T>(T behaviour) where T : Behaviour
    {
        if (IsLive) Owner.Add(behaviour);
        else attached.Add(behaviour);
        return behaviour;
    }

    /// <summary>Makes another window a page of this one, with its own Show and Hide. Returns the widgets to place.</summary>
    protected Widget Embed(BaseUI page)
    {
        page.embeddedRoot = Attach(page).Root;
        page.canvas.Enabled = false;
        page.setOpen(page.isOpen);
        return page.embeddedRoot;
    }

    protected sealed override void OnAttach()
    {
        Owner.Add(canvas);
        foreach (var behaviour in attached) Owner.Add(behaviour);
    }
}
