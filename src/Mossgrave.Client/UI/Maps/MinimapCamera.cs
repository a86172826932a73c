namespace Mossgrave.Client;

/// <summary>The camera of the minimap.</summary>
public sealed class MinimapCamera : MapCamera
{
    public static MinimapCamera instance => Instance<MinimapCamera>.Required;

    /// <summary>Switches between drawing on demand and drawing every frame.</summary>
    public void toggle() => camera.Enabled = !camera.Enabled;

    public void renderMinimap() => camera.Render();

    protected override void OnWake() => Instance<MinimapCamera>.Claim(this);
}
