namespace Mossgrave.Client;

/// <summary>Scenery behind whatever is on show, enlarged as much as that is and cut to the room that it gets.</summary>
public sealed class Showcase : Stack
{
    private readonly int scale;

    public Showcase(int scale, params IEnumerable<Widget> exhibits) : base(exhibits) =>
        (this.scale, ClipsChildren) = (scale, true);

    /// <summary>A clearing, for those who stand on the ground.</summary>
    public static Sprite glade => Skin.Sprite("showcase-glade");

    /// <summary>A cushion under a lamp, for goods.</summary>
    public static Sprite cushion => Skin.Sprite("showcase-cushion");

    public Sprite scenery { get; set; } = glade;

    public Color tint { get; set; } = Color.White;

    protected override void Draw(DrawList list)
    {
        var size = scenery.Size * scale;
        list.PushClip(LocalRect);
        list.Draw(scenery, new Rect(Vector2.Round((Size - size) / 2), size), tint);
        list.Pop();
    }
}
