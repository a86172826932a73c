/*
 * Builds the crafting window: two tabbed pages, for recipes and for finished items, above a strip
 * that holds the amount controls and the progress bar. The constructor makes the parts, wires
 * their buttons to the methods that act on the recipe and the job, and then assembles them. It
 * also makes the two clips that carry a finished item to its place. The widgets start without
 * recipe data, which the selection and job methods fill in later.
 */
using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

public sealed partial class CraftingUI
{
    /// <summary>
    /// These names tie playCraftedItem to the clips made in the constructor, so both must use the
    /// same constants.
    /// </summary>
    private const string INTO_TAB_CLIP = "CraftingUICraftedItem", INTO_STORAGE_CLIP = "CraftingUICraftedItemCraftedTab";
    private const float WIDTH = 384, LIST_WIDTH = 162;
    /// <summary>
    /// Slots are paired with ingredients by position, and the pairing stops at the shorter list. A
    /// recipe with more ingredients than this needs more slots, as checkResources counts those
    /// without one too.
    /// </summary>
    private const int INGREDIENT_SLOTS = 3;

    public readonly Label craftedTabText = Skin.Text().WithMarkup().TextCentered(), levelText = Skin.Heading();
    public readonly Bar levelProgressFill = Skin.Bar(BarColor.Experience);
    public readonly Column craftingCategoriesHolder = new(gap: 2);
    public readonly Image recipeImage = new(), craftedItemImage = new();
    public readonly Label recipeName = Skin.Heading().Truncated(), itemCountText = Skin.WorldText();
    public readonly Label itemRequiredLevel = Skin.Text(), itemRequiredClassText = Skin.Text();
    public readonly Label recipeDescription = ItemHoverUI.descriptionLabel();
    public readonly List<StaticItemSlot> ingredientSlots =
        [.. Enumerable.Range(0, INGREDIENT_SLOTS).Select(_ => new StaticItemSlot(LARGE))];
    public readonly Label craftAmountText = Skin.Text().TextCentered(), craftButtonText = Skin.Text();
    public readonly Button craftButton;
    public readonly Widget craftingControls;
    public readonly CraftingProgressBar craftingProgressBar;
    public readonly TabPage recipesUI;
    public readonly CraftingStorageUI craftingStorageUI;

    private readonly Label titleText = Skin.Heading();
    private readonly Image skillImage = new();
    private readonly ScrollView recipeList;
    private readonly Widget recipeDetails;
    private readonly Animator animator;

    public CraftingUI()
    {
        recipeList = Skin.Scroll(craftingCategoriesHolder);
        // Kept in a field because forgetRecipe hides the details and showProduct brings them back.
        recipeDetails = details();
        recipesUI = new TabPage(Skin.Tab("Recipes", showRecipes),
            new Row(Skin.Gap, Skin.Inset(recipeList.Grow()).Wide(LIST_WIDTH), Skin.Panel(recipeDetails.Grow()).Grow()));
        craftingStorageUI = new CraftingStorageUI(Skin.Tab(craftedTabText, showCraftingStorage).AtLeast(width: 72));
        craftButton = Skin.Button(Tone.Green, craftButtonText, craftRecipe);
        craftingControls = controls();
        craftingProgressBar = new CraftingProgressBar(cancelCrafting);
        // flight is handed craftingStorageUI.Root here, so the storage page must exist by now. The
        // progress bar is read later, when the clip runs.
        animator = Attach(new Animator(flight(INTO_TAB_CLIP, craftedTabText), flight(INTO_STORAGE_CLIP, craftingStorageUI.Root)));
        // Stays off until playCraftedItem turns it on for a finished item.
        animator.Enabled = false;

        var pages = new Stack(Embed(recipesUI), Embed(craftingStorageUI));
        // The controls and the progress bar are stacked in one place; showJobOrControls shows one
        // and hides the other.
        var window = Skin.Window(titleText, Hide,
            Skin.Tabbed([recipesUI.tab, craftingStorageUI.tab, new Spacer(), level()], pages).Grow(),
            new Stack(craftingControls, craftingProgressBar).Tall(Skin.SlotSize));
        // Floats free of the layout so that the clips can move it across the window, and lets
        // clicks through to what lies beneath.
        window.Add(craftedItemImage.Floating().ClickThrough().Hidden());
        Root = new StationLayout(window.Sized(WIDTH, InventoryUI.HEIGHT));
    }

    private Row level() =>
        new Row(Skin.Gap, skillImage.Fitted().Sized(16), Skin.Caption("Level"), levelText, levelProgressFill.Wide(80))
            .Inset(right: 8);

    /// <summary>
    /// The description alone scrolls and takes the spare height, so a long text does not push the
    /// ingredients out.
    /// </summary>
    private Column details() => new(Skin.Gap,
        new Row(gap: 6,
            Skin.ItemFrame(recipeImage, itemCountText),
            new Column(gap: 1, recipeName, itemRequiredLevel, itemRequiredClassText).Aligned(y: Align.Center).Grow()),
        Skin.Divider(),
        Skin.Scroll(recipeDescription.TextTop()).Grow(),
        Skin.Caption("Ingredients"),
        new Row(gap: 2, ingredientSlots));

    /// <summary>
    /// The amount buttons are as wide as the recipe list, which leaves the craft button the width
    /// under the details.
    /// </summary>
    private Row controls() => new(Skin.Gap,
        new Row(gap: 2,
            Skin.Button(Tone.Wood, "Min", setMin).Aligned(y: Align.Center).Grow(),
            Skin.Stepper(craftAmountText, removeOne, addOne),
            Skin.Button(Tone.Wood, "Max", addMax).Aligned(y: Align.Center).Grow()).Wide(LIST_WIDTH),
        craftButton.Grow());

    /// <summary>The finished item swells over the progress bar, then flies to where it is kept.</summary>
    private Clip flight(string name, Widget destination)
    {
        // Points on the clip's time line. The item grows to 2.5 times its size, has shrunk to 2
        // when it sets off, and lands at its normal size.
        const float SWOLLEN = 0.2f, LEAVES = 0.35f, ARRIVES = 0.8f;

        return new Clip(name, ARRIVES)
            .Track(size => craftedItemImage.Scale = new Vector2(size), (0, 1f), (SWOLLEN, 2.5f), (LEAVES, 2f), (ARRIVES, 1f))
            .Track(fly, (0, 0f), (LEAVES, 0f), (ARRIVES, 1f))
            .AtEnd(showHideCraftingControls);

        // Squaring makes the flight start slowly: at a way of 0.5 the item has covered a quarter
        // of the distance. Both centres are read on each call, so the path follows a window that
        // moves.
        void fly(float way) => craftedItemImage.CenterOn(
            Vector2.Lerp(craftingProgressBar.itemImage.ScreenRect.Center, destination.ScreenRect.Center, way * way));
    }
}
