namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Makes the renderers on and under its object sort as one thing; their own orders count only among themselves.
/// </summary>
public sealed class SortingGroup : Behaviour
{
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether a camera at a whole zoom may draw the members at one pixel a unit and scale them up as one picture, which
    /// looks the same and fills a fraction of the pixels. It does so only while they are upright sprites on whole units.
    /// </summary>
    public bool IsComposed { get; set; }

    /// <summary>What a camera has found in the group; empty between passes.</summary>
    internal List<WorldQueue.Entry> Members { get; } = [];

    /// <summary>The mask found in the group during the pass numbered <see cref="MaskPass"/>.</summary>
    internal SpriteMask? Mask { get; set; }

    internal long MaskPass { get; set; }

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

    protected override void OnEnable() => Owner.SortingGroup = this;

    protected override void OnDisable() => Owner.SortingGroup = null;
}
