/*
 * Draws the mouse cursor from a table that gives each cursor type its frames, hotspot and frame
 * time. setCursor picks an entry and shows its first frame, and OnFrame steps through entries that
 * have more than one. Waking claims the single instance and fixes the scale that showFrame passes
 * on. Each scene load returns to the normal cursor.
 */
namespace Mossgrave.Client;

/// <summary>The pixel-art mouse cursor, which outlives scenes.</summary>
public sealed class GameCursor : Behaviour
{
    private static readonly Vector2 arrowTip = new(1, 1);

    private readonly Dictionary<CursorType, CursorData> cursorData = new()
    {
        [CursorType.Normal] = new([Skin.Sprite("cursor-normal")], arrowTip),
        [CursorType.Shop] = new([Skin.Sprite("cursor-shop")], arrowTip),
        [CursorType.Pickup] = new(Skin.Frames("cursor-pickup"), Skin.Sprite("cursor-pickup_0").Size / 2, timeBetweenFrames: 0.2f),
    };

    private int frameIndex;
    private float frameTimer;

    public enum CursorType { Normal, Shop, Pickup }

    public static GameCursor cursor => Instance<GameCursor>.Required;

    public CursorType currentCursor { get; private set; }

    /// <summary>Screen pixels to a pixel of the cursor, fixed when it wakes.</summary>
    public int scale { get; private set; }

    private CursorData current => cursorData[currentCursor];

    public void setCursor(CursorType cursorType, bool skipCheck = false)
    {
        // Asking again for the current type must not restart its animation at frame 0.
        if (cursorType == currentCursor && !skipCheck) return;

        currentCursor = cursorType;
        showFrame(0);
    }

    public void setVisibility(bool visible) => Cursor.IsVisible = visible;

    protected override void OnWake()
    {
        if (!Instance<GameCursor>.ClaimOrDestroy(this)) return;

        Owner.IsPersistent = true;
        // Integer division keeps the scale whole: a height of 1080 over a reference of 500 gives
        // 2, and a smaller screen still gets 1.
        scale = Math.Max(1, Machine.Display.Size.Height / (int)Gui.ReferenceSize.Y);
    }

    protected override void OnEnable() => Stage.SceneLoaded += forgetTarget;

    protected override void OnDisable() => Stage.SceneLoaded -= forgetTarget;

    /// <summary>
    /// Normal is already the default value of currentCursor, so without skipCheck this call would
    /// return before setting an image.
    /// </summary>
    protected override void OnStart() => setCursor(CursorType.Normal, skipCheck: true);

    protected override void OnFrame()
    {
        // The modulo wraps the last frame back to 0.
        if (current.frames.Length > 1 && (frameTimer -= Clock.Delta) <= 0) showFrame((frameIndex + 1) % current.frames.Length);
    }

    /// <summary>What was pointed at has gone with the last scene.</summary>
    private void forgetTarget(string scene) => setCursor(CursorType.Normal);

    private void showFrame(int index)
    {
        (frameIndex, frameTimer) = (index, current.timeBetweenFrames);
        Cursor.Set(current.frames[index], current.hotspot, scale);
    }

    private sealed record CursorData(Sprite[] frames, Vector2 hotspot, float timeBetweenFrames = 0);
}
