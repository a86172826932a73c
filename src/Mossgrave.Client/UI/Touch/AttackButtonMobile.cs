/*
 * Handles the pointer itself and leaves the repeating to the base class, whose tick calls swing
 * while the button is held. A swing follows the shared aim if the dial is open or the last aim
 * still holds, and is a plain one otherwise.
 */
namespace Mossgrave.Client;

/// <summary>The attack button of phones, which is dragged to aim.</summary>
public sealed class AttackButtonMobile : AttackButton
{
    public readonly AimDial aimObj;

    private readonly Image face;

    public AttackButtonMobile() : this(new Image(Skin.Sprite("attack")))
    {
    }

    private AttackButtonMobile(Image face) : base(face)
    {
        this.face = face;
        Add(Skin.Icon("class-warrior").Fitted().Sized(32), aimObj = new AimDial(this));
    }

    public bool isButtonPressed => pointerDown;

    public bool isAiming => aimObj.isAiming;

    protected override void swing()
    {
        if (isAiming || AimCache.cache.holds) Player.player.tryAimedSwing(AimCache.cache.direction);
        else base.swing();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        face.Sprite = Skin.Sprite("attack-pressed");
        aimAt(pointer.Position);
        // Goes before attack, which begins with a plain swing, so that an aim that still holds is
        // used first. attack then sets pointerDown for the repeats.
        swing();
        attack();
    }

    protected override bool OnBeginDrag(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer) => aimAt(pointer.Position);

    protected override void OnPointerUp(PointerEvent pointer)
    {
        face.Sprite = Skin.Sprite("attack");
        stopAttacking();
        aimObj.close();
    }

    private void aimAt(Vector2 finger)
    {
        bool hasBegun = aimObj.tryOpen(finger);
        // Must run on every drag to turn the aim; what follows the return is only for the moment
        // the dial opens.
        aimObj.follow(finger);
        if (!hasBegun) return;

        // Makes AimCache.holds true until the character moves, so the aim outlasts the release of
        // the button.
        AimCache.cache.lastAimPos = Player.player.position;
        swing();
    }
}
