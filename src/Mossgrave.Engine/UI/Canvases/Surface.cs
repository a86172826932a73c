namespace Mossgrave.Engine.UI;

/// <summary>The hidden top of a widget tree, which ties it to the screen or to the world.</summary>
internal abstract class Surface : Stack
{
    /// <summary>Arranging can change content, as when a list fills its cells, so layout may take another pass.</summary>
    private const int MostPasses = 3;

    private bool isLayingOut;
    private float laidOutScale;
    private Vector2 laidOutRoom;

    /// <summary>Whether a layout or a property that drawing depends on has changed since a canvas that keeps its drawing kept it.</summary>
    public bool IsDrawingStale { get; set; } = true;

    public Widget? Content
    {
        get => Children.Count > 0 ? Children[0] : null;
        set
        {
            ClearChildren();
            if (value is not null)
                Add(value);
        }
    }

    /// <summary>The most that the content may ask for.</summary>
    protected abstract Vector2 Room { get; }

    public void LayOut()
    {
        if (isLayingOut)
            return;

        var (scale, room) = (Gui.Scale, Room);
        if (scale != laidOutScale || room != laidOutRoom)
            InvalidateTree();
        (laidOutScale, laidOutRoom, isLayingOut) = (scale, room, true);
        try
        {
            for (int pass = 0; pass < MostPasses && NeedsLayout; pass++)
            {
                Arrange(new Rect(Vector2.Zero, SizeFor(Measure(room))));
                IsDrawingStale = true;
            }
        }
        finally
        {
            isLayingOut = false;
        }
    }

    protected abstract Vector2 SizeFor(Vector2 desired);
}
