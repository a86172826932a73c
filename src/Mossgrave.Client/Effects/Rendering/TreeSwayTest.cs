/*
 * Swings and scales tree tiles back and forth between limits. test has to run first: it collects
 * the matching cells from the map, and until then OnFrame does nothing. After that each frame
 * advances one shared angle and scale, applies them to the collected cells, and turns either
 * around at its limit.
 */
namespace Mossgrave.Client;

/// <summary>An authoring aid for trying out how trees might sway in the wind.</summary>
public sealed class TreeSwayTest(GameMap gameMap) : Behaviour
{
    private const string TREE_TILE = "8625";
    private const int TREE_LAYER = 1;

    public readonly List<TiledTree> tiledTrees = [];
    public float overallSpeedMul = 1;
    public float angle, rotateSpeed = 100, minAngle = 100, maxAngle = 100;
    public float scale, scaleSpeed = 100, minScale = 100, maxScale = 100;

    private bool isInitialized;

    public void test()
    {
        // Rows run downwards from 0, so a layer of height 3 has y from -2 to 0.
        foreach (var layer in gameMap.mapLayers)
            for (int x = 0; x < layer.Width; x++)
                for (int y = 1 - layer.Height; y <= 0; y++)
                    if (layer.GetTile(new Cell(x, y))?.Name.Contains(TREE_TILE) == true)
                        tiledTrees.Add(new TiledTree([new Cell(x, y), new Cell(x + 1, y), new Cell(x + 2, y)]));
        isInitialized = true;
    }

    protected override void OnFrame()
    {
        if (!isInitialized) return;

        angle += Clock.Delta * rotateSpeed * overallSpeedMul;
        scale += Clock.Delta * scaleSpeed * overallSpeedMul;
        var sway = Matrix3x2.CreateScale(scale) * GameMap.tileTransform(isFlipped: false, angle);
        foreach (var tree in tiledTrees)
            foreach (var cell in tree.tilePositions)
                gameMap.mapLayers[TREE_LAYER].SetTransform(cell, sway);

        bounce(ref angle, ref rotateSpeed, minAngle, maxAngle);
        bounce(ref scale, ref scaleSpeed, minScale, maxScale);
    }

    /// <summary>
    /// Setting the value back to the limit keeps the next frame from reversing again: with a
    /// maximum of 5, a value of 5.3 at speed 100 becomes 5 at speed -100.
    /// </summary>
    private static void bounce(ref float value, ref float speed, float min, float max)
    {
        if (value >= min && value <= max) return;
        value = value > max ? max : min;
        speed = -speed;
    }

    public sealed record TiledTree(Cell[] tilePositions);
}
