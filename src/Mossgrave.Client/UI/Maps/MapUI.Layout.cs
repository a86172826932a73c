/*
 * Builds the full map's widgets: the draggable picture, the player's head, and the title and
 * buttons within the safe area. DragArea turns pointer movement into calls of the map's pan, which
 * moves the camera and redraws.
 */
namespace Mossgrave.Client;

public sealed partial class MapUI
{
    public readonly Button zoomInButton;
    public readonly Button zoomOutButton;
    public readonly PlayerMapIcon playerMapIcon = new();

    public MapUI() : base(CanvasOrder.Menu) =>
        Root = new Stack(
            new DragArea(this, Attach(fullmapCamera).picture.Stretched()),
            playerMapIcon,
            new SafeAreaContainer(new Stack(
                Skin.TitlePlate(Skin.Heading("World Map")).At(Anchor.Top),
                Skin.CloseButton(Hide).At(Anchor.TopRight),
                new Column(gap: 2,
                    zoomInButton = Skin.IconButton("plus", zoomIn),
                    zoomOutButton = Skin.IconButton("minus", zoomOut)).At(Anchor.BottomRight)).Padded(8)));

    private sealed class DragArea(MapUI map, Image picture) : Stack(picture)
    {
        private Vector2 prevMousePos;

        protected override bool OnBeginDrag(PointerEvent pointer)
        {
            // Starts at the press, so that movement made before the drag began counts too.
            prevMousePos = pointer.PressPosition;
            return true;
        }

        protected override void OnDrag(PointerEvent pointer)
        {
            map.pan(prevMousePos, pointer.Position);
            // Each event pans by the step since the last one; without this, earlier movement would
            // be added again.
            prevMousePos = pointer.Position;
        }
    }
}
