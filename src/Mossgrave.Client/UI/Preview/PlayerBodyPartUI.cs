namespace Mossgrave.Client;

/// <summary>A body or something worn, in the interface.</summary>
public sealed class PlayerBodyPartUI : DollImage
{
    public Color baseColor = Color.White;

    public override void disableDye() => Color = baseColor;
}
