namespace Mossgrave.Client;

/// <summary>The camera of the full map.</summary>
public sealed class FullmapCamera : MapCamera
{
    /// <summary>A view of thousands of tiles is redrawn only once in this many frames.</summary>
    public int fractal = 20;

    public void renderCamera()
    {
        if (Clock.Frame % fractal == 0) forceRender();
    }

    public void forceRender() => camera.Render();
}
