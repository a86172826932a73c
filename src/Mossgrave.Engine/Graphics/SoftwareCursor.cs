/*
 * Draws the pointer sprite so that its hotspot lies on the mouse position.
 */
namespace Mossgrave.Engine.Graphics;

/// <summary>The mouse pointer, drawn as a sprite over everything else.</summary>
internal sealed class SoftwareCursor : IOverlay
{
    public Sprite? Sprite { get; set; }

    public Vector2 Hotspot { get; set; }

    public float Scale { get; set; } = 1;

    public bool IsVisible { get; set; } = true;

    public void Draw(DrawList list)
    {
        // The hotspot grows with the sprite: at scale 2, (3, 4) shifts it by (6, 8).
        if (IsVisible && Sprite != null && Machine.Display.HasMouse)
            list.Draw(Sprite, new Rect(Mouse.Position - Hotspot * Scale, Sprite.Size * Scale), Color.White);
    }
}
