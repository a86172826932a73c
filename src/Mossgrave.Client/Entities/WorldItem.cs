/*
 * Shows an item on the ground with its shadow, and with an outline and name label while
 * highlighted. OnAttach builds the fixed structure of child objects, and init fills it with a
 * given item's sprite, name, rarity colour and size. All init's results go into the same
 * renderers, label and collider, so one object can show different items in turn.
 */
namespace Mossgrave.Client;

/// <summary>An item lying on the map.</summary>
public sealed class WorldItem : PooledObject
{
    private const float LABEL_HEIGHT = 9;

    public static readonly Template template = new("WorldItem", made => made.Add(new WorldItem()));

    /// <summary>The sprite again, flattened and dark, as it would fall with the light from the top left.</summary>
    private static readonly Vector3 shadowPlace = new(1, -4, 0);
    private static readonly Vector2 shadowScale = new(1, 0.5f);

    private readonly SpriteRenderer spriteRenderer = new() { SortingOrder = 1 };
    private readonly SpriteRenderer shadowRenderer = new() { Color = Color.Black.WithAlpha(0.3f) };
    private readonly SortingGroup sortingGroup = new();
    private readonly OutlineSprite outlineSprite;
    private readonly BoxCollider boxCollider = new();
    private readonly Label nameText = PlateSkin.label();
    private readonly WorldCanvas canvas = new(sortingOrder: PlateSkin.PLATE_ORDER);

    /// <summary>
    /// The outline needs the sprite renderer, and a field initializer can't refer to another
    /// instance field, so it is made here.
    /// </summary>
    private WorldItem() => outlineSprite = new OutlineSprite(spriteRenderer);

    public int id { get; private set; }

    public int itemID { get; private set; }

    public int amount { get; private set; }

    public ItemType itemType { get; private set; }

    /// <summary>
    /// The label is the store for the name, so gold answers "Gold" and not the name in its item
    /// data.
    /// </summary>
    public string name => nameText.Text;

    public void init(int id, int itemID, int amount)
    {
        (this.id, this.itemID, this.amount) = (id, itemID, amount);

        var item = GameData.data.getItem(itemID);
        var sprites = SpriteAtlasLoader.instance;
        itemType = item.itemType;
        nameText.Text = itemType == ItemType.Gold ? "Gold" : item.name;
        nameText.Color = Utils.getRarityColor(item.rarity);

        // Gold's picture depends on the amount. Other items use their floor sprite and fall back
        // on the inventory sprite when there is none.
        var sprite = itemType == ItemType.Gold
            ? sprites.getGoldsprite(amount)
            : sprites.getFloorSprite(itemID) ?? sprites.getInventorySprite(itemID);
        spriteRenderer.Sprite = shadowRenderer.Sprite = sprite;
        // With no sprite the collider keeps the size it had.
        if (sprite is not null) boxCollider.Size = sprite.Size;

        sortingGroup.SortingOrder = GameMap.instance.fringeSortOrder - 1;
        // Whatever was highlighted before, a newly filled item starts with no outline and its
        // label off.
        removeHighlight();
    }

    public void highlight() => setHighlighted(true);

    public void removeHighlight() => setHighlighted(false);

    public bool isVisible() => spriteRenderer.IsVisible;

    protected override void OnAttach()
    {
        Owner.Layer = PhysicsLayers.WORLD_ITEM;
        Owner.Add(boxCollider);

        // The group keeps the shadow, which lies lower on the screen, behind the item.
        var look = Owner.AddChild("Look");
        // The group sits on a child of its own, so it sorts the sprite and shadow together while
        // the label keeps the order of its canvas.
        look.Add(sortingGroup);
        var shadow = look.AddChild("Shadow", shadowPlace);
        shadow.LocalScale = shadowScale;
        shadow.Add(shadowRenderer);
        look.Add(spriteRenderer);
        look.Add(outlineSprite);

        canvas.Root = nameText;
        Owner.AddChild("Label", new(0, LABEL_HEIGHT, 0)).Add(canvas);
    }

    private void setHighlighted(bool isHighlighted)
    {
        // Outline and label are switched together here, so the two can't get out of step.
        outlineSprite.setState(isHighlighted ? OutlineSprite.State.Outline : OutlineSprite.State.None);
        canvas.Enabled = isHighlighted;
    }
}
