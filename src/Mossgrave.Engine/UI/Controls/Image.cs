namespace Mossgrave.Engine.UI;

/// <summary>
/// A picture, a block of colour or, with children, a panel behind them. Nine-sliced, fitted and plain-coloured images
/// fill their room; others keep the size of their sprite. Without a sprite nothing is drawn.
/// </summary>
public class Image : Widget
{
    public Image(Sprite? sprite = null, params IEnumerable<Widget> children) : base(children) => Sprite = sprite;

    public Image(Color color, params IEnumerable<Widget> children) : this(Sprite.White, children) => Color = color;

    /// <summary>Shows a whole texture, such as one that a camera draws into.</summary>
    public Image(Texture texture) : this(new Sprite(texture))
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            // The frames of an animation, or one icon for another, need no layout.
            if (field?.Size != value?.Size || field?.Border != value?.Border)
                InvalidateLayout();
            SetAndRepaint(ref field, value);
        }
    }

    /// <summary>A tint; with the palette material, the palette indices.</summary>
    public Color Color { get; set => SetAndRepaint(ref field, value); } = Color.White;

    public Material? Material { get; set => SetAndRepaint(ref field, value); }

    public ImageFit Fit { get; set => SetAndInvalidate(ref field, value); }

    public FillFrom FillFrom { get; set => SetAndRepaint(ref field, value); }

    /// <summary>How much of the sprite is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => SetAndRepaint(ref field, Boxes.Saturate(value)); } = 1;

    public bool FlipX { get; set => SetAndRepaint(ref field, value); }

    protected override bool StretchesByDefault => IsBackdrop || Fit != ImageFit.Stretch;

    /// <summary>Whether the picture looks right at any size.</summary>
    private bool IsBackdrop => Sprite is null ? Children.Count > 0 : Sprite == Sprite.White || Sprite.Border != default;

    /// <summary>Where the sprite's frame lies, in the widget's own coordinates.</summary>
    protected Rect SpriteRect
    {
        get
        {
            if (Sprite is null || Fit == ImageFit.Stretch)
                return LocalRect;

            float scale = Fit == ImageFit.Center ? 1 : Math.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y);
            var size = Sprite.Size * (Fit == ImageFit.WholePixels && scale > 1 ? MathF.Floor(scale) : scale);
            return new Rect(Vector2.Round((Size - size) / 2, MidpointRounding.ToNegativeInfinity), size);
        }
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var content = base.MeasureContent(available);
        if (Sprite is null || (IsBackdrop && Children.Count > 0))
            return content;

        var natural = Sprite.Size - Padding.Size;
        return Vector2.Max(content, Fit == ImageFit.Stretch ? natural : Vector2.Min(natural, available));
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        if (FlipX)
            list.PushTransform(Matrix3x2.CreateScale(-1, 1, Size / 2));
        if (FillAmount >= 1 && Sprite.Border == default)
            list.Draw(Sprite, SpriteRect, Color, Material);
        else
            list.DrawFilled(Sprite, SpriteRect, FillFrom, FillAmount, Color, Material);
        if (FlipX)
            list.Pop();
    }
}
