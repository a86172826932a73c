using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>Gathers what one camera sees, sorts it and draws it.</summary>
public sealed class WorldQueue
{
    private List<Entry> entries = [];
    private List<Entry> sorted = [];
    private ulong[] sortKeys = new ulong[256];
    private int[] sortOrder = new int[256];
    private readonly Compositor compositor;
    private Renderer? submitter;
    private SpriteMask? sceneMask;
    private long pass;

    internal WorldQueue(Compositor compositor) => this.compositor = compositor;

    /// <summary>The part of the world that the camera shows.</summary>
    public Rect View { get; private set; }

    /// <summary>How many entries were gathered.</summary>
    internal int Count => entries.Count;

    /// <summary>What draws composed groups in this pass, if the camera composes them.</summary>
    internal GroupComposer? Composer { get; set; }

    /// <summary>Where world canvases that keep their drawing are shown from in this pass, if the camera composes.</summary>
    internal CellPicture? Canvases { get; set; }

    /// <summary>Whether the camera draws on the screen rather than into a texture.</summary>
    public bool IsOnScreen { get; private set; }

    /// <summary>Queues a part of the renderer that is submitting, to be sorted as if it stood at <paramref name="y"/>.</summary>
    public void Add(float y, float z, int part = 0)
    {
        var renderer =
            submitter ?? throw new InvalidOperationException("Only a renderer that is submitting can add to the queue.");
        if (IsOnScreen)
            renderer.DrawnInFrame = compositor.FrameNumber;

        Enqueue(new Entry(renderer.SortingOrder, y, z, renderer.Seniority, part, renderer, null), renderer.Group);
    }

    /// <summary>The renderer that is submitting leaves something out that lies beyond the view.</summary>
    internal void LeaveOut()
    {
        if (submitter?.Group is { } group)
            group.PartialPass = pass;
    }

    /// <summary>Gathers and sorts what the camera sees, to be drawn by <see cref="DrawRange"/> and then let go.</summary>
    internal void Gather(Camera camera)
    {
        View = camera.View;
        IsOnScreen = camera.Target == null;
        pass++;
        AssignMasks(camera);
        GatherRenderers(camera);
        SortEntries();
    }

    /// <summary>
    /// Sorts the entries by their packed keys alone, which decide nearly every pair, and the few with equal keys by the
    /// rest: in a crowd there are thousands, and moving whole entries for each comparison cost more than the sort's work.
    /// </summary>
    private void SortEntries()
    {
        var gathered = CollectionsMarshal.AsSpan(entries);
        var count = gathered.Length;
        if (sortKeys.Length < count)
            (sortKeys, sortOrder) = (new ulong[count * 2], new int[count * 2]);

        var keys = sortKeys.AsSpan(0, count);
        var order = sortOrder.AsSpan(0, count);
        for (var i = 0; i < count; i++)
        {
            keys[i] = gathered[i].Key;
            order[i] = i;
        }
        keys.Sort(order);

        CollectionsMarshal.SetCount(sorted, count);
        var target = CollectionsMarshal.AsSpan(sorted);
        for (var i = 0; i < count; i++)
            target[i] = gathered[order[i]];

        // Equal keys are few and short runs, each put in order by the whole comparison.
        for (var start = 0; start < count;)
        {
            var end = start + 1;
            while (end < count && keys[end] == keys[start])
                end++;
            if (end - start > 1)
                target[start..end].Sort();
            start = end;
        }

        (entries, sorted) = (sorted, entries);
    }

