/*
 * Builds the split dialog: the remaining stack on the left, the new one on the right, and below
 * them a slider from 0 to 1 that reports to sliderChanged and a button that runs splitStack.
 */
namespace Mossgrave.Client;

public sealed partial class SplitItemUI
{
    public readonly Image oldItemImage = new(), newItemImage = new();
    public readonly Label oldItemCountText = Skin.Heading(), newItemCountText = Skin.Heading();
    public readonly Slider slider;

    /// <summary>
    /// Root is made selectable at the end because Show calls Root.Select.
    /// </summary>
    public SplitItemUI() : base(CanvasOrder.Popup) =>
        Root = new Stack(Skin.Modal(new Stack()).ClickThrough(), Skin.Window("Split Stack", Hide,
            new Row(gap: 12,
                stack(oldItemImage, oldItemCountText),
                Skin.Icon("arrow-right").Inset(bottom: 12),
                stack(newItemImage, newItemCountText)).Centered().Inset(top: Skin.Gap),
            slider = Skin.Slider(0, 1, sliderChanged),
            Skin.Buttons(Skin.Button(Tone.Green, "Split", splitStack).Silent())).Wide(170))
            .With(window => window.Selectable = true);

    private static Column stack(Image picture, Label count) =>
        new(gap: 2, Skin.Slot(picture.Fitted().Stretched()).Sized(GenericContainerSlot.LARGE), count.TextCentered());
}
