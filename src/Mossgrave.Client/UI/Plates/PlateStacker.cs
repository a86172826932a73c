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

    private readonly List<EntityCanvas> plates = [];
    private readonly List<Rect> placed = [];
    private Rect view;

    protected override void OnLateFrame()
    {
        gatherShownPlates();
        sortNearestFirst();
        placed.Clear();
        for (int i = 0; i < plates.Count; i++) placed.Add(stack(plates[i].canvas));
    }

    private void gatherShownPlates()
    {
        plates.Clear();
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
        var plate = entity.entityCanvas;
        if (plate.canvas.IsRunning && view.Contains(standingPoint(plate))) plates.Add(plate);
        else plate.canvas.Lift = 0;
    }

    /// <summary>Lower on the screen is nearer. An insertion sort, since the order hardly changes from frame to frame.</summary>
    private void sortNearestFirst()
    {
        for (int i = 1; i < plates.Count; i++)
        {
            var plate = plates[i];
            float y = standingY(plate);
            int j = i - 1;
            for (; j >= 0 && standingY(plates[j]) > y; j--) plates[j + 1] = plates[j];
            plates[j + 1] = plate;
        }
    }

    private static float standingY(EntityCanvas plate) => standingPoint(plate).Y;

    private static Vector2 standingPoint(EntityCanvas plate)
    {
        var (position, local) = (plate.Owner.Position, plate.Owner.LocalPosition);
        return new(position.X - local.X, position.Y - local.Y);
    }

    /// <summary>Raises the plate above whatever nearer plate it would touch, and again until it touches none.</summary>
    private Rect stack(WorldCanvas canvas)
    {
        Rect area = canvas.Area;
        float lift = 0;
        for (int i = 0; i < placed.Count; i++)
        {
            if (!area.Moved(new(0, lift)).Overlaps(placed[i])) continue;

            lift = placed[i].MaxY + GAP - area.Y;
            i = -1;
        }
        canvas.Lift = lift;
        return area.Moved(new(0, lift));
    }
}
