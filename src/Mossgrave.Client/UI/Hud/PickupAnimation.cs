/*
 * Plays one short banner for each gained item, in the order they arrive. pickedUp queues the item
 * and starts the banner only if none is open; the end of each clip calls checkQueue again, which
 * shows the next item or closes the banner when the queue is empty.
 */
namespace Mossgrave.Client;

/// <summary>The banner that names what the player has gained, one item after another.</summary>
public sealed class PickupAnimation : BaseUI
{
    private const string STATE = "PickupItem";
    private const float SECONDS = 1.3f, FADE_SECONDS = 0.15f, RISE = 8, HEIGHT_ABOVE_BOTTOM = 84, ICON_SIZE = 16;

    public readonly Image itemImage = new Image().Sized(ICON_SIZE);
    public readonly Label itemNameText = Skin.Text();

    private readonly Queue<Item> pickedUpQueue = [];
    private readonly Animator animator;

    public PickupAnimation() : base(CanvasOrder.Banner)
    {
        var banner = Skin.HudPanel(new Row(Skin.Gap, itemImage, itemNameText.Centered().Inset(right: 2)));
        Root = new Stack(banner.At(Anchor.Bottom)).Inset(bottom: HEIGHT_ABOVE_BOTTOM).ClickThrough();
        // The banner fades in over 0.15 s while moving from offset 8 to 0, holds until 1.15 s,
        // then fades out towards -8 by 1.3 s. AtEnd drives the queue onward; without it the banner
        // would stay open and later items would only pile up.
        animator = Attach(new Animator(new Clip(STATE, SECONDS)
            .Track(alpha => banner.Alpha = alpha, (0, 0), (FADE_SECONDS, 1), (SECONDS - FADE_SECONDS, 1), (SECONDS, 0))
            .Track(y => banner.Offset = new(0, y), (0, RISE), (FADE_SECONDS, 0), (SECONDS - FADE_SECONDS, 0), (SECONDS, -RISE))
            .AtEnd(endAnimation)));
    }

    public static PickupAnimation ui => Instance<PickupAnimation>.Required;

    public bool inAnimation => isOpen;

    public void pickedUp(Item item)
    {
        pickedUpQueue.Enqueue(item);
        if (!inAnimation) checkQueue();
    }

    public void endAnimation() => checkQueue();

    protected override void OnWake() => Instance<PickupAnimation>.Claim(this);

    private void checkQueue()
    {
        // Being open doubles as the mark that a clip is running, which pickedUp tests.
        setOpen(pickedUpQueue.TryDequeue(out var item));
        if (item is null) return;

        itemImage.Sprite = SpriteAtlasLoader.instance.getPickupSprite(item.itemId, item.count);
        itemNameText.Text = item.count > 1 ? $"{item.count}x {item.name}" : item.name;
        animator.Play(STATE);
    }
}
