namespace Mossgrave.Engine.Graphics;

/// <summary>A backend that turns a recorded frame into pixels.</summary>
public interface IRenderer
{
    void Render(DrawList frame, DyeTable dyes);
}
