namespace Mossgrave.Client;

/// <summary>Draws the tile map alone into a texture, and only when asked.</summary>
public abstract class MapCamera : Behaviour
{
    public readonly Camera camera =
        new() { Layers = [PhysicsLayers.UNWALKABLE], Background = GameCamera.background, Enabled = false };

    /// <summary>Shows what was last drawn.</summary>
    public readonly Image picture = new();

    private readonly RenderTexture texture = new(1, 1);

    protected MapCamera() => camera.Target = texture;

    /// <summary>Matches the texture to the screen pixels that it is shown on, so that it is never stretched.</summary>
    public void resize(Vector2 pixels)
    {
        if (picture.Sprite?.Size == pixels) return;

        texture.Redraw((int)pixels.X, (int)pixels.Y);
        picture.Sprite = new Sprite(texture);
    }

    protected override void OnAttach() => Owner.Add(camera);
}
