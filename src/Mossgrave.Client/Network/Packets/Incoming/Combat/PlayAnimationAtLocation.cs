namespace Mossgrave.Client;

/// <summary>An effect at a place in the world; the rotation is in degrees, the delay in seconds.</summary>
public sealed class PlayAnimationAtLocation : Packet
{
    public AnimationGeneric animation = AnimationGeneric.Explosion1;
    public Vector2 position;
    public int rotation;
    public bool flippedX;
    public bool flippedY;
    public float delay;

    public override void decode(BigEndianBinaryReader data)
    {
        animation = data.ReadAnimation();
        position = data.ReadPosition();
        rotation = data.ReadInt16();
        flippedX = data.ReadBoolean();
        flippedY = data.ReadBoolean();
        delay = data.ReadSingle();
    }

    public override void run() =>
        Game.game.playAnimationAtLocation(animation, position.X, position.Y, rotation, flippedX, flippedY, delay);
}
