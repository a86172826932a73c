namespace Mossgrave.Engine;

/// <summary>Between places on the plane and scene positions, whose z only breaks ties in drawing order.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 position) => new(position.X, position.Y);

    public static Vector3 WithZ(this Vector2 place, float z) => new(place, z);
}
