/*
 * Builds the tooltip's widgets once and places them beside a slot. The constructor wraps
 * everything in a Body, which tells the tooltip when it loses the selection or the pointer enters
 * or leaves. standBeside measures that body, so it belongs after the texts and buttons are set.
 */
namespace Mossgrave.Client;

public sealed partial class ItemHoverUI
{
    private const float BODY_WIDTH = 176, DISTANCE = 3, STAT_GAP = 1;

    public readonly Image itemImage = new();
    public readonly Label itemNameText = Skin.Heading().Wrapped(), rarityText = Skin.Text(), itemTypeText = Skin.Caption();
    public readonly Label levelText = Skin.Text(), requiredClassText = Skin.Text(), handedText = Skin.Caption();
    public readonly Label descriptionText = descriptionLabel(), sellsForText = Skin.Text().Colored(TextColor.Gold);
    public readonly Button dropButton, splitButton, mainButton;
    public readonly Widget baseTransform;

    private readonly Widget requirements, buttons, coinImage = Skin.Icon("gold");

    public ItemHoverUI() : base(CanvasOrder.Tooltip)
    {
        // The main button looks up mainAction at each click, so setupButtons can change what it
        // does without rebuilding it.
        baseTransform = new Body(this, Skin.Tooltip(
            new Row(gap: 6,
                Skin.Slot(itemImage.Fitted().Stretched()).Sized(GenericContainerSlot.LARGE),
                new Column(gap: 2, itemNameText, new Row(Skin.Gap, rarityText, itemTypeText)).Aligned(y: Align.Center).Grow()),
            requirements = new Column(gap: 1, new Row(levelText.Grow(), handedText), requiredClassText),
            Skin.Divider(),
            descriptionText,
            new Row(gap: 3, sellsForText, coinImage),
            buttons = new Row(gap: 3,
                dropButton = action(Tone.Red, "Drop", dropItem),
                splitButton = action(Tone.Wood, "Split", splitStack),
                mainButton = action(Tone.Pale, "", () => mainAction?.run()))));
        Root = new SafeAreaContainer(new Stack(baseTransform.Wide(BODY_WIDTH).At(Anchor.TopLeft)).Inset(DISTANCE));
    }

    /// <summary>A label for a <see cref="statBlock"/> and the description after it.</summary>
    public static Label descriptionLabel() => Skin.Paragraph().Colored(TextColor.Muted)
        .With(label => label.Style = label.Style with { Sprites = Skin.StatIcons, BlankLineHeight = STAT_GAP });

    /// <summary>Not selectable, so that a press on the button leaves the tooltip selected.</summary>
    private static Button action(Tone tone, string text, Action clicked) =>
        Skin.Button(tone, text, clicked).Silent().Grow().With(button => button.Selectable = false);

    /// <summary>At the right of the place or, where there is no room, at its left; always on the screen.</summary>
    private void standBeside(Rect place)
    {
        // Texts and visible buttons change the height, so the layout is brought up to date before
        // Size is read.
        baseTransform.UpdateLayout();
        // Scaled because the place is a screen rectangle, while Size and DISTANCE are in the
        // interface's own units.
        var half = baseTransform.Size / 2 * Gui.Scale;
        float reach = half.X + DISTANCE * Gui.Scale;
        // At a scale of 2, the 176 wide body has half.X = 176 and reach = 182. Beside a place
        // ending at 500 it would end at 858, so on a parent that ends at 800 it goes to the left.
        bool fitsRight = place.MaxX + reach + half.X <= (baseTransform.Parent ?? Root).ScreenRect.MaxX;
        // Adding half.Y sets the body's edge level with place.Y; KeepInsideParent then moves it if
        // it sticks out.
        baseTransform.CenterOn(new Vector2(fitsRight ? place.MaxX + reach : place.X - reach, place.Y + half.Y));
        baseTransform.KeepInsideParent();
    }

    private sealed class Body : Widget
    {
        private readonly ItemHoverUI tooltip;

        /// <summary>
        /// Selectable lets the body hold the selection, whose loss OnDeselect reports.
        /// </summary>
        public Body(ItemHoverUI tooltip, Widget content) : base(content) => (this.tooltip, Selectable) = (tooltip, true);

        protected override void OnDeselect() => tooltip.onDeselect();

        protected override void OnPointerEnter(PointerEvent pointer) => tooltip.reselect();

        protected override void OnPointerExit(PointerEvent pointer) => tooltip.reselect();
    }
}
