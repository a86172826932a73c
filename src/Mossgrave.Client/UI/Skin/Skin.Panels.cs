namespace Mossgrave.Client;

// Each panel stacks its children in a column.
public static partial class Skin
{
    public const float SlotSize = 24;

    /// <summary>What a window's border takes on each side, and what it takes at the top when it has a title.</summary>
    public const float WindowPadding = 10, TitleRoom = 18;

    /// <summary>The room that the menu frame gives to the window in it.</summary>
    public static readonly Vector2 FramedSize = new(520, 300);

    private const float SectionGap = 6, TitleRise = 6, DimAlpha = 0.55f;

    /// <summary>A wooden window in the middle of its room, as large as its content.</summary>
    public static Image Window(params IEnumerable<Widget> children) =>
        new Image(Sprite("window"), new Column(SectionGap, children)).Padded(WindowPadding).Centered().Holding(
            Ornament("moss-large").At(Anchor.TopLeft, 9, -5),
            Ornament("moss-small").At(Anchor.BottomRight, -12, 1));

    /// <param name="onClose">What the close button does; without it there is none.</param>
    public static Image Window(string title, Action? onClose, params IEnumerable<Widget> children) =>
        Window(Heading(title), onClose, children);

    /// <summary>A window whose title changes: keep the label, a <see cref="Heading"/>.</summary>
    public static Image Window(Label title, Action? onClose, params IEnumerable<Widget> children)
    {
        var window = Window(children).Padded(WindowPadding, TitleRoom, WindowPadding, WindowPadding);
        window.Add(TitlePlate(title).Floating().At(Anchor.Top, 0, -TitleRise));
        if (onClose is not null) window.Add(CloseButton(onClose).Floating().At(Anchor.TopRight, 3, -3));
        return window;
    }

    /// <summary>A small window that must be answered before anything behind it is used.</summary>
    public static Image Dialog(float width, params IEnumerable<Widget> children) =>
        Modal(Window(new Column(gap: 8, children).Padded(Gap)).Wide(width));

    /// <summary>Dims the screen behind its content and keeps the pointer from it.</summary>
    public static Image Modal(Widget content) => new(Color.Black.WithAlpha(DimAlpha), content);

    /// <summary>The root of a window that opens in the menu frame. The content gets <see cref="FramedSize"/>.</summary>
    public static Widget Framed(params IEnumerable<Widget> children) => new SafeAreaContainer(
        new Stack(children).Sized(FramedSize.X, FramedSize.Y).Inset(top: TitleRise + TitleRoom, bottom: WindowPadding));

    /// <summary>The wooden frame that lies exactly behind <see cref="Framed"/> content.</summary>
    public static Widget Frame(Label title, Action onClose) => new SafeAreaContainer(
        Window(title, onClose, new Stack().Sized(FramedSize.X, FramedSize.Y)).Inset(top: TitleRise));

    /// <summary>A raised group within a window.</summary>
    public static Image Panel(params IEnumerable<Widget> children) => Backed("panel", padding: 6, children);

    /// <summary>A dark well, for lists, previews and coloured text.</summary>
    public static Image Inset(params IEnumerable<Widget> children) => Backed("inset", padding: 4, children);

    /// <summary>Light paper, for an <see cref="Inscription"/>.</summary>
    public static Image Parchment(params IEnumerable<Widget> children) => Backed("parchment", padding: 8, children);

    /// <summary>A thin frame that stands over the world.</summary>
    public static Image HudPanel(params IEnumerable<Widget> children) => Backed("hud-panel", padding: 5, children);

    /// <summary>A see-through backing for text over the world.</summary>
    public static Image Shade(params IEnumerable<Widget> children) => Backed("shade", padding: 3, children);

    public static Image Tooltip(params IEnumerable<Widget> children) => Backed("tooltip", padding: 7, children);

    public static Image TitlePlate(Label title) => new Image(Sprite("title-plate"), title.TextCentered()).Padded(14, 4);

    /// <summary>A red count, to be floated on a button's corner.</summary>
    public static Image Badge(Label count) =>
        new Image(Sprite("badge"), count.TextCentered()).Padded(3, 0).AtLeast(width: 11).ClickThrough();

    public static Image Divider() => Icon("divider");

    /// <summary>A square for an icon, whose children overlap. Its other looks are "slot-hover" and "slot-selected".</summary>
    public static Image Slot(params IEnumerable<Widget> children) => new Image(Sprite("slot"), children).Sized(SlotSize);

    /// <summary>A large slot that is only looked at: an icon at twice its size, and a count in the corner.</summary>
    public static Image ItemFrame(Image icon, Label? count = null)
    {
        var frame = Slot(icon.Fitted().Stretched().Inset(2)).Sized(GenericContainerSlot.LARGE);
        return count is null ? frame : frame.Holding(count.At(Anchor.BottomRight, -3, 0));
    }

    /// <summary>A golden edge over its parent, to mark it as chosen.</summary>
    public static Image Highlight() => Ornament("highlight");

    public static Bar Bar(Color color, float height = 9) => new Bar(color).Tall(height);

    private static Image Backed(string sprite, float padding, IEnumerable<Widget> children) =>
        new Image(Sprite(sprite), new Column(Gap, children)).Padded(padding);

    private static Image Ornament(string name) => Icon(name).Floating();
}
