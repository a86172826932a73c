/*
 * Overlays a crafting station on the map while it works. init places a pooled object over the
 * chest, OnStep counts the time down and fills the bar, and playCraftedAnimation swaps the drawn
 * chest for an animated one until the animation's endAnimation event swaps it back. isInitialized
 * keeps OnStep idle from destroyStation until the next init.
 */
namespace Mossgrave.Client;

/// <summary>Shows a running craft on the map: its progress, and each finished item dropping into the station's chest.</summary>
public sealed class CraftingStation : PooledObject
{
    /// <summary>The chest takes this column of the station and the next.</summary>
    private const int CHEST_COLUMN = 3;

    private static readonly Vector2 forgeChestOffset = new(12, 16);

    public readonly Bar progressBar = Skin.Bar(BarColor.Progress);
    public readonly SpriteRenderer itemImage;
    public readonly SpriteRenderer spriteRenderer;
    public Cell tilePos;
    public int craftingStationTileIndex;
    public float currentCraftingTime;
    public float currentCraftingTimeLeft;
    public bool isInitialized;
    public bool destroyOnEndAnimation;

    private readonly Animator animator;
    private readonly WorldCanvas barCanvas;

    private CraftingStation(SceneObject station)
    {
        spriteRenderer = station.Add(new SpriteRenderer());
        itemImage = station.AddChild("Item").Add(new SpriteRenderer());
        barCanvas = station.AddChild("Progress", new Vector3(10, 6, 0)).Add(new WorldCanvas(progressBar.Wide(48)));
        animator = station.Add(Animator.Load("crafting-station"));
        animator.On(nameof(endAnimation), endAnimation);
    }

    public static Template template { get; } = new("CraftingStation", station => station.Add(new CraftingStation(station)));

    public void init(int craftingStationTileIndex, Skill skill, float currentCraftingTime, float currentCraftingTimeLeft)
    {
        var map = GameMap.instance;
        this.craftingStationTileIndex = craftingStationTileIndex;
        tilePos = map.indexToTilePos(craftingStationTileIndex);
        // Cleared for reuse: a flag left from the last craft would send the station back to the
        // pool after its first item.
        destroyOnEndAnimation = false;
        progressBar.amount = 0;
        refreshCrafting(currentCraftingTime, currentCraftingTimeLeft);
        // Needs tilePos from above, because it shows the map's chest tiles at that cell.
        setAnimating(false);

        // World y grows upwards, hence the minus: a tilePos of (10, 5) puts the corner 13 cells
        // right and 5 down.
        var chestCorner = new Vector2(tilePos.X + CHEST_COLUMN, -tilePos.Y) * GameMap.CELL_SIZE;
        Owner.Position = new Vector3(skill == Skill.BLACKSMITHING ? chestCorner + forgeChestOffset : chestCorner, 0);
        spriteRenderer.SortingOrder = map.fringeSortOrder;
        barCanvas.SortingOrder = map.fringeSortOrder + 1;
        itemImage.SortingOrder = map.fringeSortOrder + 2;
        isInitialized = true;
    }

    /// <summary>
    /// The bar is not touched here; the next OnStep redraws it from both times, or leaves it as it
    /// is when no time is left.
    /// </summary>
    public void refreshCrafting(float currentCraftingTime, float currentCraftingTimeLeft) =>
        (this.currentCraftingTime, this.currentCraftingTimeLeft) = (currentCraftingTime, currentCraftingTimeLeft);

    public void playCraftedAnimation(int itemID)
    {
        itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(itemID);
        setAnimating(true);
        animator.Play("CraftingStationCraftedItem");
    }

    public void endAnimation()
    {
        setAnimating(false);
        if (destroyOnEndAnimation) destroyStation();
    }

    /// <summary>
    /// Removal waits for the next endAnimation, so an item that is dropping is seen to land;
    /// destroyStation removes at once.
    /// </summary>
    public void destroyAfterAnimation() => destroyOnEndAnimation = true;

    public void destroyStation()
    {
        // Brings back the map's own chest, which would stay hidden if the station left in
        // mid-animation.
        setAnimating(false);
        isInitialized = false;
        Game.game.craftingStations.Remove(craftingStationTileIndex);
        ObjectPooler.instance.returnToPool(this);
    }

    protected override void OnStep()
    {
        if (!isInitialized || currentCraftingTimeLeft <= 0) return;

        // Times are in milliseconds and the step in seconds. With 1000 left of 4000 the bar stands
        // at 1 - 0.25 = 0.75.
        currentCraftingTimeLeft -= Clock.Step * 1000;
        progressBar.amount = 1 - currentCraftingTimeLeft / currentCraftingTime;
    }

    /// <summary>The animated chest stands in for the one that is drawn on the map.</summary>
    private void setAnimating(bool isAnimating)
    {
        animator.Enabled = spriteRenderer.Enabled = itemImage.Enabled = isAnimating;
        // Covers both chest columns: for a station at x 10, tiles 13 and 14.
        for (int x = tilePos.X + CHEST_COLUMN; x <= tilePos.X + CHEST_COLUMN + 1; x++)
        {
            if (isAnimating) GameMap.instance.hideTile(x, -tilePos.Y);
            else GameMap.instance.showTile(x, -tilePos.Y);
        }
    }
}
