namespace Mossgrave.Client;

/// <summary>
/// The land around the player, with the date and the zone. A picture larger than the window is drawn now and then, and slides
/// under the player's head in between.
/// </summary>
public sealed partial class Minimap : BaseUI
{
    public const float ZOOM_CHANGE_AMOUNT = 20, ZOOM_MIN = 140, ZOOM_MAX = 400;

    /// <summary>The side of the window onto the picture, in interface pixels.</summary>
    private const float WINDOW_SIZE = 77;

    /// <summary>How far the player may walk before the picture is drawn again.</summary>
    private const float maxXChange = 240, maxYChange = 120;

    /// <summary>Leaves room for the longest slide at the closest zoom.</summary>
    private static readonly Vector2 pictureSize = new(213, 147);

    private static readonly Vector2 leastIconOffset = new(-37, -36), greatestIconOffset = new(37, 39);

    public readonly Dictionary<int, PartyMemberMapIcon> partyMemberIcons = [];

    /// <summary>How far one sees to each side, in world units.</summary>
    public float zoom = 220;

    public Vector2 lastRenderPos;

    private readonly MinimapCamera minimapCamera = new();

    public static Minimap instance => Instance<Minimap>.Required;

    public void zoomIn()
    {
        if (zoom - ZOOM_CHANGE_AMOUNT >= ZOOM_MIN) setZoom(zoom - ZOOM_CHANGE_AMOUNT);
    }

    public void zoomOut()
    {
        if (zoom + ZOOM_CHANGE_AMOUNT <= ZOOM_MAX) setZoom(zoom + ZOOM_CHANGE_AMOUNT);
    }

    public void setZoom(float zoom)
    {
        this.zoom = zoom;
        zoomInButton.Interactable = zoom - ZOOM_CHANGE_AMOUNT >= ZOOM_MIN;
        zoomOutButton.Interactable = zoom + ZOOM_CHANGE_AMOUNT <= ZOOM_MAX;
        renderMinimap();
    }

    public void renderMinimap()
    {
        if (Instance<Player>.Current is not { } player) return;

        lastRenderPos = player.Owner.Position.XY();
        mapTexture.Offset = Vector2.Zero;
        minimapCamera.Owner.Position = lastRenderPos.WithZ(GameCamera.DEPTH);
        minimapCamera.camera.Size = zoom * pictureSize.Y / WINDOW_SIZE;
        minimapCamera.resize(pictureSize * MathF.Ceiling(Gui.Scale));
        minimapCamera.renderMinimap();
    }

    public void updateMapPos()
    {
        var drift = lastRenderPos - Player.player.Owner.Position.XY();
        mapTexture.Offset = toWindow(drift);
        if (Math.Abs(drift.X) > maxXChange || Math.Abs(drift.Y) > maxYChange) renderMinimap();
    }

    public void expandFull()
    {
        MapUI.ui.Show();
        SoundManager.manager.playSound("ui_map_expand");
    }

    public void setDate(int yor, Season season, int day) =>
        dateText.Text = $"Yor {yor}, {season} {day}{day switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" }}";

    public void setRegion(string regionName) => regionText.Text = regionName;

    public void updatePlayerIcon() => playerMapIcon.updateAppearance();

    public void setDead() => playerMapIcon.head.setGhost(true);

    public void setAlive() => playerMapIcon.head.setGhost(false);

    public void addPartyMemberIcon(PlayerEntity playerEntity)
    {
        if (playerEntity is Player || partyMemberIcons.ContainsKey(playerEntity.entityID)) return;

        var icon = partyMemberIcons[playerEntity.entityID] = partyIconLayer.Add(new PartyMemberMapIcon());
        icon.updateAppearance(playerEntity);
    }

    public void removePartyMemberIcon(int entityID)
    {
        if (partyMemberIcons.Remove(entityID, out var icon)) icon.Detach();
    }

    public void clearPartyMemberIcons()
    {
        partyIconLayer.ClearChildren();
        partyMemberIcons.Clear();
    }

    /// <summary>Members beyond the window are pinned to its edge; those whom the server does not show are hidden.</summary>
    public void updatePartyMemberPositions()
    {
        foreach (var (entityID, icon) in partyMemberIcons)
        {
            var member = Game.game.playerEntities.GetValueOrDefault(entityID);
            icon.Visible = member is not null;
            if (member is not null)
                icon.Offset = Vector2.Clamp(toWindow((member.Owner.Position - Player.player.Owner.Position).XY()),
                    leastIconOffset, greatestIconOffset);
        }
    }

    protected override void OnWake() => Instance<Minimap>.Claim(this);

    private Vector2 toWindow(Vector2 worldOffset) => new Vector2(worldOffset.X, -worldOffset.Y) * WINDOW_SIZE / (2 * zoom);
}
