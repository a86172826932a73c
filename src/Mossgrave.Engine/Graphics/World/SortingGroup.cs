namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Makes the renderers on and under its object sort as one thing; their own orders count only among themselves.
/// </summary>
/// <remarks>
/// A composed group whose look holds is gathered as one entry, and its members are neither submitted, sorted nor compared.
/// It learns that its look may have changed because a member tells it: through <see cref="Touch"/> for a change of what
/// is drawn or where (a member enabled, disabled or moved, its order, material or layer, the mask), and through
/// <see cref="Stir"/> for a sprite, tint, opacity or flip, which an animator and a follower may set and set back in one frame.
/// </remarks>
public sealed class SortingGroup : Behaviour
{
    private readonly List<SpriteRenderer> stirred = [];
    private bool isStirred;
    private Compositor? compositor;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether a camera at a whole zoom may draw the members at one pixel a unit and scale them up as one picture, which
    /// looks the same and fills a fraction of the pixels. It does so only while they are upright sprites on whole units.
    /// </summary>
    public bool IsComposed { get; set; }

    /// <summary>The enabled renderers whose nearest group it is, which a camera need not read while the group holds.</summary>
    internal List<Renderer> Renderers { get; } = [];

    /// <summary>Its place in the compositor's list.</summary>
    internal int Slot { get; set; }

    /// <summary>Breaks ties as a renderer's does: the group enabled later is in front.</summary>
    internal long Seniority { get; set; }

    /// <summary>What a camera has found in the group; empty between passes.</summary>
    internal List<WorldQueue.Entry> Members { get; } = [];

    /// <summary>The mask found in the group during the pass numbered <see cref="MaskPass"/>.</summary>
    internal SpriteMask? Mask { get; set; }

    internal long MaskPass { get; set; }

    /// <summary>Counts the changes that may have changed its look; a held cell keeps the count it was drawn at.</summary>
    internal int LookVersion { get; private set; }

    /// <summary>Counts the times its members' look was taken to be held, so that a member knows if it is still among them.</summary>
    internal int Holds { get; set; }

    /// <summary>The frame in which it was last shown on the screen as held, its members unread.</summary>
    internal long HeldInFrame { get; set; } = -1;

    /// <summary>The pass of the queue in which it was last decided whether it is held, and what was decided.</summary>
    internal long DecidedPass { get; set; } = -1;

    internal bool IsHeld { get; set; }

    /// <summary>Its count of changes when its members were last gathered.</summary>
    internal int GatheredVersion { get; set; }

    /// <summary>The composer that last took it into a cell, and that cell, so that a camera finds it without a lookup.</summary>
    internal GroupComposer? Composer { get; set; }

    internal PictureCell? Cell { get; set; }

    /// <summary>The pass in which a member was left out (out of view or on a hidden layer) or is not a sprite: it holds nothing.</summary>
    internal long PartialPass { get; set; } = -1;

    /// <summary>The nearest enabled group on or above an object.</summary>
    internal static SortingGroup? Around(SceneObject? member)
    {
        for (; member != null; member = member.Parent)
        {
            if (member.SortingGroup != null)
                return member.SortingGroup;
        }

        return null;
    }

    /// <summary>The group above a changed object whose members it moves: its own group moves with it, as one.</summary>
    internal static SortingGroup? Holding(SceneObject changed) => Around(changed.SortingGroup != null ? changed.Parent : changed);

    /// <summary>Files the enabled renderers on and under an object, but for those under another group, where they now belong.</summary>
    internal static void Regroup(SceneObject top)
    {
        foreach (var behaviour in top.Behaviours)
        {
            if (behaviour is Renderer renderer)
                renderer.Regroup();
        }

        foreach (var child in top.Children)
        {
            if (child.SortingGroup == null)
                Regroup(child);
        }
    }

    /// <summary>Something that decides its look may have changed.</summary>
    internal void Touch() => LookVersion++;

    /// <summary>A held member's sprite, tint, opacity or flip changed, perhaps only for a moment.</summary>
    internal void Stir(SpriteRenderer member)
    {
        stirred.Add(member);
        isStirred = true;
    }

    /// <summary>Whether every member that was stirred since it was held looks as it did then; forgets them either way.</summary>
    internal bool SettlesBack()
    {
        // Read on every group in every pass, where the list is mostly empty and would be one more object to bring in.
        if (!isStirred)
            return true;

        isStirred = false;
        var settled = true;
        foreach (var member in stirred)
            settled &= member.SettlesBack();
        stirred.Clear();
        return settled;
    }

    protected override void OnEnable()
    {
        Owner.SortingGroup = this;
        compositor = Compositor.Current;
        compositor.Add(this);
        Changed();
    }

    protected override void OnDisable()
    {
        Owner.SortingGroup = null;
        compositor?.Remove(this);
        compositor = null;
        Changed();
    }

    private void Changed()
    {
        Regroup(Owner);
        Touch();
        Holding(Owner)?.Touch();
    }
}
