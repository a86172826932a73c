/*
 * Multiplies the points of polygon colliders and the offset and size of box colliders by one
 * factor, for its own object and only when called.
 */
namespace Mossgrave.Client;

/// <summary>An authoring aid that rescales the colliders of its object.</summary>
public sealed class ConvertColliders(float scale) : Behaviour
{
    /// <summary>
    /// Scales the present values, so two runs with a scale of 2 enlarge fourfold.
    /// </summary>
    public void convertColliders()
    {
        foreach (var polygon in Owner.Behaviours.OfType<PolygonCollider>()) convertPolygonCollider(polygon);
        foreach (var box in Owner.Behaviours.OfType<BoxCollider>()) convertBoxCollider(box);
    }

    public void convertPolygonCollider(PolygonCollider collider) =>
        collider.Points = [.. collider.Points.Select(point => point * scale)];

    public void convertBoxCollider(BoxCollider collider)
    {
        collider.Offset *= scale;
        collider.Size *= scale;
    }
}
