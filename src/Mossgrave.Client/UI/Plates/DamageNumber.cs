/*
 * Shows a hit's outcome as text that is thrown up and sideways, then fades and destroys its own
 * object. The template attaches the behaviour, and OnAttach adds the canvas and the moving body.
 * One of the two init methods then picks text and colour and calls launch; from there OnFrame
 * counts the life down.
 */
namespace Mossgrave.Client;

/// <summary>A number that flies off a character who was hit, and fades.</summary>
public sealed class DamageNumber : Behaviour
{
    private const float FADE_SECONDS = 0.5f, HORIZONTAL_VELOCITY = 3, VERTICAL_VELOCITY = 62, GRAVITY = 130;

    /// <summary>Font sizes in world units.</summary>
    private const float NORMAL_SIZE = 8, CRITICAL_SIZE = 12;

    public static readonly Template template = new("DamageNumber", made => made.Add(new DamageNumber()));

    public readonly Label text = PlateSkin.label().InBold();

    private readonly GravityBody rigidBody = new() { Gravity = GRAVITY };
    private float duration = 1.1f;

    public void init(float dmg, bool isCritical, HitType? hitType, bool isOnSelf)
    {
        // The order matters: a tomato hit shows its word even at zero damage, and a critical hit
        // without damage still reads as a dodge or miss.
        if (hitType == HitType.TOMATO_HIT) launch("SPLAT!", Color.Red, NORMAL_SIZE);
        else if (dmg <= 0) launch(isOnSelf ? "Dodge" : "Miss", Color.White, NORMAL_SIZE);
        else if (isCritical) launch(dmg.ToString(), isOnSelf ? Color.Red : Color.Yellow, CRITICAL_SIZE);
        else launch(dmg.ToString(), isOnSelf ? Color.Red : Color.White, NORMAL_SIZE);
    }

    /// <summary>A number that grows with the share of health that the hit took.</summary>
    public void init(float value, bool isCritical, float prcOfHealth)
    {
        // Size comes from the owner's scale here, so the font stays normal: a hit for half the
        // health gives 1.5, the cap is 3, and a critical is 2 whatever its share.
        Owner.LocalScale = new(isCritical ? 2 : Math.Min(prcOfHealth + 1, 3));
        launch(((int)value).ToString(), isCritical ? Color.Red : Color.White, NORMAL_SIZE);
    }

    protected override void OnAttach()
    {
        Owner.Add(new WorldCanvas(text, PlateSkin.NUMBER_ORDER));
        Owner.Add(rigidBody);
    }

    protected override void OnFrame()
    {
        duration -= Clock.Delta;
        // Clamping keeps the number opaque for the first 0.6 of its 1.1 seconds; with 0.25 left,
        // alpha is 0.5.
        text.Alpha = Math.Clamp(duration / FADE_SECONDS, 0, 1);
        if (duration <= 0) Owner.Destroy();
    }

    private void launch(string shown, Color color, float size)
    {
        (text.Text, text.Color, text.FontSize) = (shown, color, size / WorldCanvas.UnitsPerPixel);

        // Sideways speed falls between 3 and 30 and upward speed between 62 and 77.5, so that
        // numbers from quick hits spread apart.
        float sideways = Dice.Range(HORIZONTAL_VELOCITY, HORIZONTAL_VELOCITY * 10);
        float upward = Dice.Range(VERTICAL_VELOCITY, VERTICAL_VELOCITY * 1.25f);
        rigidBody.Velocity = new(Dice.Range(0, 2) == 0 ? -sideways : sideways, upward);
    }
}
