/*
 * Lays out the makeover window: a mirror with the character and the purse on the left; tabs, a
 * product list, product details and a footer on the right. Two kinds of payment stay apart:
 * unlockButton stands under a gem price beside the product's text, and okButtonGreen next to a
 * gold cost in the footer. The animator is made after the figure, because one of its tracks moves
 * it.
 */
namespace Mossgrave.Client;

public sealed partial class CharacterCustomizationUI
{
    private const string MAKEOVER_ANIMATION = "MakeoverAnimation";
    private const int PREVIEW_SCALE = 5, ROWS_IN_VIEW = 3;
    private const float MIRROR_WIDTH = 196, FOOTER_HEIGHT = 24;

    /// <summary>By <see cref="CustomizeTab"/>.</summary>
    public readonly Button[] buttons;
    public readonly VirtualList<ProductRowEntry> scroller;
    public readonly SelectedCharacterView characterView = new(PREVIEW_SCALE);
    public readonly Label productTitleText, productDescriptionText, dyeNotVisibleText;
    public readonly Label makeOverPriceText, gemsPriceText, goldText, gemsText;
    public readonly Button okButtonGreen, unlockButton;
    public readonly Widget purchaseUnlockObj;

    private readonly Widget dyeNotVisibleObj;
    private readonly Sparkles sparkles = new(reach: 110);
    private readonly Animator makeOverAnimator;

    public CharacterCustomizationUI()
    {
        // A tab's place in this array is its CustomizeTab value, so the order may not change
        // without the enum.
        buttons =
        [
            tab("look-head", "Hat", showHats), tab("look-body", "Shirt", showShirts),
            tab("look-legs", "Pants", showPants), tab("look-feet", "Boots", showBoots),
            tab("look-comb", "Hair", showHairTypes), tab("look-hair", "Hair Color", showHairColor),
            tab("look-eye", "Eyes", showEyeColors), tab("look-skin", "Skin", showSkinTones),
        ];
        // The list is not handed the products: it asks GetNumberOfCells for the row count and
        // GetCellView for a row's view.
        scroller = new(bar: null, GetNumberOfCells, _ => ProductRowEntry.HEIGHT, () => new ProductRowEntry(), GetCellView);

        // Wraps the view so that the animation can move this outer stack by its Offset, while the
        // view keeps its own shift of -2 * 5 = -10.
        var figure = new Stack(characterView.Shifted(0, -2 * PREVIEW_SCALE));
        var mirror = new Showcase(PREVIEW_SCALE,
            figure.Floating(),
            sparkles.Floating(),
            dyeNotVisibleObj = Skin.Shade(dyeNotVisibleText = Skin.Paragraph().TextCentered()).At(Anchor.Top, 0, 4),
            Skin.TurnButtons(characterView));
        var purse = new Row(Skin.Gap,
            Skin.Inset(Skin.IconText("gold", goldText = Skin.Text().Colored(TextColor.Gold)).Centered().Grow()).Grow(),
            Skin.Inset(Skin.IconText("gem", gemsText = Skin.Text().Colored(TextColor.Gems)).Centered().Grow()).Grow());

        purchaseUnlockObj = new Column(gap: 3,
            Skin.IconText("gem", gemsPriceText = Skin.Inscription().InBold()).Centered(),
            unlockButton = Skin.Button(Tone.Violet, "lock", "Unlock", unlockProduct)).Centered();
        var details = Skin.Parchment(new Row(gap: 6,
            new Column(gap: 2,
                productTitleText = Skin.Inscription().InBold().InSize(2 * Font.NativeSize),
                productDescriptionText = Skin.Inscription())
            { Justify = Align.Center }.Grow(),
            purchaseUnlockObj).Grow()).Padded(10, 6);
        var footer = new Row(Skin.Gap,
            Skin.Button(Tone.Wood, "Back", back).Silent(),
            Skin.Button(Tone.Wood, "Reset", resetChanges),
            new Spacer(),
            Skin.Caption("Cost"),
            Skin.IconText("gold", makeOverPriceText = Skin.Text().InBold()).Inset(right: 4),
            okButtonGreen = Skin.Button(Tone.Green, "Apply", doMakeover).Wide(80));

        // Purse and footer share FOOTER_HEIGHT, so the bottom rows of both columns are equally
        // tall. The empty cells come first in the stack, behind the scroller, and keep room for 3
        // rows.
        Root = Skin.Framed(new Row(gap: 6,
            new Column(Skin.Gap, Skin.HudPanel(mirror.Grow()).Padded(3).Grow(), purse.Tall(FOOTER_HEIGHT)).Wide(MIRROR_WIDTH),
            new Column(Skin.Gap,
                new Grid(columns: 4, gap: 2, buttons),
                Skin.Panel(new Stack(emptyCells(), scroller)),
                details.Grow(),
                footer.Tall(FOOTER_HEIGHT)).Grow()));

        // The figure moves to -20 and is back at 0.3 s, then to -6 and back at 0.5 s, while the
        // sparkles run the full 1.2 s before hideMakeoverAnimation is called. Attach holds the
        // animator until the window has an object to put it on.
        makeOverAnimator = Attach(new Animator(new Clip(MAKEOVER_ANIMATION, 1.2f)
            .Track(sparkles.pose, (0, 0), (1.2f, 1))
            .Track(y => figure.Offset = new(0, y), (0, 0), (0.15f, -20), (0.3f, 0), (0.4f, -6), (0.5f, 0))
            .AtEnd(hideMakeoverAnimation)));
    }

    /// <summary>They give the list its height, and show through where it is shorter.</summary>
    private static Column emptyCells() => new Column(gap: 0, Enumerable.Range(0, ROWS_IN_VIEW).Select(_ =>
        new ProductRowEntry().With(row => row.SetData([], default, null)))).Faded(0.4f);

    private static Button tab(string icon, string caption, Action show) =>
        Skin.ListRow(show, Skin.Icon(icon), Skin.Text(caption).Grow()).Padded(5, 6, 2, 6);
}
