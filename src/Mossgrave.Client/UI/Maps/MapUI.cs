namespace Mossgrave.Client;

/// <summary>The whole map, in place of the world and the HUD. It takes no input from the player, who can still walk.</summary>
public sealed partial class MapUI : BaseUI
{
    public const float ZOOM_CHANGE_AMOUNT = 0.5f, ZOOM_MIN = 1, ZOOM_MAX = 10;

    /// <summary>What is seen at zoom 1, in world units.</summary>
    private const float baseWidth = 640, baseHeight = 360;

    public readonly FullmapCamera fullmapCamera = new();
    public float zoom = 2;
    public float maxWidth;
    public float maxHeight;

    /// <summary>Where the view was last asked to be, before it was kept inside the map.</summary>
    public Vector2 focalPoint;

    public static MapUI ui => Instance<MapUI>.Required;

    public Camera camera => fullmapCamera.camera;

    private static Vector2 screenSize => new(Machine.Display.Size.Width, Machine.Display.Size.Height);

    public override void Show()
    {
        maxWidth = GameMap.instance.mapWidth * GameMap.CELL_SIZE;
        maxHeight = GameMap.instance.mapHeight * GameMap.CELL_SIZE;
        playerMapIcon.updateAppearance();
        focalPoint = Player.player.Owner.Position.XY();
        setZoom(zoom);

        GameCamera.camera?.Enabled = false;
        HUD.hud.Hide();
        base.Show();
    }

    public override void Hide()
    {
        GameCamera.camera?.Enabled = true;
        HUD.hud.Show();
        base.Hide();
    }

    public void zoomIn()
    {
        if (zoom - ZOOM_CHANGE_AMOUNT >= ZOOM_MIN) setZoom(zoom - ZOOM_CHANGE_AMOUNT);
    }

    public void zoomOut()
    {
        if (fitsMap(zoom + ZOOM_CHANGE_AMOUNT)) setZoom(zoom + ZOOM_CHANGE_AMOUNT);
    }

    public void setZoom(float zoom)
    {
        this.zoom = zoom;
        zoomInButton.Interactable = zoom - ZOOM_CHANGE_AMOUNT >= ZOOM_MIN;
        zoomOutButton.Interactable = fitsMap(zoom + ZOOM_CHANGE_AMOUNT);
        updateCameraPos(focalPoint);
    }

    /// <summary>Centres the view on a point, as nearly as the map's edges allow.</summary>
    public void updateCameraPos(Vector2 newPos)
    {
        focalPoint = newPos;

        // On a screen of another shape the view is cropped rather than widened, so it fits the map whenever the zoom does.
        var half = screenSize * Math.Min(baseWidth / screenSize.X, baseHeight / screenSize.Y) * zoom / 2;
        var centre = Vector2.Clamp(new Vector2(newPos.X, -newPos.Y), half, new Vector2(maxWidth, maxHeight) - half);
        camera.Size = half.Y;
        camera.Owner.Position = new Vector3(centre.X, -centre.Y, GameCamera.DEPTH);
        fullmapCamera.resize(screenSize);
        fullmapCamera.forceRender();
    }

    protected override void OnWake() => Instance<MapUI>.Claim(this);

    protected override void OnLateFrame()
    {
        if (!isOpen) return;

        if (camera.PixelRect.Size != screenSize) updateCameraPos(focalPoint);
        else fullmapCamera.renderCamera();
        playerMapIcon.Offset = (camera.WorldToScreen(Player.player.Owner.Position.XY()) - screenSize / 2) / Gui.Scale;
    }

    private bool fitsMap(float zoom) =>
        zoom <= ZOOM_MAX && maxWidth >= (int)(baseWidth * zoom) && maxHeight >= (int)(baseHeight * zoom);

    /// <summary>Keeps the ground that was under the pointer under it.</summary>
    private void pan(Vector2 fromScreen, Vector2 toScreen) =>
        updateCameraPos(camera.Owner.Position.XY() + camera.ScreenToWorld(fromScreen) - camera.ScreenToWorld(toScreen));
}
