namespace Mossgrave.Client;

/// <summary>Rocks the tiles of a node that was hit, through a list of angles that ends upright.</summary>
public sealed class TileAnimator
{
    public readonly List<Cell> tilePositions = [];
    public int layer;
    public bool isFlipped;
    public bool isInitialized;
    public bool hasEnded;

    private float[] targetAngles = [2, -2, 1, -1, 0];
    private int targetAngleIndex;
    private float rotateSpeed = 25;
    private float angle;

    public void start()
    {
        var settings = GameData.data.database.tileAnimatorSettings;
        targetAngles = settings.targetAngles;
        targetAngleIndex = 0;
        rotateSpeed = targetAngles[0] < 0 ? -settings.rotateSpeed : settings.rotateSpeed;
        isInitialized = true;
    }

    public void tick()
    {
        // The map is gone when the player left the world in mid-swing.
        hasEnded |= Instance<GameMap>.Current is null;
        if (hasEnded) return;

        angle += Clock.Delta * rotateSpeed;
        float target = targetAngles[targetAngleIndex];
        if (rotateSpeed < 0 ? angle < target : angle > target)
        {
            angle = target;
            rotateSpeed = -rotateSpeed;
            hasEnded = ++targetAngleIndex == targetAngles.Length;
        }

        foreach (var cell in tilePositions)
            GameMap.instance.mapLayers[layer].SetTransform(cell, GameMap.tileTransform(isFlipped, angle));
    }
}
