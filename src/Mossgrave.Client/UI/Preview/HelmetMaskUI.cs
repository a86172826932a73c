namespace Mossgrave.Client;

/// <summary>Holds a head image, and hides the hair that the worn headwear covers.</summary>
public sealed class HelmetMaskUI(HeadBodyPartUI head) : Stack(head)
{
    public Sprite? mask { get; private set; }

    public void setMask(Sprite? sprite) => mask = sprite;

    public void hideMask() => mask = null;

    protected override void DrawChildren(DrawList list)
    {
        if (mask is not null) list.PushMask(mask, DollImage.placeOf(mask, Size), Masking.HiddenInside);
        base.DrawChildren(list);
        if (mask is not null) list.Pop();
    }
}
