/*
 * Keeps the staff overlay's debug switches and supplies the styles and pixel measures for item and
 * NPC labels. OnWake claims the instance and derives pixelRatio from the display height; the
 * measure properties multiply by that ratio on each read, so they fit the display only after
 * waking. The styles are static and need no instance. Drawing happens in drawOutline, which lays a
 * text out in the shared label and issues four shifted copies.
 */
namespace Mossgrave.Client;

/// <summary>The staff overlay's switches, and the styles and measures that labels over the world would be drawn with.</summary>
public sealed class GUIDrawer(Sprite npcHpBar, Sprite npcSkullTexture) : Behaviour
{
    private const int REFERENCE_HEIGHT = 360;

    public static readonly LabelStyle itemHighlightStyle = new(28, Color.White);
    public static readonly LabelStyle itemOutlineStyle = new(28, Color.Black);
    public static readonly LabelStyle debugTileHighlightStyle = new(16, Color.White);
    public static readonly LabelStyle debugTileOutlineStyle = new(16, Color.Black);
    public static readonly LabelStyle npcLevelStyle = new(16, Color.White, TextAlign.Right);
    public static readonly LabelStyle npcNameStyle = new(22, Color.White);
    public static readonly LabelStyle npcNameOutlineStyle = new(22, Color.Black);
    /// <summary>
    /// Static fields initialise in textual order, so both lists must stay below the styles they
    /// copy; placed above them, byThreat would copy a default style with font size 0.
    /// </summary>
    public static readonly IReadOnlyList<LabelStyle> npcNameStyles = byThreat(npcNameStyle);
    public static readonly IReadOnlyList<LabelStyle> npcLevelStyles = byThreat(npcLevelStyle);
    public static readonly Color npcHpBarFill = Color.Red;

    public bool isDebug;
    public int debugLayer;

    /// <summary>
    /// Reused between calls: drawOutline replaces its text before drawing.
    /// </summary>
    private readonly TextLayout label = new();

    public static GUIDrawer instance => Instance<GUIDrawer>.Required;

    public int pixelRatio { get; private set; } = 1;

    public int itemTextYOffset => 16 * pixelRatio;
    public int textOutlineOffsetX => pixelRatio;
    public int textOutlineOffsetY => pixelRatio;
    public Vector2 npcLevelTextSize => new(5 * pixelRatio);
    public Vector2 npcNameTextSize => new(5 * pixelRatio);
    /// <summary>
    /// The fill, level, name and skull offsets build on this one, so changing it moves them
    /// together. At ratio 3 it is 60, and the fill sits at 60 - 9 = 51.
    /// </summary>
    public int npcBarYOffset => 20 * pixelRatio;
    public int npcHpBarWidth => npcHpBar.Width * pixelRatio;
    public int npcHpBarHeight => npcHpBar.Height * pixelRatio;
    public int npcBarHalfWidth => npcHpBarWidth / 2;
    public int npcBarFillXOffset => 5 * pixelRatio;
    public int npcBarFillYOffset => npcBarYOffset - 3 * pixelRatio;
    public int npcHpFillBarWidth => 30 * pixelRatio;
    public int npcHpFillBarHeight => 3 * pixelRatio;
    public int npcBarFillHalfWidth => npcHpFillBarWidth / 2;
    public int npcLevelTextXOffset => npcBarHalfWidth - 3 * pixelRatio;
    public int npcLevelTextYOffset => npcBarYOffset - 2 * pixelRatio;
    public int npcNameTextYOffset => npcBarYOffset + 7 * pixelRatio;
    public int npcSkullWidth => npcSkullTexture.Width * pixelRatio;
    public int npcSkullHeight => npcSkullTexture.Height * pixelRatio;
    public int npcSkullXOffset => npcBarHalfWidth - 4 * pixelRatio;
    public int npcSkullYOffset => npcBarYOffset - pixelRatio;

    public void toggleDebug(bool status) => isDebug = status;

    public void showDebugLayer(int layer) => debugLayer = layer;

    /// <summary>Draws the text one step to each side, so that the same text drawn on top is outlined.</summary>
    public void drawOutline(DrawList list, Rect area, string text, LabelStyle outlineStyle)
    {
        // One layout serves all four copies, which differ only in position.
        label.Set(text, new TextStyle { Size = outlineStyle.fontSize, Bold = true, Align = outlineStyle.alignment }, area.Width,
            area.Height);
        // The caller must draw the real text afterwards, or these copies would cover it.
        ReadOnlySpan<Vector2> steps =
            [new(-textOutlineOffsetX, 0), new(textOutlineOffsetX, 0), new(0, -textOutlineOffsetY), new(0, textOutlineOffsetY)];
        foreach (var step in steps)
            label.Draw(list, Matrix3x2.CreateTranslation(area.Min + step), outlineStyle.color, TextEffect.None);
    }

    protected override void OnWake()
    {
        Instance<GUIDrawer>.Claim(this);
        // Integer division keeps the ratio whole: a height of 1080 gives 3 and 800 gives 2.
        pixelRatio = Machine.Display.Size.Height / REFERENCE_HEIGHT;
    }

    /// <summary>
    /// Yields one copy per entry of PlateSkin.npcLevelColors, in the same order, so one index picks
    /// matching name and level styles.
    /// </summary>
    private static LabelStyle[] byThreat(LabelStyle style) =>
        [.. PlateSkin.npcLevelColors.Select(color => style with { color = color })];

    /// <summary>All labels are bold.</summary>
    public readonly record struct LabelStyle(int fontSize, Color color, TextAlign alignment = TextAlign.Left);

    /// <summary>A label at the centre of a cell.</summary>
    public readonly record struct TilePos(Vector2 pos, string name);
}
