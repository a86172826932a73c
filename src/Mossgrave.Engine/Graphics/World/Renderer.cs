namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Something that cameras draw. Lower sorting orders are drawn first, then higher y, then higher z.
/// A subclass that overrides <see cref="OnEnable"/> or <see cref="OnDisable"/> must call the base.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Compositor? compositor;
    private SortingGroup? heldBy;
    private int heldAt;

    public int SortingOrder
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                LookChanged();
        }
    }

    public Material Material
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                LookChanged();
        }
    } = Material.Default;

    /// <summary>
    /// Whether everything it draws has its edges on whole world units, unturned and unscaled, so that a camera may draw it
    /// at one pixel a unit and scale that picture up without changing a pixel.
    /// </summary>
    public virtual bool LiesOnWholeUnits => false;

    /// <summary>Whether a camera drew any of it on the screen in the last frame, on its own or in a group that held its look.</summary>
    public bool IsVisible =>
        compositor != null
        && (DrawnInFrame == compositor.FrameNumber || IsHeld && heldBy!.HeldInFrame == compositor.FrameNumber);

    internal long DrawnInFrame { get; set; } = -1;

    /// <summary>Its place in its group's list or the compositor's, so that leaving the list takes no search.</summary>
    internal int Slot { get; set; }

    /// <summary>Breaks ties, so that two things in one place do not flicker: the one enabled later is in front.</summary>
    internal long Seniority { get; set; }

    /// <summary>The nearest enabled group on or above its object.</summary>
    internal SortingGroup? Group => compositor != null ? Filed : SortingGroup.Around(Owner);

    /// <summary>The group whose list it is in, while enabled; null for the compositor's own.</summary>
    internal SortingGroup? Filed { get; set; }

    /// <summary>Whether it is among the members whose look its group last took to be held.</summary>
    private protected bool IsHeld => heldBy != null && heldBy.Holds == heldAt;

    private protected SortingGroup? HeldBy => heldBy;

    internal void SubmitTo(WorldQueue queue) => Submit(queue);

    /// <summary>Files it again where it now belongs, after the tree above it changed.</summary>
    internal void Regroup()
    {
        if (compositor != null && SortingGroup.Around(Owner) is var group && group != Filed)
        {
            compositor.Leave(this);
            compositor.Join(this, group);
            LookChanged();
        }
    }

    /// <summary>Is taken into its group's held look, as it looks now.</summary>
    internal virtual void Hold(SortingGroup holder) => (heldBy, heldAt) = (holder, holder.Holds);

    internal void DrawTo(DrawList list, int part) => Draw(list, part);

    /// <summary>
    /// Adds each separately sorted part that lies in the queue's view. By default there is one, always in view.
    /// </summary>
    protected virtual void Submit(WorldQueue queue)
    {
        var position = Owner.Position;
        queue.Add(position.Y, position.Z);
    }

    /// <summary>Draws a submitted part in world coordinates. The mask that the material asks for is already in place.</summary>
    protected abstract void Draw(DrawList list, int part);

    /// <summary>Tells its group that what it draws, or where, may have changed.</summary>
    private protected void LookChanged()
    {
        if (Placed != null)
            Group?.Touch();
    }

    protected override void OnEnable()
    {
        compositor = Compositor.Current;
        compositor.Add(this);
        LookChanged();
    }

    protected override void OnDisable()
    {
        compositor?.Remove(this);
        compositor = null;
        LookChanged();
    }
}
