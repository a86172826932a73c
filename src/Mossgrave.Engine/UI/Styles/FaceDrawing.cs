namespace Mossgrave.Engine.UI;

/// <summary>How controls draw the sprites of their styles.</summary>
internal static class FaceDrawing
{
    /// <summary>Draws a sprite of a style, which may be absent, nine-sliced if it has a border.</summary>
    public static void DrawFace(this DrawList list, Sprite? sprite, Rect rect, Color color)
    {
        if (sprite is not null)
            list.DrawSliced(sprite, rect, color);
    }
}
