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

    internal List<Renderer> Renderers { get; } = [];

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
        renderer.Slot = Renderers.Count;
        renderer.Seniority = ++enabledRenderers;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);

        // A group sorts among equals as the member that it meets first, which may now be another.
        if (last != renderer)
            last.Group?.Touch();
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
