namespace Mossgrave.Engine.Graphics;

/// <summary>The mouse cursor. With a sprite it is drawn as part of the frame, in place of the system's.</summary>
public static class Cursor
{
    public static bool IsVisible
    {
        get => Compositor.Current.Cursor.IsVisible;
        set => Compositor.Current.Cursor.IsVisible = value;
    }

    public static Sprite? Sprite => Compositor.Current.Cursor.Sprite;

    /// <param name="sprite">The picture, or none for the system's cursor.</param>
    /// <param name="hotspot">The pixel of the sprite that points, from its top left.</param>
    /// <param name="scale">Screen pixels per pixel of the sprite.</param>
    public static void Set(Sprite? sprite, Vector2 hotspot = default, float scale = 1)
    {
        var cursor = Compositor.Current.Cursor;
        (cursor.Sprite, cursor.Hotspot, cursor.Scale) = (sprite, hotspot, scale);
    }
}
