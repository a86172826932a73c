namespace Mossgrave.Engine.Physics;

/// <summary>
/// Asks what lies somewhere, among the colliders whose objects are on the named layers. Of several, the answer is the one whose
/// centre is nearest.
/// </summary>
public static class Collisions
{
    public static Collider? OverlapBox(Vector2 center, Vector2 size, params ReadOnlySpan<string> layers) =>
        ColliderIndex.Current.Nearest(Shape.Box(center, size), layers);

    public static Collider? OverlapCircle(Vector2 center, float radius, params ReadOnlySpan<string> layers) =>
        ColliderIndex.Current.Nearest(Shape.Circle(center, radius), layers);

    /// <summary>The first collider that a box meets on its way. Without motion this is <see cref="OverlapBox"/>.</summary>
    public static Collider? CastBox(Vector2 center, Vector2 size, Vector2 motion, params ReadOnlySpan<string> layers)
    {
        // Strides of one pixel at most: nothing in the world is thinner.
        var strides = (int)MathF.Ceiling(motion.Length());
        var hit = OverlapBox(center, size, layers);
        for (var stride = 1; hit is null && stride <= strides; stride++)
            hit = OverlapBox(center + motion * stride / strides, size, layers);
        return hit;
    }
}
