namespace Mossgrave.Client;

public sealed partial class GameMap
{
    /// <summary>How far behind a tall thing the player must be before it counts as hiding them.</summary>
    private const float HIDING_DEPTH = 24;

    private Cell prevPos;

    public void hideTile(int x, int y) => fringe.SetColor(new Cell(x, y), Color.White.WithAlpha(0));

    public void showTile(int x, int y) => fringe.SetColor(new Cell(x, y), Color.White);

    /// <summary>
    /// Outlines a node that is <paramref name="w"/> cells wide, given one of its cells and that cell's place in it.
    /// </summary>
    public void highlightTile(int tileXOffset, int x, int y, int w, Color highlightColor)
    {
        bool isFlipped = isTileFlipped(x, y);
        int step = isFlipped ? -1 : 1;
        var start = new Cell(x - step * tileXOffset, y);

        var sprites = new Sprite?[w];
        for (int i = 0; i < w; i++) sprites[i] = fringe.GetSprite(start + new Cell(step * i, 0));
        tileHighlighter.showHighlight(topLeftOf(start).X, topLeftOf(start).Y, sprites, isFlipped, highlightColor);
    }

    public void removeTileHighlight() => tileHighlighter.clear();

    /// <summary>Whether a roof or a treetop hides this position. The answer is only revised on entering another cell.</summary>
    public bool setTransparency(Vector2 pos, bool currentStatus)
    {
        var cell = fringe.WorldToCell(pos);
        if (cell == prevPos) return currentStatus;

        prevPos = cell;
        for (int rows = TALLEST_TILE_ROWS; rows > 0; rows--)
        {
            var below = cell - new Cell(0, rows);
            float depth = pos.Y - topLeftOf(below).Y;
            if (depth > HIDING_DEPTH && fringe.GetTile(below) is { } tile && depth < heightOf(tile)) return true;
        }
        return false;
    }
}
