/*
 * Builds the minimap's panel: the region's name, a square window onto the map picture, and the
 * date. The picture is larger than the window and clipped by it, so the rest of the class can
 * slide it by its offset.
 */
namespace Mossgrave.Client;

public sealed partial class Minimap
{
    public readonly Button zoomInButton;
    public readonly Button zoomOutButton;
    public readonly Label dateText = Skin.Caption().TextCentered();
    public readonly Label regionText = Skin.Text().Colored(TextColor.Heading).TextCentered();
    public readonly Image mapTexture;
    public readonly PlayerMapIcon playerMapIcon = new();

    /// <summary>
    /// A layer of its own, so that clearing the party's icons leaves the player's head alone.
    /// </summary>
    private readonly Stack partyIconLayer = new();

    public Minimap() : base(CanvasOrder.Hud)
    {
        const float BUTTON_SIZE = 14;
        // At 213 by 147 against a window of 77, it overhangs by 68 at each side and by 35 above
        // and below.
        mapTexture = Attach(minimapCamera).picture.Sized(pictureSize.X, pictureSize.Y);
        zoomInButton = Skin.IconButton("plus", zoomIn).Padded(0).Sized(BUTTON_SIZE);
        zoomOutButton = Skin.IconButton("minus", zoomOut).Padded(0).Sized(BUTTON_SIZE);

        var window = new Stack(
            new Stack(mapTexture.Centered().Floating()).Clipped(),
            partyIconLayer,
            playerMapIcon,
            Skin.IconButton("menu-map", expandFull).Silent().Padded(0).Named("Full map").At(Anchor.BottomLeft),
            new Column(zoomInButton, zoomOutButton).At(Anchor.BottomRight)).Sized(WINDOW_SIZE);

        Root = new SafeAreaContainer(Skin.HudPanel(new Column(regionText, window, dateText)).Padded(3, 2).Inset(4)
            .At(Anchor.TopRight));
    }
}
