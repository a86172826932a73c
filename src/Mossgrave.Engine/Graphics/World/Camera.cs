namespace Mossgrave.Engine.Graphics;

/// <summary>
/// An orthographic view centred on its object. While enabled it draws every frame, to the screen or to its
/// <see cref="Target"/>. It moves in screen pixels, not art pixels, so slow movement is smooth at any zoom.
/// </summary>
public sealed class Camera : Behaviour
{
    // Made when first wanted: its picture is two draw lists that a camera which never composes need not hold.
    private GroupComposer? composer;

    // The plates' own picture: they sort above the people and change far less often, so they need not share theirs. A
    // plate that leaves the view, or hides behind a window, for a few seconds is not drawn again when it comes back.
    private const int PassesAPlateIsKeptUnshown = 300;

    // A line of a plate's text, with its outline, fits in a row.
    private const int PlateRowHeight = 16;

    // A plate that changed shows its parts for up to this many frames, so that the picture is drafted a few times a second.
    private const int PassesBetweenPlateDrafts = 10;

    private CellPicture? canvases;
    private Compositor? compositor;
    private Sprite? effectImage;
    private Sprite? backdropImage;

    /// <summary>Half the height of the view, in world units. Used while there is no <see cref="ReferenceHeight"/>.</summary>
    public float Size { get; set; } = 90;

    /// <summary>
    /// When above 0 the camera is pixel-perfect: it takes the whole zoom (or whole fraction) that comes nearest to showing
    /// this many world units from top to bottom.
    /// </summary>
    public int ReferenceHeight { get; set; }

    /// <summary>The same across; 0 asks for no width in particular.</summary>
    public int ReferenceWidth { get; set; }

    /// <summary>The share of the screen or target that is drawn to, from the top left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras draw in ascending order.</summary>
    public int Order { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>The only layers drawn; all of them when unset.</summary>
    public string[]? Layers
    {
        get;
        set
        {
            field = value;
            LayersSet++;
        }
    }

    public string[] HiddenLayers
    {
        get;
        set
        {
            field = value;
            LayersSet++;
        }
    } = [];

    /// <summary>Drains the colour from the world. Screen overlays keep theirs.</summary>
    public bool IsGrey { get; set; }

    /// <summary>
    /// When the zoom is a whole number above 1, what is drawn first and lies on whole units (the ground) is drawn at one pixel
    /// a unit and scaled up. The picture is the same, but the ground's layers cost a fraction of the pixels that they fill.
    /// </summary>
    public bool ScalesUpTheGround { get; set; } = true;

    /// <summary>
    /// When the zoom is a whole number above 1, the sorting groups that ask for it are drawn at one pixel a unit and scaled
    /// up, each as one quad. The picture is the same, but a crowd's many dyed parts cost a fraction of the pixels.
    /// </summary>
    /// <remarks>
    /// A group is drawn into its cell again only when its look changes; one that only moves costs its shown quads. World
    /// canvases that keep their drawing are shown from cells of a picture of their own in the same way, where an interface
    /// pixel is a whole number of screen pixels.
    /// </remarks>
    public bool ComposesGroups { get; set; } = true;

    /// <summary>A material that the finished picture is copied through.</summary>
    public Material? Effect { get; set; }

    /// <summary>Counts the times that the layers it sees were set.</summary>
    internal int LayersSet { get; private set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target == null ? Compositor.Current.ScreenSize : new Vector2(Target.Width, Target.Height);
            return new Box(Viewport.Min * size, Viewport.Max * size).Snapped().ToRect();
        }
    }

    /// <summary>Pixels per world unit.</summary>
    public float Zoom
    {
        get
        {
            var pixels = Vector2.Max(PixelRect.Size, Vector2.One);
            if (ReferenceHeight <= 0)
                return pixels.Y / (2 * Size);

            var fit = MathF.Min(pixels.Y / ReferenceHeight, pixels.X / ReferenceWidth);
            return fit >= 1 ? MathF.Round(fit) : 1 / MathF.Ceiling(1 / fit);
        }
    }

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.FromCorners(ScreenToWorld(PixelRect.Min), ScreenToWorld(PixelRect.Max));

    private Matrix3x2 WorldToPixels
    {
        get
        {
            var zoom = Zoom;
            var origin = Box.Snap(PixelRect.Center) - Box.Snap(Owner.Position.XY() * new Vector2(zoom, -zoom));
            return new Matrix3x2(zoom, 0, 0, -zoom, origin.X, origin.Y);
        }
    }

