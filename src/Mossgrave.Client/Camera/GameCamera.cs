namespace Mossgrave.Client;

/// <summary>The world camera: its zoom steps, and the grey look of death. The local player moves it.</summary>
public sealed class GameCamera : Behaviour
{
    public const float DEPTH = -10;

    /// <summary>What lies beyond the edge of the map.</summary>
    public static readonly Color background = Color.FromHex(0x16302F);

    /// <summary>How many world units are seen from top to bottom at each step.</summary>
    private static readonly int[] zoomLevels = [220, 200, 180, 150, 130];

    private readonly Camera view = new() { Background = background };

    public static GameCamera instance => Instance<GameCamera>.Required;

    /// <summary>Absent outside the play scene.</summary>
    public static Camera? camera => Instance<GameCamera>.Current?.view;

    public int getMaxZoom() => zoomLevels.Length - 1;

    public void setZoomLevel(int zoomLevel) => view.ReferenceHeight = zoomLevels[Math.Clamp(zoomLevel, 0, getMaxZoom())];

    public void setGray() => view.IsGrey = true;

    public void setNormal() => view.IsGrey = false;

    public void centreOn(Vector2 position) => Owner.Position = position.WithZ(DEPTH);

    public Vector2 screenToWorld(Vector2 point) => view.ScreenToWorld(point);

    protected override void OnAttach() => Owner.Add(view);

    protected override void OnWake() => Instance<GameCamera>.ClaimOrDestroy(this);
}
