/*
 * Turns the pointer's place into a cancel flag: entering sets the flag and tints the image,
 * leaving undoes both, and a drop sets the flag.
 */
namespace Mossgrave.Client;

/// <summary>Shows while an ability is aimed. Letting go over it keeps the charge.</summary>
public sealed class CancelAbilityButton : Stack
{
    private static readonly Color hoveredColor = Color.FromHex(0x80F7FF);

    public readonly Image baseImg = new(Skin.Sprite("aim-cancel"));
    public bool cancelled;

    public CancelAbilityButton()
    {
        Add(baseImg, Skin.Icon("close").Fitted().Sized(22), Skin.WorldText("Cancel").Floating().At(Anchor.Top, 0, -12));
        hide();
    }

    public bool isCancelled() => cancelled;

    public void show()
    {
        setCancelled(false);
        Concealed = false;
    }

    /// <summary>
    /// Does not clear the flag itself; show() does that, so each new showing starts out as not
    /// cancelled.
    /// </summary>
    public void hide() => Concealed = true;

    protected override void OnPointerEnter(PointerEvent pointer) => setCancelled(true);

    protected override void OnPointerExit(PointerEvent pointer) => setCancelled(false);

    protected override void OnDrop(PointerEvent pointer) => cancelled = true;

    /// <summary>
    /// Sets flag and tint together, so the highlight tells the player what letting go would do.
    /// </summary>
    private void setCancelled(bool isOver) => (cancelled, baseImg.Color) = (isOver, isOver ? hoveredColor : Color.White);
}
