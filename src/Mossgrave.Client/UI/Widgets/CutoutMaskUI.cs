namespace Mossgrave.Client;

/// <summary>Cuts a sprite's shape, stretched over this widget, out of an image, which may be larger than the widget.</summary>
public sealed class CutoutMaskUI : Mask
{
    public CutoutMaskUI(Sprite shape, Image image) : base(shape, image) => Inverted = true;
}
