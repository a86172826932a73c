namespace Mossgrave.Client;

/// <summary>An image that is drawn only where the <see cref="Mask"/> that holds it is not.</summary>
public sealed class CutoutMaskUI(Sprite sprite) : Image(sprite)
{
    protected override void Draw(DrawList list)
    {
        if (Parent is not Mask { Sprite: { } shape } mask)
        {
            base.Draw(list);
            return;
        }

        list.PushMask(shape, Rect.FromCorners(ToLocal(mask.ToScreen(Vector2.Zero)), ToLocal(mask.ToScreen(mask.Size))), Masking.HiddenInside);
        base.Draw(list);
        list.Pop();
    }
}
