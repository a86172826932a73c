/*
 * Follows the finger itself and triggers the ability when it lifts. Meanwhile aimAt opens the
 * dial, which writes the direction into AimCache, and shows the aim in the world; on release
 * targetFor turns that direction into a point. The cache is shared with the attack button, so an
 * aim taken there can serve here too.
 */
namespace Mossgrave.Client;

/// <summary>The ability button of phones. It triggers on release, and an aimed ability is dragged first.</summary>
public sealed class AbilityButtonMobile : AbilityButton
{
    private const float AIM_REACH = 0.8f, HELD_SCALE = 0.9f;

    public readonly AimDial aimObj;
    public readonly CancelAbilityButton cancelButton;

    public AbilityButtonMobile(CancelAbilityButton cancelButton) : base(isRound: true)
    {
        this.cancelButton = cancelButton;
        aimObj = Add(new AimDial(this));

        // Aiming may begin before a charge is ready, while the plain button is still disabled.
        (button.IgnoresPointer, BlocksPointer) = (true, true);
    }

    public bool isAiming => aimObj.isAiming;

    public bool isCancelled() => cancelButton.isCancelled();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        // A cancel from an earlier press must not stop this one.
        cancelButton.cancelled = false;
        image.Scale = new(HELD_SCALE);
        aimAt(pointer.Position);
    }

    protected override bool OnBeginDrag(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer) => aimAt(pointer.Position);

    protected override void OnPointerUp(PointerEvent pointer)
    {
        // Comes before the clean-up, since closing the dial ends isAiming, on which the target
        // depends.
        if (isUsable && IsShowing && !isCancelled()) trigger(targetFor(pointer.Position));

        image.Scale = Vector2.One;
        cancelButton.hide();
        Player.player.hideAim();
        aimObj.close();
    }

    private void aimAt(Vector2 finger)
    {
        // With no ability, or one that is not aimed, the dial stays shut and dragging has no
        // effect.
        if (ability is not { isAimed: true }) return;

        // True only at the moment the dial opens, so the cancel button is shown once per aim.
        if (aimObj.tryOpen(finger)) cancelButton.show();
        aimObj.follow(finger);
        if (isAiming)
            Player.player.showAbilityAim(AimCache.cache.direction, AimCache.cache.angle, aimObj.distanceTo(finger) * AIM_REACH);
    }

    /// <summary>
    /// With an open dial, or an aim that still holds, a player at (100, 50) and a direction of (0,
    /// 30) give (100, 80). Otherwise the player object chooses the target.
    /// </summary>
    private Vector2 targetFor(Vector2 finger)
    {
        aimObj.follow(finger);
        return isAiming || AimCache.cache.holds
            ? Player.player.position + AimCache.cache.direction
            : Player.player.getDirectionalTarget();
    }
}
