/*
 * Builds a shop tile: a showcase with the preview and its badges, above the name and price. The
 * location sets the preview's size, and the clips made here move parts of the tile by their offset
 * or scale.
 */
namespace Mossgrave.Client;

public sealed partial class ShopEntry
{
    private const string SELECTED_CLIP = "Selected", DISCOUNT_CLIP = "Discount", DISCOUNT_TICK_CLIP = "DiscountTick";
    private const int SMALL_PREVIEW = 2, LARGE_PREVIEW = 4;
    private const float CAPTION_HEIGHT = 30;

    private static readonly Color shadedColor = Color.FromHex(0xB4B0C8);

    public readonly Button Root;
    public readonly SelectedCharacterView characterView;
    public readonly Image productImage, activeIcon, ownedIcon;
    public readonly Label nameText, discountTimeLeftText;
    public readonly PriceTag priceTag = new();

    private readonly Showcase showcase;
    private readonly Widget timeLeftTag;
    private readonly Animator animator, discountAnimator;

    public ShopEntry(Location location)
    {
        this.location = location;
        // The scale also lifts the character by twice its value: 8 at the large size, 4 at the
        // small.
        int scale = location == Location.Cosmetics ? LARGE_PREVIEW : SMALL_PREVIEW;
        var exhibit = new Stack(
            characterView = new SelectedCharacterView(scale).Shifted(0, -2 * scale),
            productImage = new Image { Scale = new(scale) }.Centered());
        var clock = Skin.Icon("clock");
        // The badge belongs to priceTag, which shows and hides it. The stack around it holds the
        // corner, while the discount clip moves the badge inside.
        var badge = new Stack(priceTag.discountItemObj);
        timeLeftTag = Skin.Shade(new Row(gap: 2, clock, discountTimeLeftText = Skin.Text().InBold())).Padded(3, 1);

        showcase = new Showcase(scale,
            exhibit.Floating(),
            badge.At(Anchor.TopLeft, 2, 2),
            timeLeftTag.At(Anchor.TopRight, -2, 2).Hidden(),
            new Row(gap: 2, activeIcon = Skin.Icon("star").Hidden(), ownedIcon = Skin.Icon("check").Hidden())
                .At(Anchor.BottomRight, -3, -3));
        // The content lets clicks through, so that they reach the button as a whole.
        Root = Skin.ListRow(clickButton, new Column(gap: 0,
            showcase.Grow(),
            new Column(gap: 0, nameText = Skin.Text().InBold().TextCentered().Truncated(), priceTag) { Justify = Align.Center }
                .Tall(CAPTION_HEIGHT)).Grow().ClickThrough()).Padded(3, 3, 3, 2);
        setLit(isStatic);

        animator = new Animator(new Clip(SELECTED_CLIP, 0.3f)
            .Track(y => exhibit.Offset = new(0, y), (0, 0), (0.1f, -6), (0.2f, 0), (0.25f, -2), (0.3f, 0)));
        // The tick shrinks the clock from 1.4 to 1, then leads back to the looping discount clip,
        // so the badge goes on bobbing.
        discountAnimator = new Animator(
            new Clip(DISCOUNT_CLIP, 1.6f) { Loops = true }
                .Steps(y => priceTag.discountItemObj.Offset = new(0, y), (0, 0), (0.8f, 1)),
            new Clip(DISCOUNT_TICK_CLIP, 0.3f) { Next = DISCOUNT_CLIP }
                .Track(size => clock.Scale = new(size), (0, 1.4f), (0.3f, 1)));
    }

    /// <summary>
    /// The animators are handed to the owner here because there is none yet in the constructor.
    /// </summary>
    protected override void OnAttach()
    {
        Owner.Add(animator);
        Owner.Add(discountAnimator);
    }

    /// <summary>
    /// A lit tile cannot be clicked, and an unlit one is shaded and clickable. Static tiles start
    /// out lit.
    /// </summary>
    private void setLit(bool isLit) => (Root.Interactable, showcase.tint) = (!isLit, isLit ? Color.White : shadedColor);
}
