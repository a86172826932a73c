/*
 * Keeps the chosen stack and the two counts that the slider gives, and sends them as a request on
 * confirmation. Show has to store the item first, since sliderChanged reads it and returns early
 * on null.
 */
using static Mossgrave.Client.ContainerActionRequest;
using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

/// <summary>Asks how much of a stack to split off. Where the new stack goes is the server's choice.</summary>
public sealed partial class SplitItemUI : BaseUI
{
    private const float HALF = 0.5f;

    public Item? item;
    public int oldItemCount = 1, newItemCount = 1, itemIndex = -1;
    public SlotType slotType;

    public static SplitItemUI ui => Instance<SplitItemUI>.Required;

    public void Show(SlotType slotType, Item item, int itemIndex)
    {
        (this.slotType, this.item, this.itemIndex) = (slotType, item, itemIndex);
        oldItemImage.Sprite = newItemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(item.itemId);
        slider.Value = HALF;
        // Called directly, so the counts fit the new item whether or not setting the slider
        // reports a change.
        sliderChanged(HALF);
        Show();
        Root.Select();
    }

    public void sliderChanged(float value)
    {
        if (item is null) return;

        // For a stack of 7, a half gives 3 and leaves 4; the slider's ends give 1 and 6.
        newItemCount = Math.Max(1, Math.Min((int)(item.count * value), item.count - 1));
        oldItemCount = item.count - newItemCount;
        oldItemCountText.Text = oldItemCount.ToString();
        newItemCountText.Text = newItemCount.ToString();
    }

    public void splitStack()
    {
        // The cast works because both enums share their numbers.
        var container = (ContainerType)slotType;
        Network.send(new ContainerActionRequest(ContainerAction.SPLIT, container, container, itemIndex, newItemCount));
        Hide();
    }

    protected override void OnWake() => Instance<SplitItemUI>.Claim(this);
}
