namespace Mossgrave.Engine.Physics;

/// <summary>Throws its object in an arc. It collides with nothing.</summary>
public sealed class GravityBody : Behaviour
{
    public Vector2 Velocity { get; set; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    protected override void OnFrame()
    {
        // The mean of the velocities before and after gives the same arc at any frame rate.
        var before = Velocity;
        Velocity -= Vector2.UnitY * Gravity * Clock.Delta;
        Owner.Position += ((before + Velocity) / 2 * Clock.Delta).WithZ(0);
    }
}
