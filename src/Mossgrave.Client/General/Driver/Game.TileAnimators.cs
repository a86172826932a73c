/*
 * Runs the tile animations, from their start until they report that they have ended.
 */
namespace Mossgrave.Client;

public sealed partial class Game
{
    public readonly List<TileAnimator> tileAnimators = [];

    /// <summary>Rocks a node, given its first cell.</summary>
    public void playTileAnimation(int x, int y, int width, int layer)
    {
        var animator = new TileAnimator { layer = layer, isFlipped = GameMap.instance.isTileFlipped(x, y, layer) };
        // A flipped node extends leftwards from its first cell: x 10 and width 3 give 10, 9, 8
        // instead of 10, 11, 12.
        for (int i = 0; i < width; i++) animator.tilePositions.Add(new Cell(animator.isFlipped ? x - i : x + i, y));
        addTileAnimator(animator);
    }

    public void addTileAnimator(TileAnimator animator)
    {
        tileAnimators.Add(animator);
        animator.start();
    }

    private void tickTileAnimators()
    {
        foreach (var animator in tileAnimators) animator.tick();
        // Removal waits until the loop is done, because a list must not change while it is
        // enumerated.
        tileAnimators.RemoveAll(static animator => animator.hasEnded);
    }
}
