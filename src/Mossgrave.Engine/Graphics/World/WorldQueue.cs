using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>Gathers what one camera sees, sorts it and draws it.</summary>
public sealed class WorldQueue
{
    private readonly List<Entry> entries = [];
    private readonly Compositor compositor;
    private Renderer? submitter;
    private SpriteMask? sceneMask;
    private long pass;
    private bool isOnScreen;

    internal WorldQueue(Compositor compositor) => this.compositor = compositor;

    /// <summary>The part of the world that the camera shows.</summary>
    public Rect View { get; private set; }

    /// <summary>Whether the camera draws on the screen rather than into a texture.</summary>
    public bool IsOnScreen => isOnScreen;

    /// <summary>Queues a part of the renderer that is submitting, to be sorted as if it stood at <paramref name="y"/>.</summary>
    public void Add(float y, float z, int part = 0)
    {
        var renderer =
            submitter ?? throw new InvalidOperationException("Only a renderer that is submitting can add to the queue.");
        if (isOnScreen)
            renderer.DrawnInFrame = compositor.FrameNumber;

        Enqueue(
            new Entry(renderer.SortingOrder, y, z, renderer.Seniority, part, renderer, null),
            SortingGroup.Around(renderer.Owner));
    }

    internal void Draw(Camera camera, DrawList list)
    {
        View = camera.View;
        isOnScreen = camera.Target == null;
        pass++;
        AssignMasks(camera);
        Gather(camera);
        DrawSorted(entries, sceneMask, list);
    }

    private void AssignMasks(Camera camera)
    {
        sceneMask = null;
        foreach (var mask in compositor.Masks)
        {
            if (!camera.Sees(mask.Owner.Layer))
                continue;

            if (mask.IsSceneWide || SortingGroup.Around(mask.Owner) is not { } group)
                sceneMask = mask;
            else
                (group.Mask, group.MaskPass) = (mask, pass);
        }
    }

    private void Gather(Camera camera)
    {
        // By index: a renderer may enable others as it submits.
        for (var i = 0; i < compositor.Renderers.Count; i++)
        {
            submitter = compositor.Renderers[i];
            try
            {
                if (camera.Sees(submitter.Owner.Layer))
                    submitter.SubmitTo(this);
            }
            catch (Exception failure)
            {
                Guard.Report(failure);
            }
        }

        submitter = null;
    }

    private void Enqueue(in Entry entry, SortingGroup? group)
    {
        if (group is { Members.Count: 0 })
        {
            var position = group.Owner.Position;
            var whole = new Entry(group.SortingOrder, position.Y, position.Z, entry.Seniority, 0, null, group);
            Enqueue(whole, SortingGroup.Around(group.Owner.Parent));
        }

        (group?.Members ?? entries).Add(entry);
    }

    private void DrawSorted(List<Entry> scope, SpriteMask? mask, DrawList list)
    {
        var sorted = CollectionsMarshal.AsSpan(scope);
        sorted.Sort();
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Group is { } group)
                DrawSorted(group.Members, group.MaskPass == pass ? group.Mask : null, list);
            else if (entry.Renderer is { } renderer)
                DrawMasked(renderer, entry.Part, mask, list);
        }

        scope.Clear();
    }

    private static void DrawMasked(Renderer renderer, int part, SpriteMask? mask, DrawList list)
    {
        var masking = renderer.Material.Masking;
        var depth = list.Depth;
        if (masking != Masking.None && mask?.Sprite != null)
            list.PushMask(mask.Sprite, mask.Owner.WorldMatrix, masking);
        else if (masking == Masking.ShownInside)
            return;

        try
        {
            renderer.DrawTo(list, part);
        }
        catch (Exception failure)
        {
            Guard.Report(failure);
        }

        list.PopTo(depth);
    }

    /// <summary>Either a part of a renderer or a whole group.</summary>
    internal readonly record struct Entry(
        int Order, float Y, float Z, long Seniority, int Part, Renderer? Renderer, SortingGroup? Group)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Seniority != other.Seniority ? Seniority.CompareTo(other.Seniority)
            : Part.CompareTo(other.Part);
    }
}
