namespace Mossgrave.Client;

/// <summary>Dims everything under its <see cref="overlay"/> but the rectangles of some widgets, which it outlines.</summary>
public sealed class InvertMaskImage : Behaviour
{
    // Long enough for the window round the image to have found its place.
    private const float SETTLING_SECONDS = 0.5f;

    public readonly Widget overlay;
    public readonly Widget image;

    /// <summary>The holes, as fractions of the overlay from its top left.</summary>
    public readonly List<Rect> rects = [];
    public Color outlineColor = TextColor.Heading;

    private Rect[] shownRects = [];

    public InvertMaskImage(Widget image, Color color) => (this.image, overlay) = (image, new Overlay(this, color));

    public void addMaskImage(Widget image)
    {
        var (whole, hole) = (overlay.ScreenRect, image.ScreenRect);
        rects.Add(new Rect((hole.Min - whole.Min) / whole.Size, hole.Size / whole.Size));
    }

    public void updateMask() => shownRects = [.. rects];

    public void clearMaskImages()
    {
        rects.Clear();
        updateMask();
    }

    public void updateEditor()
    {
        clearMaskImages();
        addMaskImage(image);
        updateMask();
    }

    protected override void OnWake() => Run(cutFirstHole());

    private IEnumerator<Wait> cutFirstHole()
    {
        yield return Wait.Seconds(SETTLING_SECONDS);
        addMaskImage(image);
        updateMask();
    }

    private sealed class Overlay(InvertMaskImage mask, Color color) : Stack
    {
        protected override void Draw(DrawList list)
        {
            fillAroundHoles(list, LocalRect, color, firstHole: 0);
            for (int i = 0; i < mask.shownRects.Length; i++)
                fillAroundHoles(list, hole(i).Grown(1), mask.outlineColor, firstHole: 0);
        }

        private Rect hole(int index) =>
            new(Vector2.Round(mask.shownRects[index].Min * Size), Vector2.Round(mask.shownRects[index].Size * Size));

        /// <summary>
        /// Splits the area into what lies above, below and beside a hole, and cuts the later holes out of each.
        /// </summary>
        private void fillAroundHoles(DrawList list, Rect area, Color fill, int firstHole)
        {
            if (area.IsEmpty) return;

            for (int i = firstHole; i < mask.shownRects.Length; i++)
            {
                var cut = hole(i).Intersect(area);
                if (cut.IsEmpty) continue;

                fillAroundHoles(list, area with { Height = cut.Y - area.Y }, fill, i + 1);
                fillAroundHoles(list, area with { Y = cut.MaxY, Height = area.MaxY - cut.MaxY }, fill, i + 1);
                fillAroundHoles(list, cut with { X = area.X, Width = cut.X - area.X }, fill, i + 1);
                fillAroundHoles(list, cut with { X = cut.MaxX, Width = area.MaxX - cut.MaxX }, fill, i + 1);
                return;
            }
            list.Fill(area, fill);
        }
    }
}
