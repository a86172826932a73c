namespace Mossgrave.Client;

/// <summary>A framed bar that fills from the left. It needs a height of 13 to hold a caption.</summary>
public sealed class Bar : Image
{
    public readonly Image fill;
    public readonly Label caption;

    public Bar(Color color) : base(Skin.Sprite("bar")) => Add(
        fill = new Image(Skin.Sprite("bar-fill")).Tinted(color).Filled(FillFrom.Left).Inset(2).Floating(),
        caption = Skin.WorldText().TextCentered().Floating());

    /// <summary>From 0 to 1.</summary>
    public float amount
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
