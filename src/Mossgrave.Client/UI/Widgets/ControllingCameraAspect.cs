namespace Mossgrave.Client;

/// <summary>Narrows the camera on its object to 16:9, leaving bars on a screen of another shape.</summary>
public sealed class ControllingCameraAspect : Behaviour
{
    private const float TARGET_ASPECT = 16f / 9;

    protected override void OnStart()
    {
        var screen = Machine.Display.Size;
        float wideness = screen.Width / (float)screen.Height / TARGET_ASPECT;
        var size = wideness < 1 ? new Vector2(1, wideness) : new Vector2(1 / wideness, 1);
        Owner.Get<Camera>().Viewport = Rect.FromCenter(new Vector2(0.5f), size);
    }
}
