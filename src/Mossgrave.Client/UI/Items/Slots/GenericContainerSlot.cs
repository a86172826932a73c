namespace Mossgrave.Client;

/// <summary>Shows the item at one index of one container. By itself it only opens the tooltip.</summary>
public class GenericContainerSlot : Image
{
    /// <summary>Sides of a slot. A large one shows its item at twice the size.</summary>
    public const float SMALL = 28, LARGE = 36;

    public readonly SlotType slotType;

    /// <summary>What the slot accepts; everything while the list is empty.</summary>
    public readonly List<ItemType> itemTypes = [];

    public readonly Image inventoryImage;
    public readonly Label itemText;
    public Item? item;
    public int index = -1;
    public bool isInTrade;

    private readonly Sprite face = Skin.Sprite("slot"), hoveredFace = Skin.Sprite("slot-hover");

    public GenericContainerSlot(SlotType slotType, float size = SMALL)
    {
        this.slotType = slotType;
        Sprite = face;
        this.Sized(size).Holding(
            inventoryImage = new Image().Fitted().Stretched().Inset(2).ClickThrough().Hidden(),
            itemText = Skin.WorldText().At(Anchor.BottomRight, -3, 0).Hidden());
    }

    /// <summary>The numbers are those of the containers on the wire.</summary>
    public enum SlotType { Inventory, Bank, Trade, Static, Equipment, Crafting, ToolBelt, Quest }

    /// <summary>The place on the screen that the tooltip stands beside.</summary>
    public Rect hoverPosition => ScreenRect;

    public Item? getItem() => item;

    public virtual void setItem(Item? item)
    {
        this.item = item;
        if (item is not null) inventoryImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(item.itemId);
        setVisibility(true);
    }

    public virtual void clearSlot() { }

    public void setVisibility(bool toggle)
    {
        inventoryImage.Visible = itemText.Visible = toggle && item is not null;
        if (!toggle || item is null) return;

        setText(item.count.ToString());
        setTextColor(Color.White);
    }

    public virtual void setImageColor(Color color) => inventoryImage.Color = color;

    public virtual void setText(string text) => itemText.Text = text;

    public virtual void setTextColor(Color color) => itemText.Color = color;

    public virtual bool canDrop(GenericContainerSlot fromSlot, Item? item) =>
        itemTypes.Count == 0 || (item is not null && itemTypes.Contains(item.itemType));

    protected override void OnPointerDown(PointerEvent pointer) => ItemHoverUI.hideItemPopups();

    protected override void OnClick(PointerEvent pointer) => ItemHoverUI.ui.Show(this, item, index);

    protected override void OnPointerEnter(PointerEvent pointer) => Sprite = hoveredFace;

    protected override void OnPointerExit(PointerEvent pointer) => Sprite = face;
}
