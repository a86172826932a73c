namespace Mossgrave.Engine.UI;

/// <summary>Shows its children only where a sprite is opaque or, inverted, only where it is not.</summary>
public class Mask(Sprite? sprite, params IEnumerable<Widget> children) : Stack(children)
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool Inverted { get; set; }

    protected override void DrawChildren(DrawList list)
    {
        if (Sprite is not null)
            list.PushMask(Sprite, LocalRect, Inverted ? Masking.HiddenInside : Masking.ShownInside);
        base.DrawChildren(list);
        if (Sprite is not null)
            list.Pop();
    }
}