    /// <summary>To pixels of the screen, or of the target if there is one, from the top left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToPixels);

    public Vector2 ScreenToWorld(Vector2 point)
    {
        var toPixels = WorldToPixels;
        return (point - toPixels.Translation) / new Vector2(toPixels.M11, toPixels.M22);
    }

    /// <summary>Draws into the <see cref="Target"/> now, even if disabled.</summary>
    public void Render() =>
        DrawTo((Target ?? throw new InvalidOperationException("Rendering on demand needs a target.")).Redraw());

    internal bool Sees(string layer) =>
        (Layers == null || Layers.AsSpan().Contains(layer)) && !HiddenLayers.AsSpan().Contains(layer);

    internal void DrawTo(DrawList list)
    {
        if (Effect == null)
        {
            DrawWorld(list);
            return;
        }

        if (effectImage?.Texture is not RenderTexture image || image.Width != list.Width || image.Height != list.Height)
            effectImage = new Sprite(image = new RenderTexture(list.Width, list.Height));

        DrawWorld(image.Redraw());
        list.Draw(effectImage, new Rect(0, 0, list.Width, list.Height), Color.White, Effect);
    }

    protected override void OnEnable()
    {
        compositor = Compositor.Current;
        compositor.Cameras.Add(this);
    }

    protected override void OnDisable() => compositor?.Cameras.Remove(this);

    private void DrawWorld(DrawList list)
    {
        var depth = list.Depth;
        var queue = Compositor.Current.Queue;
        list.PushGrey(IsGrey);
        list.PushClip(PixelRect);
        var isWholeZoom = Zoom is > 1 and var zoom && zoom == MathF.Round(zoom);

        // Before gathering, since a group whose cell still shows it is gathered whole.
        if (isWholeZoom && ComposesGroups)
        {
            queue.Composer = composer ??= new GroupComposer();
            queue.Canvases = canvases ??= new CellPicture(PlateRowHeight, PassesAPlateIsKeptUnshown, PassesBetweenPlateDrafts);
            composer.Begin(LayersSet);
            canvases.Begin();
        }

        queue.Gather(this);
        var ground = isWholeZoom && ScalesUpTheGround ? queue.CountLeadingWhole() : 0;
        if (ground > 0)
            DrawGround(list, queue, ground);
        else
            PaintBackground(list);

        list.PushTransform(WorldToPixels);
        queue.DrawRange(ground, queue.Count, list);
        composer?.End();
        queue.Canvases?.End();
        (queue.Composer, queue.Canvases) = (null, null);
        queue.Clear();
        list.PopTo(depth);
    }

    /// <summary>
    /// Draws the first entries of the queue at one pixel a unit, on the background, with a pixel to spare around the view;
    /// the picture is then scaled up and shifted by what the view's corner lies beyond a whole unit, so the camera still
    /// moves by screen pixels. While the ground stays as it was, its picture is not drawn again.
    /// </summary>
    private void DrawGround(DrawList list, WorldQueue queue, int count)
    {
        var zoom = Zoom;
        var rect = PixelRect;
        var origin = WorldToPixels.Translation;
        var shift = new Vector2(MathF.Ceiling((origin.X - rect.X) / zoom), MathF.Ceiling((origin.Y - rect.Y) / zoom));
        var (width, height) = ((int)MathF.Ceiling(rect.Width / zoom) + 1, (int)MathF.Ceiling(rect.Height / zoom) + 1);
        if (backdropImage?.Texture is not RenderTexture image || image.Width != width || image.Height != height)
            backdropImage = new Sprite(image = new RenderTexture(width, height));

        var small = image.Draft();
        small.Background = Background;
        small.PushTransform(new Matrix3x2(1, 0, 0, -1, shift.X, shift.Y));
        queue.DrawRange(0, count, small);
        small.PopTo(0);
        image.Keep();

        var corner = origin - shift * zoom;
        list.Draw(backdropImage, new Rect(corner.X, corner.Y, width * zoom, height * zoom), Color.White);
    }

    private void PaintBackground(DrawList list)
    {
        // Clearing is much cheaper than a quad, but it covers everything and passes through no shader.
        if (list.QuadCount == 0 && !IsGrey && PixelRect == new Rect(0, 0, list.Width, list.Height))
            list.Background = Background;
        else
            list.Fill(PixelRect, Background);
    }
}
