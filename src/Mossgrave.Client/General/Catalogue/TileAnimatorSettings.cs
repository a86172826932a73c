namespace Mossgrave.Client;

/// <summary>How a struck tile sways.</summary>
public sealed class TileAnimatorSettings
{
    public float rotateSpeed;
    public float[] targetAngles = [];
}
