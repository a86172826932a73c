namespace Mossgrave.Client;

/// <summary>Passes the picture of the camera on its object through a material.</summary>
public sealed class HeadMaskEffect(Material material) : Behaviour
{
    protected override void OnEnable() => Owner.Get<Camera>().Effect = material;

    protected override void OnDisable() => Owner.Find<Camera>()?.Effect = null;
}
