namespace Mossgrave.Client;

/// <summary>
/// Lifts a name plate that would cover a nearer one until it is clear of it, so that a companion standing on the player
/// leaves both names readable. It works each frame from the rectangles that the plates are laid out in.
/// </summary>
public sealed class PlateStacker : Behaviour
{
    /// <summary>World units between two stacked plates.</summary>
    private const float GAP = 1;

    /// <summary>World units beyond the view where a plate that stands there may still reach into it.</summary>
    private const float IN_VIEW_MARGIN = 80;

    /// <summary>How often a plate is lifted again. In a throng a tower of names would help nobody, and would cost.</summary>
    private const int MOST_LIFTS = 4;

    private Shown[] shown = new Shown[64];
    private int shownCount;

    /// <summary>The plates placed so far, ordered by their left edges, so that only neighbours are compared.</summary>
    private Rect[] placed = new Rect[64];
    private int placedCount;
    private float widestPlaced;

    private Rect view;

    protected override void OnLateFrame()
    {
        gatherShownPlates();
        sortNearestFirst();
        (placedCount, widestPlaced) = (0, 0);
        for (int i = 0; i < shownCount; i++) place(shown[i]);
    }

    private void gatherShownPlates()
    {
        shownCount = 0;
        view = GameCamera.camera is { } camera ? camera.View.Grown(IN_VIEW_MARGIN) : default;

        // The player comes first, so that it keeps its place when someone stands on the very same spot.
        if (Instance<Player>.Current is { } player) gather(player);
        foreach (var other in Game.game.playerEntities.Values) gather(other);
        foreach (var npc in Game.game.npcEntities.Values)
        {
            if (npc is not null) gather(npc);
        }
    }

    /// <summary>Only plates in view: others need not be laid out, and cover nothing.</summary>
    private void gather(Entity entity)
    {
        var canvas = entity.entityCanvas.canvas;
        var (position, local) = (canvas.Owner.Position, canvas.Owner.LocalPosition);
        var standing = new Vector2(position.X - local.X, position.Y - local.Y);
        if (!canvas.IsRunning || !view.Contains(standing))
        {
            canvas.Lift = 0;
            return;
        }

        if (shownCount == shown.Length) Array.Resize(ref shown, shownCount * 2);
        shown[shownCount] = new Shown(canvas, standing.Y, canvas.Area);
        shownCount++;
    }

    /// <summary>Raises the plate above every nearer plate that it would touch, and again until it touches none.</summary>
    private void place(Shown plate)
    {
        Rect area = plate.area;
        float lift = 0;
        for (int attempt = 0; attempt < MOST_LIFTS; attempt++)
        {
            float clear = clearHeight(area.Moved(new(0, lift)));
            if (clear <= area.Y + lift) break;

            lift = clear - area.Y;
        }
        plate.canvas.Lift = lift;
        insert(area.Moved(new(0, lift)));
    }

    /// <summary>The least bottom that clears every placed plate that the area touches; its own bottom when it touches none.</summary>
    private float clearHeight(Rect area)
    {
        float clear = area.Y;
        for (int i = firstRightOf(area.MaxX) - 1; i >= 0 && placed[i].X > area.X - widestPlaced; i--)
        {
            if (placed[i].Overlaps(area)) clear = Math.Max(clear, placed[i].MaxY + GAP);
        }
        return clear;
    }

    private void insert(Rect area)
    {
        if (area.IsEmpty) return;

        if (placedCount == placed.Length) Array.Resize(ref placed, placedCount * 2);
        int at = firstRightOf(area.X);
        Array.Copy(placed, at, placed, at + 1, placedCount - at);
        placed[at] = area;
        placedCount++;
        widestPlaced = Math.Max(widestPlaced, area.Width);
    }

    /// <summary>The first placed plate whose left edge lies beyond x.</summary>
    private int firstRightOf(float x)
    {
        int low = 0, high = placedCount;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (placed[middle].X > x) high = middle;
            else low = middle + 1;
        }
        return low;
    }

    /// <summary>
    /// Lower on the screen is nearer; of two on one line, the one gathered first. An insertion sort, since the order
    /// hardly changes from frame to frame, and since the library's sorts allocate for a comparer.
    /// </summary>
    private void sortNearestFirst()
    {
        for (int i = 1; i < shownCount; i++)
        {
            var plate = shown[i];
            int j = i - 1;
            for (; j >= 0 && shown[j].standingY > plate.standingY; j--) shown[j + 1] = shown[j];
            shown[j + 1] = plate;
        }
    }

    private readonly record struct Shown(WorldCanvas canvas, float standingY, Rect area);
}
