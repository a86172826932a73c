namespace Mossgrave.Engine.UI;

/// <summary>
/// A widget tree that stands on its scene object and sorts with the sprites: name plates, speech bubbles. It is as
/// large as its content and takes no input. Out of view it is neither laid out nor drawn.
/// </summary>
public class WorldCanvas : Renderer
{
    public const float UnitsPerPixel = 0.5f;

    /// <summary>The most that the content may ask for, in interface pixels.</summary>
    private static readonly Vector2 Largest = new(320, 240);

    /// <summary>Where content that is kept is recorded; one for each thread that draws.</summary>
    [ThreadStatic]
    private static DrawList? recorder;

    private readonly WorldSurface surface;
    private DrawRecording? kept;
    private bool isOnScreen;

    public WorldCanvas(Widget? root = null, int sortingOrder = 0)
    {
        surface = new WorldSurface(this) { Content = root };
        SortingOrder = sortingOrder;
    }

    public Widget? Root
    {
        get => surface.Content;
        set => surface.Content = value;
    }

    /// <summary>The point of the content that stands on the object's position.</summary>
    public Anchor Anchor { get; set; } = Anchor.Bottom;

    /// <summary>
    /// Whether what the content draws is kept and drawn again, wherever the canvas has moved, until a property of its
    /// widgets that drawing depends on changes: for content of labels and images that hardly ever changes, such as name
    /// plates, which a crowd has hundreds of. Content that is clipped or masked is drawn anew each frame all the same.
    /// </summary>
    public bool KeepsDrawing { get; init; }

    /// <summary>World units by which the content is raised above its object, as when it makes way for another.</summary>
    public float Lift { get; set; }

    /// <summary>Where the content stands in the world, not counting <see cref="Lift"/>. It is laid out first if it changed.</summary>
    public Rect Area
    {
        get
        {
            surface.LayOut();
            var onObject = OnObject;
            return Rect.FromCorners(Vector2.Transform(Vector2.Zero, onObject), Vector2.Transform(surface.Size, onObject));
        }
    }

    private Matrix3x2 OnObject
    {
        get
        {
            var foot = Vector2.Round(surface.Size * new Vector2(Anchor.X().Fraction(), Anchor.Y().Fraction()));
            return Matrix3x2.CreateTranslation(-foot) * Matrix3x2.CreateScale(UnitsPerPixel, -UnitsPerPixel) * Owner.WorldMatrix;
        }
    }

    private Matrix3x2 ToWorld => OnObject * Matrix3x2.CreateTranslation(0, Lift);

    protected override void Submit(WorldQueue queue)
    {
        var position = Owner.Position;
        isOnScreen = queue.IsOnScreen;
        if (queue.View.Grown(Largest.X * UnitsPerPixel).Contains(new Vector2(position.X, position.Y)))
            queue.Add(position.Y, position.Z, 0);
    }

    protected override void Draw(DrawList list, int part)
    {
        // Widgets may be shifted or may float a little outside the laid-out rectangle.
        const float Overhang = 48;
        surface.LayOut();
        list.PushTransform(ToWorld);
        if (isOnScreen && Gui.System.IsSheltered(Boxes.Around(surface.Size, list.Transform)))
            DrawnInFrame = -1;
        else if (list.Shows(surface.Bounds.Grown(Overhang)))
            DrawContent(list);
        list.Pop();
    }

    private void DrawContent(DrawList list)
    {
        if (!KeepsDrawing)
        {
            surface.DrawTree(list);
            return;
        }

        if (kept is null || surface.IsDrawingStale)
        {
            kept ??= new DrawRecording();
            recorder ??= new DrawList(1, 1);
            recorder.StartRecording(kept);
            surface.DrawTree(recorder);
            recorder.StopRecording();
            surface.IsDrawingStale = false;
        }

        if (kept.IsFaithful)
            list.Replay(kept);
        else
            surface.DrawTree(list);
    }

    private sealed class WorldSurface(WorldCanvas canvas) : Surface
    {
        public override bool IsShowing => canvas.IsRunning;

        /// <summary>There may be any number of cameras, so "the screen" of these widgets is the world.</summary>
        internal override Matrix3x2 ToScreenMatrix => canvas.ToWorld;

        protected override Vector2 Room => Largest;

        protected override Vector2 SizeFor(Vector2 desired) => desired;
    }
}
