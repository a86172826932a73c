namespace Mossgrave.Client;

/// <summary>Triggers an ability, and shows its charges and the way to the next one.</summary>
public class AbilityButton : Stack
{
    private const string CHARGE_STATE = "ChargeAbility";
    private const float SPENT_ALPHA = 0.3f, FLASH_SECONDS = 0.35f, FLASH_GROWTH = 1.7f;

    public readonly Button button;
    public readonly Image image = new() { BlocksPointer = false };

    /// <summary>A copy of the icon that swells and fades when a charge comes or goes.</summary>
    public readonly Image secondaryImage = new Image().Floating().Faded(0).ClickThrough();

    /// <summary>Sweeps the icon back in while no charge is ready.</summary>
    public readonly Image chargeImage = new Image().Filled(FillFrom.Clockwise).Floating().ClickThrough().Hidden();

    /// <summary>Sweeps along the rim while a further charge is on its way.</summary>
    public readonly Image extraChargeImage;

    public readonly Label chargesText = Skin.WorldText().InBold();
    public readonly Animator animator;
    public Ability? ability;
    public int numCharges;
    public int maxCharges = 3;

    /// <summary>Beneath the icon, so that a spent one fades into darkness.</summary>
    private readonly Image silhouette = new Image().Tinted(Color.Black);

    public AbilityButton(bool isRound = false)
    {
        Add(button = Skin.ActionButton(isRound, interact, silhouette).Silent(),
            image.Floating(),
            chargeImage,
            extraChargeImage = Skin.ActionSweep(isRound),
            secondaryImage,
            chargesText.Floating().At(Anchor.BottomRight, -3, -1));

        animator = new Animator(new Clip(CHARGE_STATE, FLASH_SECONDS)
            .Track(scale => secondaryImage.Scale = new(scale), (0, 1f), (FLASH_SECONDS, FLASH_GROWTH))
            .Track(alpha => secondaryImage.Alpha = alpha, (0, 0.9f), (FLASH_SECONDS, 0f))
            .AtEnd(disableChargeImage));
    }

    private int charges => ability is null ? 0 : Instance<Player>.Current?.stats.getAbilityCharges(ability) ?? 0;

    protected bool isUsable => charges > 0 && !Player.player.isDead;

    public void setAbility(Ability ability)
    {
        this.ability = ability;
        string sheet = HUD.hud.hudType == HUD.HUDType.Mobile ? "mobile_" : "PC_";
        image.Sprite = secondaryImage.Sprite = chargeImage.Sprite = silhouette.Sprite =
            Skin.Sprite($"ability-icons-{sheet}{ability.id}");
        numCharges = 0;
        updateButton(playAnimation: false);
    }

    public void updateButton(bool playAnimation)
    {
        int now = charges;
        button.Interactable = chargesText.Visible = now > 0;
        chargesText.Text = now.ToString();
        image.Color = Color.White.WithAlpha(now > 0 ? 1 : SPENT_ALPHA);
        if (now > numCharges)
        {
            if (playAnimation) flash();
            else disableChargeImage();

            // The server may stop below maxCharges; if another charge is coming, the next tick brings the sweep back.
            chargeImage.Visible = extraChargeImage.Visible = false;
        }
        numCharges = now;
    }

    public void tick()
    {
        if (ability is null || numCharges >= maxCharges || Instance<Player>.Current is not { } player) return;

        float progress = player.stats.getPrcToNextCharge(ability);
        if (progress is <= 0 or >= 1) return;

        (chargeImage.Visible, extraChargeImage.Visible) = (numCharges <= 0, numCharges > 0);
        chargeImage.FillAmount = extraChargeImage.FillAmount = progress;
    }

    public virtual void interact()
    {
        if (!isUsable) return;

        trigger(Game.game.isMobile ? Player.player.getDirectionalTarget() : GameCamera.instance.screenToWorld(Mouse.Position));
    }

    public void disableChargeImage() => (animator.Enabled, secondaryImage.Alpha) = (false, 0);

    /// <summary>The charges stay as they are until the server answers.</summary>
    protected void trigger(Vector2 target)
    {
        if (ability is null) return;

        var direction = Player.player.getDirectionTo(target);
        Player.player.playAbilityTrigger(ability, direction);
        flash();
        Network.send(new TriggerAbilityRequest(ability, direction, target));
    }

    private void flash()
    {
        animator.Enabled = true;
        animator.Play(CHARGE_STATE);
    }
}
