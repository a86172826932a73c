namespace Mossgrave.Engine.UI;

/// <summary>
/// A row or column. Children get the length they ask for; those that grow divide the rest by weight, so equal
/// weights give equal lengths.
/// </summary>
public abstract class LinearLayout : Stack
{
    private readonly Axis axis;
    private float takenLength;
    private float totalWeight;

    protected LinearLayout(Axis axis, float gap, IEnumerable<Widget> children) : base(children) => (this.axis, Gap) = (axis, gap);

    public float Gap { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => SetAndInvalidate(ref field, value); } = Align.Start;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        float breadth = MeasureRigidChildren(available);
        float spare = Math.Max(0, axis.Along(available) - takenLength);
        float lengthPerWeight = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { TakesRoom: true, GrowWeight: > 0 } child)
                continue;

            var size = child.Measure(axis.Vector(MathF.Floor(spare * child.GrowWeight / totalWeight), axis.Across(available)));
            lengthPerWeight = Math.Max(lengthPerWeight, axis.Along(size) / child.GrowWeight);
            breadth = Math.Max(breadth, axis.Across(size));
        }
        return axis.Vector(takenLength + Math.Min(spare, lengthPerWeight * totalWeight), breadth);
    }

    protected override void ArrangeContent(Rect content)
    {
        float spare = Math.Max(0, axis.Along(content.Size) - takenLength);
        float position = totalWeight > 0 ? 0 : spare * Justify.Fraction();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { TakesRoom: true } child)
                continue;

            float length = child.GrowWeight > 0 ? spare * child.GrowWeight / totalWeight : axis.Along(child.DesiredSize);

            // Rounding both edges, rather than the length, leaves no stray pixel at the far end.
            float start = Snap(position);
            child.Arrange(axis.Slice(content, start, Snap(position + length) - start));
            position += length + Gap;
        }
    }

    private static float Snap(float position) => MathF.Floor(position + 0.5f);

    /// <summary>
    /// Adds up the gaps, the weights and the children that do not grow, and returns the greatest breadth of those.
    /// </summary>
    private float MeasureRigidChildren(Vector2 available)
    {
        (takenLength, totalWeight) = (0, 0);
        float breadth = 0, gap = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { TakesRoom: true } child)
                continue;

            var size = child.GrowWeight > 0 ? Vector2.Zero : child.Measure(available);
            takenLength += gap + axis.Along(size);
            totalWeight += child.GrowWeight;
            breadth = Math.Max(breadth, axis.Across(size));
            gap = Gap;
        }
        return breadth;
    }
}
