namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Records each frame's picture: the cameras, then the overlays, then the cursor. The host shows it, or does not.
/// </summary>
public sealed class Compositor : IFrameSystem
{
    private long enabledRenderers;

    public Compositor() => Queue = new WorldQueue(this);

    public static Compositor Current => Runtime.Service<Compositor>();

    /// <summary>The picture of the last frame.</summary>
    public DrawList Frame { get; } = new(1, 1);

    public DyeTable Dyes { get; } = new();

    /// <summary>Drawn in list order.</summary>
    public List<IOverlay> Overlays { get; } = [];

    /// <summary>Above 1, the frames in between keep the last picture: for long runs that nobody watches.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The enabled renderers that are in no group; each enabled group keeps its own.</summary>
    internal List<Renderer> Renderers { get; } = [];

    internal List<SortingGroup> Groups { get; } = [];

    internal HashSet<SpriteMask> Masks { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal SoftwareCursor Cursor { get; } = new();

    internal WorldQueue Queue { get; }

    internal long FrameNumber { get; private set; }

    internal Vector2 ScreenSize => Machine.Display.Size.ToVector();

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Draw || Clock.Frame % FramesPerPicture != 0)
            return;

        Record();
        Machine.Display.ShowsSystemCursor = Cursor is { IsVisible: true, Sprite: null };
        Runtime.Current.Host.Renderer?.Render(Frame, Dyes);
    }

    private void Record()
    {
        FrameNumber++;
        Frame.Reset((int)ScreenSize.X, (int)ScreenSize.Y);
        Frame.Background = Color.Black;
        Cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (var i = 0; i < Cameras.Count; i++)
            Cameras[i].DrawTo(Cameras[i].Target?.Redraw() ?? Frame);
        for (var i = 0; i < Overlays.Count; i++)
            DrawOverlay(Overlays[i]);
        DrawOverlay(Cursor);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Seniority = ++enabledRenderers;
        Join(renderer, SortingGroup.Around(renderer.Owner));
    }

    internal void Remove(Renderer renderer) => Leave(renderer);

    internal void Add(SortingGroup group)
    {
        group.Seniority = ++enabledRenderers;
        group.Slot = Groups.Count;
        Groups.Add(group);
    }

    internal void Remove(SortingGroup group)
    {
        var last = Groups[^1];
        Groups[last.Slot = group.Slot] = last;
        Groups.RemoveAt(Groups.Count - 1);
    }

    /// <summary>Files an enabled renderer with its nearest group, or with those in none.</summary>
    internal void Join(Renderer renderer, SortingGroup? group)
    {
        var list = group?.Renderers ?? Renderers;
        (renderer.Slot, renderer.Filed) = (list.Count, group);
        list.Add(renderer);
    }

    internal void Leave(Renderer renderer)
    {
        var list = renderer.Filed?.Renderers ?? Renderers;
        var last = list[^1];
        list[last.Slot = renderer.Slot] = last;
        list.RemoveAt(list.Count - 1);
        renderer.Filed = null;
    }

    private void DrawOverlay(IOverlay overlay)
    {
        try
        {
            overlay.Draw(Frame);
        }
        catch (Exception failure)
        {
            Guard.Report(failure);
        }

        Frame.PopTo(0);
    }
}
