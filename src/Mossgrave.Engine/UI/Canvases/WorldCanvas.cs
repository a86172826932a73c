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

    /// <summary>The boxes of a recording's parts, while its cell is found.</summary>
    [ThreadStatic]
    private static Box[]? partBoxes;

    private readonly WorldSurface surface;
    private DrawRecording? kept;
    private KeptCell? cell;
    private WorldQueue? queue;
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
    /// <remarks>
    /// Where the camera composes and one interface pixel is a whole number of screen pixels, what is kept is drawn once,
    /// at one pixel an interface pixel, into a cell of a picture that the camera's canvases share, and shown from there
    /// scaled up, in a quad or a few: the same pixels, for a fraction of the triangles. It is drawn there again only when
    /// it changes.
    /// </remarks>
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
        this.queue = queue;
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

        if (!kept.IsFaithful)
            surface.DrawTree(list);
        else if (!TryShowCell(list, kept))
            list.Replay(kept);
    }

    /// <summary>
    /// Shows the recording from its cell of the canvases' picture, drawing it there first if it changed; false where a cell
    /// would not look the same as the parts: a zoom at which an interface pixel is not a whole number of screen pixels,
    /// fading, greying or masking, or parts that are turned, shrunk or off whole pixels from each other.
    /// </summary>
    private bool TryShowCell(DrawList list, DrawRecording recording)
    {
        if (queue?.Canvases is not { } picture || !list.IsUnaltered || !IsWholeScale(list.Transform))
            return false;

        if (cell?.Picture != picture)
            cell = new KeptCell(picture);
        if (cell.Version != recording.Version)
            (cell.Version, cell.IsComposable, cell.IsDrawn) = (recording.Version, TryFindPlace(recording, cell), false);
        if (!cell.IsComposable || (!cell.IsDrawn && !picture.TakesChanges) || !picture.Fit(cell, cell.Place.Size))
            return false;

        if (!cell.IsDrawn)
        {
            var into = picture.Redraw(cell.Place.Size);
            into.PushTransform(Matrix3x2.CreateTranslation(-cell.Place.Min));
            into.Replay(recording);
            picture.Keep(cell);
            cell.IsDrawn = true;
        }

        var corner = cell.Place.Min;
        foreach (ref readonly var band in cell.Bands.AsSpan(0, cell.BandCount))
            list.DrawComposed(picture.Texture, picture.Texels(cell, band), corner + band.Min, corner + band.Max);
        return true;
    }

    private static bool IsWholeScale(in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0, M11: >= 1 } && matrix.M11 == matrix.M22 && matrix.M11 == MathF.Round(matrix.M11);

    /// <summary>
    /// Finds the box of the content's pixels and the bands that show it, when every part is upright, lies on whole pixels
    /// from the others and shows each texel as a whole number of pixels (but for plain colour, which may be stretched
    /// any way), and the box fits in a cell.
    /// </summary>
    private static bool TryFindPlace(DrawRecording recording, KeptCell cell)
    {
        var parts = recording.Parts;
        if (parts.IsEmpty)
            return false;

        if (partBoxes is null || partBoxes.Length < parts.Length)
            partBoxes = new Box[Math.Max(parts.Length, 64)];
        var boxes = partBoxes.AsSpan(0, parts.Length);
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var part = ref parts[i];
            var toTarget = part.ToTarget;
            if (toTarget is not { M12: 0, M21: 0 })
                return false;
            if (part.Sprite != Sprite.White && !(IsWholeTexel(toTarget.M11) && IsWholeTexel(toTarget.M22)))
                return false;

            boxes[i] = Box.Around(Vector2.Transform(part.Area.Min, toTarget), Vector2.Transform(part.Area.Max, toTarget));
        }

        if (!CellPicture.TryEnclose(boxes, out var place) || place.Size.X > CellPicture.Widest || place.Size.Y > CellPicture.Tallest)
            return false;

        cell.Place = place;
        CellPicture.FindBands(boxes, cell);
        return true;
    }

    private static bool IsWholeTexel(float pixelsPerTexel)
    {
        var size = MathF.Abs(pixelsPerTexel);
        return size >= 1 - CellPicture.Tolerance && MathF.Abs(size - MathF.Round(size)) < CellPicture.Tolerance;
    }

    /// <summary>The canvas's cell in one camera's picture, and the recording that it was drawn from.</summary>
    private sealed class KeptCell(CellPicture picture) : PictureCell
    {
        public CellPicture Picture { get; } = picture;

        /// <summary>The recording's version that was looked at; -1 while its place must be found again.</summary>
        public int Version { get; set; } = -1;

        public bool IsComposable { get; set; }

        public bool IsDrawn { get; set; }

        /// <summary>Where the content's pixels lie, in its own coordinates.</summary>
        public Box Place { get; set; }

        public override void Forget() => Version = -1;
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
