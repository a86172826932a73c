/*
 * Holds a character's state and mirrors it to its sprite, animator and entityCanvas. Setters such
 * as setName, setLevel and setHealth store the value first and then pass it to the canvas.
 * Movement goes through setPosition: applyInput adds a step to the current position, while
 * addPosition queues server positions that interpolate plays back. Subclasses can override the
 * virtual methods, and those with empty bodies do nothing until one does.
 */
namespace Mossgrave.Client;

/// <summary>What every character in the world has: an id, a name plate, health, and a position that the server drives.</summary>
public abstract partial class Entity : Behaviour
{
    private const float LIVING_Z = 0.5f, CORPSE_Z = -1;

    public readonly Equipment equipment = new();

    /// <summary>Server positions with the times at which they arrived, oldest first.</summary>
    public readonly List<(long time, Vector2 position)> positionBuffer = [];

    public int entityID;
    public string entityName = "";
    public int guildID = -1;
    public string guildName = "";
    public int partyID = -1;
    public bool isPartyLeader;
    public Vector2 position;
    public int level;
    /// <summary>
    /// Starts at -1, for which healthFraction gives 0 because the maximum is not positive.
    /// </summary>
    public float maxHealth = -1;
    public float health = -1;
    public bool isDead;
    public bool isAggressive;
    public SpeechBubble? currentSpeechBubble;

    public required SpriteRenderer spriteRenderer { get; init; }

    public required Animator animator { get; init; }

    public required EntityCanvas entityCanvas { get; init; }

    /// <summary>How full a health bar is; empty when there is no maximum to measure against.</summary>
    public static float healthFraction(float health, float maxHealth) => maxHealth > 0 ? health / maxHealth : 0;

    public float getX() => position.X;

    public float getY() => position.Y;

    public float getPrcHealth() => healthFraction(health, maxHealth);

    public virtual string getName() => entityName;

    /// <summary>
    /// Without setWorldPos only the logical position changes, and the object stays where it is
    /// until updateWorldPosition runs.
    /// </summary>
    public virtual void setPosition(Vector2 pos, bool setWorldPos)
    {
        position = pos;
        if (setWorldPos) updateWorldPosition();
    }

    public virtual void updateWorldPosition() => Owner.Position = position.WithZ(LIVING_Z);

    public virtual void applyInput(PlayerActionAction action, bool setWorldPos) =>
        setPosition(position + action.posChange.XY(), setWorldPos);

    /// <summary>
    /// The stamp is the local clock's, so interpolate needs a renderTime in UTC milliseconds on the
    /// same clock.
    /// </summary>
    public void addPosition(Vector2 pos) => positionBuffer.Add((Clock.UtcMilliseconds, pos));

    /// <summary>Moves to where the server had this character then; without a position on either side, stands idle.</summary>
    public void interpolate(long renderTime)
    {
        while (positionBuffer.Count > 1 && positionBuffer[1].time <= renderTime) positionBuffer.RemoveAt(0);

        // The loop has dropped entries that a later one at or before renderTime replaces, but it
        // keeps the last one as the start of the next stretch. A single entry gives no target, so
        // the position is left as it is.
        if (positionBuffer.Count < 2 || renderTime < positionBuffer[0].time)
        {
            setIdle();
            return;
        }

        var (from, to) = (positionBuffer[0], positionBuffer[1]);
        var before = position;
        // Here from.time <= renderTime < to.time, so the divisor is positive and the fraction
        // stays below 1. Entries at 1000 and 1100 with a renderTime of 1025 give 0.25, a quarter
        // of the way.
        float fraction = (float)(renderTime - from.time) / (to.time - from.time);
        setPosition(from.position + (to.position - from.position) * fraction, true);
        // Uses the distance moved in this call, which is why the old position is saved before
        // setPosition.
        setAnimation(position.X - before.X, position.Y - before.Y);
    }

    public virtual void setName(string name)
    {
        entityName = name;
        entityCanvas.setName(name);
    }

    public virtual void setLevel(int level)
    {
        this.level = level;
        entityCanvas.setLevel(level);
    }

    public virtual void setHealth(float newHealth, float newMaxHealth)
    {
        (health, maxHealth) = (newHealth, newMaxHealth);
        entityCanvas.setHealthPrc(getPrcHealth());
        // At full health the bar is not shown, but one already showing is not hidden here either.
        if (newHealth < newMaxHealth) showHealthBar();
    }

    public virtual void updateEffects(IReadOnlySet<EffectType> effects) => entityCanvas.setEffects(effects);

    public void setAggressive(bool aggressive)
    {
        isAggressive = aggressive;
        entityCanvas.updateAggression(aggressive);
    }

    public virtual void showHealthBar() => entityCanvas.Show(isAggressive);

    public void hideHealthBar()
    {
        if (!isAggressive) entityCanvas.Hide();
    }

    public virtual void hideName() => entityCanvas.Hide();

    public virtual void unHideName() => entityCanvas.Show();

    public virtual void setIdle() { }

    /// <summary>Faces the way of a step.</summary>
    /// <returns>Whether the step said which way to face.</returns>
    public virtual bool setAnimation(float x, float y)
    {
        // A purely vertical step keeps the last flip and returns false.
        if (x != 0) spriteRenderer.FlipX = x < 0;
        return x != 0;
    }

    /// <summary>Shows the damage, if the local player dealt or took it.</summary>
    public virtual void hit(float damage, bool isCritical, HitType? hitType, int attackerEntityId, bool killingBlow)
    {
        bool isOnSelf = this == Player.player;
        if (isOnSelf || attackerEntityId == Player.player.entityID)
            DamageNumber.template.Create<DamageNumber>(Owner.Position).init(damage, isCritical, hitType, isOnSelf);
    }

    public virtual void playDeath()
    {
        isDead = true;
        entityCanvas.Hide();
        spriteRenderer.SortingOrder = GameMap.instance.fringeSortOrder - 1;
        // Set directly, because updateWorldPosition would use LIVING_Z.
        Owner.Position = position.WithZ(CORPSE_Z);
    }

    public virtual void showSpeechBubble(string text)
    {
        // The old bubble goes first, so that the character has one at a time.
        currentSpeechBubble?.destroyBubble();
        currentSpeechBubble = ObjectPooler.instance.getPooledObject<SpeechBubble>(SpeechBubble.template.Name, parent: Owner);
        currentSpeechBubble.Owner.Active = true;
        currentSpeechBubble.init(this, text);
    }

    public virtual void playAnimation(AnimatedActions animationAction) { }

    /// <summary>
    /// East and West share one state, so Pickaxe gives PickaxeSide for both and PickaxeNorth for
    /// north; the flip is not set here.
    /// </summary>
    public virtual void playAnimation(AnimatedActions animationAction, Direction direction) =>
        animator.Play(animationAction + (direction is Direction.East or Direction.West ? "Side" : direction.ToString()));

    public virtual void playLocalAnimation(AnimationGeneric animation) =>
        GenericAnimator.take(Vector3.Zero, Owner).playAnimation(animation, rotation: 0);

    public virtual void playAbilityTrigger(Ability ability, Direction direction) { }

    public virtual void playAbility(Ability ability)
    {
        var effect = ObjectPooler.instance.getPooledObject<AbilityAnimation>(AbilityAnimation.template.Name, parent: Owner);
        effect.Owner.Active = true;
        effect.playAnimation(ability);
    }
}