    /// <summary>
    /// How many of the first entries are unmasked renderers that lie on whole units, so that they can be drawn at one pixel
    /// a unit without anything drawn in between.
    /// </summary>
    internal int CountLeadingWhole()
    {
        var count = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Renderer is not { LiesOnWholeUnits: true, Material.Masking: Masking.None })
                break;
            count++;
        }

        return count;
    }

    /// <summary>Draws the gathered entries from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    internal void DrawRange(int start, int end, DrawList list) =>
        DrawEntries(CollectionsMarshal.AsSpan(entries)[start..end], sceneMask, list);

    /// <summary>Lets go of what was gathered.</summary>
    internal void Clear() => entries.Clear();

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

    private void GatherRenderers(Camera camera)
    {
        // By index: a renderer may enable others as it submits.
        var renderers = compositor.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.Sees(renderers[i].Owner.Layer))
                Submit(renderers[i]);
        }

        var groups = compositor.Groups;
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            if (!IsHeld(group))
                GatherMembers(camera, group);
        }

        submitter = null;
    }

    private void GatherMembers(Camera camera, SortingGroup group)
    {
        var members = group.Renderers;
        for (var i = 0; i < members.Count; i++)
        {
            // A group with something it does not draw now, or that may draw in ways that it is not told of, holds nothing.
            var member = members[i];
            var isSeen = camera.Sees(member.Owner.Layer);
            if (!isSeen || member is not SpriteRenderer)
                group.PartialPass = pass;
            if (isSeen)
                Submit(member);
        }
    }

    private void Submit(Renderer renderer)
    {
        submitter = renderer;
        try
        {
            renderer.SubmitTo(this);
        }
        catch (Exception failure)
        {
            Guard.Report(failure);
        }
    }

    /// <summary>
    /// Decides once a pass whether a group is shown from its held cell; if so, gathers it as one entry, and its members
    /// are not submitted.
    /// </summary>
    private bool IsHeld(SortingGroup group)
    {
        if (group.DecidedPass == pass)
            return group.IsHeld;

        // A member that was stirred and looks otherwise now is as good as told.
        if (!group.SettlesBack())
            group.Touch();

        group.DecidedPass = pass;
        group.GatheredVersion = group.LookVersion;
        group.IsHeld = false;
        if (!group.IsComposed || !IsOnScreen || Composer is not { } composer
            || !composer.TryHold(group, MaskOf(group), View))
            return false;

        group.IsHeld = true;
        group.HeldInFrame = compositor.FrameNumber;
        EnqueueWhole(group);
        return true;
    }

    private SpriteMask? MaskOf(SortingGroup group) => group.MaskPass == pass ? group.Mask : null;

    private void Enqueue(in Entry entry, SortingGroup? group)
    {
        if (group is { Members.Count: 0 })
            EnqueueWhole(group);

        (group?.Members ?? entries).Add(entry);
    }

    /// <summary>Queues a group as one entry where it sorts, within the group above it if any.</summary>
    private void EnqueueWhole(SortingGroup group)
    {
        var position = group.Owner.Position;
        Enqueue(
            new Entry(group.SortingOrder, position.Y, position.Z, group.Seniority, 0, null, group),
            SortingGroup.Around(group.Owner.Parent));
    }

    private void DrawEntries(ReadOnlySpan<Entry> sorted, SpriteMask? mask, DrawList list)
    {
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Group is { } group)
                DrawGroup(group, list);
            else if (entry.Renderer is { } renderer)
                DrawMasked(renderer, entry.Part, mask, list);
        }
    }

    private void DrawGroup(SortingGroup group, DrawList list)
    {
        if (group.IsHeld && group.DecidedPass == pass)
        {
            Composer!.ShowHeld(group, list);
            return;
        }

        var members = CollectionsMarshal.AsSpan(group.Members);
        members.Sort();
        var mask = MaskOf(group);
        if (group.IsComposed && Composer is { } composer && composer.Open(group, members, mask, out var cell))
        {
            // A cell that still shows its members as they look is not drawn into again.
            if (cell != null)
                DrawEntries(members, mask, cell);
            composer.Close(list);
            if (IsOnScreen && group.PartialPass != pass)
                Hold(group, members, mask, composer);
        }
        else
        {
            DrawEntries(members, mask, list);
        }

        group.Members.Clear();
    }

    /// <summary>Lets the group be shown from its cell in the next passes, until a member tells it of a change.</summary>
    private static void Hold(SortingGroup group, ReadOnlySpan<Entry> members, SpriteMask? mask, GroupComposer composer)
    {
        group.Holds++;
        foreach (ref readonly var member in members)
            member.Renderer!.Hold(group);
        composer.Hold(group, mask, group.GatheredVersion);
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
        /// <summary>The order and then the height, packed so that one comparison of integers decides nearly every pair.</summary>
        public ulong Key { get; } = (ulong)(uint)(Order ^ int.MinValue) << 32 | ~SortableBits(Y);

        public int CompareTo(Entry other) =>
            Key != other.Key ? Key.CompareTo(other.Key)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Seniority != other.Seniority ? Seniority.CompareTo(other.Seniority)
            : Part.CompareTo(other.Part);

        /// <summary>Bits that order as the numbers do, from the lowest up.</summary>
        private static uint SortableBits(float value)
        {
            var bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }
}
