namespace Mossgrave.Engine.Graphics;

/// <summary>Draws over the cameras, in screen pixels from the top left.</summary>
public interface IOverlay
{
    void Draw(DrawList list);
}
