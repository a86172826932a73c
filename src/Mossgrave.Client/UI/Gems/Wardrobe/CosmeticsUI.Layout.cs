/*
 * Builds the wardrobe window: a tab for each equipment slot, filters above the list of cosmetics,
 * and a card for the chosen one beside it. Card and vacancy lie in the same stack, and showCard
 * conceals one of them. The list fetches its rows through GetNumberOfCells and GetCellView, while
 * tabs, filters and buttons call the methods that change the listing or act on the chosen
 * cosmetic.
 */
namespace Mossgrave.Client;

public sealed partial class CosmeticsUI
{
    private const float CARD_WIDTH = 196, FILTER_WIDTH = 96, BUTTON_HEIGHT = 24;

    private static readonly EquipmentType[] tabTypes =
    [
        EquipmentType.Mount, EquipmentType.Head, EquipmentType.Body,
        EquipmentType.Legs, EquipmentType.Weapon, EquipmentType.Shield,
    ];

    public readonly Dictionary<EquipmentType, Button> tabButtonsDict;
    public readonly VirtualList<CosmeticEntry> scroller;
    public readonly Dropdown categoryDropdown;
    public readonly ShopEntry playerCard;
    public readonly ProductButtons buttons;
    public readonly Widget emptyListView;

    private readonly Toggle sortToggle, hideToggle;
    private readonly Label descriptionText, hintText;
    private readonly Widget card, turnButtons;

    /// <summary>The clearing at dusk, with nobody in it: what stands in for the card while nothing is chosen.</summary>
    private readonly Widget vacancy = Skin.Inset(new Showcase(scale: 5) { tint = Color.White.WithAlpha(0.25f) }.Grow()).Padded(2);

    public CosmeticsUI()
    {
        tabButtonsDict = tabTypes.ToDictionary(type => type, tab);
        // This location makes the tile static: it neither reacts to selection nor turns by itself,
        // so the card gets turn buttons for its view.
        playerCard = Attach(new ShopEntry(ShopEntry.Location.Cosmetics));
        scroller = Skin.List(GetNumberOfCells, _ => ROW_HEIGHT, () => new CosmeticEntry(), GetCellView);

        // The sort toggle takes its first state from isSortedOnOwned, so that switch and list
        // agree from the start. The option texts are also what showTag receives, so "All" and
        // "Owned" have to match its cases exactly.
        var filters = new Row(gap: 10,
            categoryDropdown = Skin.Dropdown(["All", "Owned", .. Enum.GetValues<CosmeticTag>().Select(nameOf)], OnDropdownChanged)
                .Wide(FILTER_WIDTH),
            new Spacer(),
            sortToggle = Skin.Toggle("Owned first", toggleSortOwned).With(toggle => toggle.IsOn = isSortedOnOwned),
            hideToggle = Skin.Toggle("Hide owned", toggleHideOwned));
        emptyListView = new Column(gap: 14,
            Skin.Icon("menu-wardrobe").With(icon => icon.Scale = new(2)),
            Skin.Caption("Nothing here but moths.").TextCentered()).Centered();
        card = new Column(Skin.Gap,
            new Stack(playerCard.Root, turnButtons = Skin.TurnButtons(playerCard.characterView).Inset(7, 0, 7, 36)).Grow(),
            Skin.Parchment(new Stack(descriptionText = Skin.Inscription().TextCentered()).Grow()).Padded(8, 3).Tall(32),
            hintText = Skin.Caption().TextCentered(),
            buttons = new ProductButtons(buyItem, equipItem).Tall(BUTTON_HEIGHT));

        Root = Skin.Framed(Skin.Tabbed(tabButtonsDict.Values, Skin.Panel(new Row(gap: 6,
            new Column(Skin.Gap, filters, Skin.Inset(new Stack(scroller, emptyListView).Grow()).Grow()).Grow(),
            new Stack(vacancy, card).Wide(CARD_WIDTH)).Grow())));
    }

    /// <summary>
    /// Only spaces may be added to a tag's name, because showTag removes them and parses the rest:
    /// "World Drop" goes back to WorldDrop.
    /// </summary>
    private static string nameOf(CosmeticTag tag) => tag switch
    {
        CosmeticTag.WorldDrop => "World Drop",
        CosmeticTag.GemShop => "Gem Shop",
        _ => tag.ToString(),
    };

    /// <summary>
    /// The icon's name comes from the enum, so EquipmentType.Mount needs an icon called
    /// "look-mount".
    /// </summary>
    private Button tab(EquipmentType type) => Skin.Tab(
        Skin.IconText($"look-{type.ToString().ToLowerInvariant()}", Skin.Text(type.ToString())), () => showType(type))
        .Padded(8, 4, 10, 1);
}
