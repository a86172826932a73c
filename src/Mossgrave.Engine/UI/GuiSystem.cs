namespace Mossgrave.Engine.UI;

/// <summary>The interface's part in a frame: input first, then layout, then drawing over the cameras.</summary>
internal sealed class GuiSystem : IFrameSystem, IOverlay
{
    private readonly List<Scroller> gliding = [];

    // Where the showing sheltered widgets lie, found once a frame after layout rather than by every world canvas.
    private readonly List<Rect> shelters = [];

    public GuiSystem()
    {
        Pointers = new PointerRouter(this);
        Compositor.Current.Overlays.Add(this);
    }

    public List<Canvas> Canvases { get; } = [];

    public PopupLayer Popups { get; } = new();

    public Focus Focus { get; } = new();

    public PointerRouter Pointers { get; }

    /// <summary>Widgets that world canvases keep clear of.</summary>
    public List<Widget> Sheltered { get; } = [];

    /// <summary>Whether a rectangle of the screen touches a showing widget that world canvases keep clear of.</summary>
    public bool IsSheltered(Rect screen)
    {
        for (int i = 0; i < shelters.Count; i++)
        {
            if (shelters[i].Overlaps(screen))
                return true;
        }
        return false;
    }

    public void Show(Canvas canvas)
    {
        int place = Canvases.Count;
        while (place > 0 && Canvases[place - 1].Order > canvas.Order)
            place--;
        Canvases.Insert(place, canvas);
    }

    /// <summary>
    /// The widgets of a destroyed canvas get no more callbacks: what those would act on has gone with the scene.
    /// </summary>
    public void Forget(Widget tree)
    {
        Pointers.Forget(tree);
        Focus.Forget(tree);
        gliding.RemoveAll(tree.Contains);
        Sheltered.RemoveAll(tree.Contains);
    }

    public void StartGliding(Scroller view)
    {
        if (!gliding.Contains(view))
            gliding.Add(view);
    }

    public Widget? HitTest(Vector2 screen)
    {
        var hit = Popups.Content is null ? null : Popups.Pick(screen);
        for (int i = Canvases.Count - 1; i >= 0 && hit is null; i--)
            hit = Canvases[i].Surface.Pick(screen);
        return hit;
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
            TakeInput();
        else if (phase == FramePhase.Layout)
            LayOut();
    }

    public void Draw(DrawList list)
    {
        for (int i = 0; i < Canvases.Count; i++)
            Canvases[i].Surface.DrawOnScreen(list);
        if (Popups.Content is not null)
            Popups.DrawOnScreen(list);
    }

    private void TakeInput()
    {
        Focus.BeginFrame();
        Pointers.BeginFrame();
        foreach (var input in InputQueue.Events)
        {
            // One failing handler must not cost the events after it, least of all a release.
            try
            {
                Route(input);
            }
            catch (Exception failure)
            {
                Guard.Report(failure);
            }
        }

        Pointers.EndFrame();
        for (int i = gliding.Count - 1; i >= 0; i--)
        {
            if (!gliding[i].Glide(Clock.Delta))
                gliding.RemoveAt(i);
        }
    }

    private void Route(in InputEvent input)
    {
        if (input is { Kind: InputKind.KeyDown, Key: Key.Escape } && Popups.Content is not null)
        {
            Popups.Close();
            InputQueue.Current.Keys.Use((int)Key.Escape);
            return;
        }

        if (input.Kind is InputKind.KeyDown or InputKind.Text)
            Focus.Take(input);
        else
            Pointers.Take(input);
    }

    private void LayOut()
    {
        for (int i = 0; i < Canvases.Count; i++)
            Canvases[i].Surface.LayOut();
        Popups.Follow();

        shelters.Clear();
        for (int i = 0; i < Sheltered.Count; i++)
        {
            if (Sheltered[i].IsShowing)
                shelters.Add(Sheltered[i].ScreenRect);
        }
    }
}
