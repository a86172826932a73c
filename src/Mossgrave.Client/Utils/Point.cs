/*
 * Holds two floats and converts from and to vectors, dropping z on the way in.
 */
namespace Mossgrave.Client;

/// <summary>A place in the plane.</summary>
public readonly record struct Point(float x, float y)
{
    public Point(Vector2 vector) : this(vector.X, vector.Y) { }

    public Point(Vector3 vector) : this(vector.X, vector.Y) { }

    public Vector2 toVector2() => new(x, y);

    public Vector3 toVector3() => new(x, y, 0);
}
