/*
 * Draws a legend mark as an icon beside wrapped text, and builds the scrolling list of such rows.
 * The list asks for the marks through a function, so a reload sees a list that has been replaced,
 * and heightOf works out each row's height from its text.
 */
namespace Mossgrave.Client;

/// <summary>A row of a character's or a guild's legend.</summary>
public sealed class LegendMarkEntry : Row
{
    private const float ICON_SIZE = 11, SPACE_BELOW = 4;

    public readonly Image icon;
    public readonly Label text;

    public LegendMarkEntry() : base(Skin.Gap) =>
        Add(icon = new Image().Fitted().Sized(ICON_SIZE).Aligned(y: Align.Start), text = Skin.Paragraph().TextTop().Grow());

    /// <summary>By a mark's icon number.</summary>
    public static IReadOnlyList<Sprite> legendMarkIcons => field ??= Skin.Frames("legend");

    /// <summary>A list of marks. It needs a size, and a reload when the marks have changed.</summary>
    public static VirtualList<LegendMarkEntry> listOf(Func<IReadOnlyList<LegendMark>> marks)
    {
        // Only measures. It has the same paragraph style as a row's text, so both wrap alike.
        var ruler = Skin.Paragraph();
        // Declared ahead because heightOf reads the list's width; until it is assigned, that width
        // counts as 0.
        VirtualList<LegendMarkEntry>? list = null;
        return list = Skin.List(() => marks().Count, heightOf,
            () => new LegendMarkEntry(), (entry, row) => entry.SetData(marks()[row]));

        float heightOf(int row)
        {
            float textWidth = (list?.ViewportSize.X ?? 0) - ICON_SIZE - Skin.Gap;
            // Text 17.2 high takes 18 + 4 = 22.
            return MathF.Ceiling(ruler.MeasureText(marks()[row].formattedDescription, textWidth).Y) + SPACE_BELOW;
        }
    }

    public static Image panelOf(VirtualList<LegendMarkEntry> list) =>
        Skin.Inset(Skin.Heading("Legend").TextCentered(), Skin.Divider(), list.Grow());

    public void SetData(LegendMark mark)
    {
        // An icon number beyond the frames gives no sprite instead of an exception.
        icon.Sprite = legendMarkIcons.ElementAtOrDefault(mark.icon);
        (text.Text, text.Color) = (mark.formattedDescription, Utils.intToColor(mark.color).WithAlpha(1));
    }
}
