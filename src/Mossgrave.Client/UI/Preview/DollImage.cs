namespace Mossgrave.Client;

/// <summary>
/// One layer of a character in the interface. It stands with its pivot on the middle of its room, so layers from
/// sheets of different sizes line up; the view round them gives the room and the scale.
/// </summary>
public abstract class DollImage : Image
{
    protected DollImage()
    {
        Material = Material.Palette;
        BlocksPointer = false;
    }

    protected override bool StretchesByDefault => true;

    public static Rect placeOf(Sprite sprite, Vector2 room) => new(room / 2 - sprite.Pivot, sprite.Size);

    /// <summary>With no dye, the image is drawn undyed.</summary>
    public void setDye(Dye? dye)
    {
        if (dye is null) disableDye();
        else Color = Color.withDye(dye);
    }

    public virtual void disableDye() => Color = Color.White;

    /// <summary>Shows the sprite, or hides the image when there is none.</summary>
    public void show(Sprite? sprite) => (Sprite, Visible) = (sprite, sprite is not null);

    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Zero;

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null) list.Draw(Sprite, placeOf(Sprite, Size), Color, Material);
    }
}
