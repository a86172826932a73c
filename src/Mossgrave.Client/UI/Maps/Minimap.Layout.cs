namespace Mossgrave.Client;

public sealed partial class Minimap
{
    public readonly Button zoomInButton;
    public readonly Button zoomOutButton;
    public readonly Label dateText = Skin.WorldText();
    public readonly Label regionText = Skin.WorldText().Colored(TextColor.Heading);
    public readonly Image mapTexture;
    public readonly PlayerMapIcon playerMapIcon = new();

    private readonly Stack partyIconLayer = new();

    public Minimap() : base(CanvasOrder.Hud)
    {
        mapTexture = Attach(minimapCamera).picture.Sized(pictureSize.X, pictureSize.Y);
        var window = new Stack(mapTexture.Centered().Floating(), partyIconLayer, playerMapIcon).Sized(WINDOW_SIZE).Clipped();

        Root = new SafeAreaContainer(
            new Column(gap: 1,
                new Row(gap: 1,
                    new Column(gap: 1,
                        Skin.IconButton("search", expandFull).Silent().Named("Full map"),
                        new Spacer(),
                        zoomInButton = Skin.IconButton("plus", zoomIn),
                        zoomOutButton = Skin.IconButton("minus", zoomOut)),
                    Skin.HudPanel(window).Padded(3)).Aligned(Align.End),
                regionText.Aligned(Align.End),
                dateText.Aligned(Align.End)).Inset(4).At(Anchor.TopRight));
    }
}
