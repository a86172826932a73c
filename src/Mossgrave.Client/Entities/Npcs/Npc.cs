/*
 * Shows an NPC through its sprite, animator, plate and sounds. NpcTemplate builds it with its
 * settings, and initialize then gives the single NPC its number, name, level and place. Walking
 * and actions both turn it through setState, which keeps animationState and the animator in step.
 * Death runs through the animator: playDeath starts the animation, and the events registered in
 * OnWake remove the corpse.
 */
namespace Mossgrave.Client;

/// <summary>A monster or a townsperson.</summary>
public sealed class Npc : Entity
{
    private const string IDLE = "Idle", STATE = "State";
    private const float CORPSE_SECONDS = 2;

    public bool invertedFlip;

    /// <summary>Just behind a player who stands on the same row.</summary>
    public float zSorting = 0.6f;

    /// <summary>
    /// Number and name both count: setState hands the animator 0, 1 or 2, and hit builds names such
    /// as HurtSide. Reordering or renaming needs matching animations.
    /// </summary>
    public enum AnimationState
    {
        South,
        Side,
        North,
    }

    public required NpcDef npcSettings { get; init; }

    /// <summary>
    /// May be null, and then drawing or hiding the outline does nothing.
    /// </summary>
    public OutlineSprite? outlineSprite { get; init; }

    public AnimationState animationState { get; private set; }

    /// <summary>Reads a kind's template and its sheets away from the main thread.</summary>
    public static Task<Template> loadTemplate(int npcTypeId) =>
        Task.Run(() => Content.Cached(GameData.data.getNpcTemplateKey(npcTypeId), static key => NpcTemplate.read(key).load()));

    public void initialize(int entityID, Vector2 position, string name, int level, bool hasNotice)
    {
        this.entityID = entityID;
        Owner.Name = name;
        setName(name);
        setLevel(level);
        entityCanvas.setHealthPrc(1);
        setNotice(hasNotice);
        setPosition(position, true);
    }

    public void setNotice(bool hasNotice) => entityCanvas.setNotice(hasNotice);

    public void drawOutline() => outlineSprite?.setState(OutlineSprite.State.Outline);

    public void hideOutline() => outlineSprite?.setState(OutlineSprite.State.None);

    public void removeAfter(float seconds)
    {
        Run(waitAndRemove());

        IEnumerator<Wait> waitAndRemove()
        {
            yield return Wait.Seconds(seconds);
            destroyObject();
        }
    }

    public void destroyObject() => Owner.Destroy();

    /// <summary>
    /// Gives the name of the kind from the settings, not the one passed to initialize.
    /// </summary>
    public override string getName() => npcSettings.name;

    public override void updateWorldPosition() => Owner.Position = position.WithZ(zSorting);

    public override void hideName() => entityCanvas.hideName();

    public override void unHideName() => entityCanvas.unHideName();

    public override void setIdle() => animator.Set(IDLE, true);

    public override bool setAnimation(float x, float y)
    {
        // A zero step keeps the last facing and does not switch to idle; that takes setIdle.
        if (x == 0 && y == 0) return false;

        // A tie counts as sideways: (2, -2) shows the side, (1, -2) the south view.
        bool isSideways = Math.Abs(x) >= Math.Abs(y);
        // Side views face west unless invertedFlip is set. Going east with x = 3 flips a normal
        // sheet (true != false) and leaves an inverted one as it is (true != true).
        if (isSideways) spriteRenderer.FlipX = x > 0 != invertedFlip;
        setState(isSideways ? AnimationState.Side : y < 0 ? AnimationState.South : AnimationState.North);
        animator.Set(IDLE, false);
        return true;
    }

    /// <summary>Acts in the current facing.</summary>
    public override void playAnimation(AnimatedActions animationAction) => playAnimation(animationAction, animationState switch
    {
        AnimationState.South => Direction.South,
        AnimationState.North => Direction.North,
        _ => spriteRenderer.FlipX != invertedFlip ? Direction.East : Direction.West,
    });

    public override void playAnimation(AnimatedActions animationAction, Direction direction)
    {
        // Anything else would replace the death, whose end removes the corpse.
        if (isDead) return;

        base.playAnimation(animationAction, direction);
        // Follows the same rule as walking, so the overload without a direction can read east or
        // west back from the flip.
        spriteRenderer.FlipX = direction == (invertedFlip ? Direction.West : Direction.East);
        setState(direction switch
        {
            Direction.South => AnimationState.South,
            Direction.North => AnimationState.North,
            _ => AnimationState.Side,
        });
        if (animationAction == AnimatedActions.Attack) playSound(npcSettings.attackSoundEvent);
    }

    public override void hit(float damage, bool isCritical, HitType? hitType, int attackerEntityId, bool killingBlow)
    {
        base.hit(damage, isCritical, hitType, attackerEntityId, killingBlow);
        // Neither the killing blow nor a hit on a corpse plays the hurt animation, which would
        // replace the death.
        if (!killingBlow && !isDead) animator.Play("Hurt" + animationState);
    }

    public override void playDeath()
    {
        base.playDeath();

        // Steps still in the buffer would drag the corpse along and lift it back among the living.
        positionBuffer.Clear();
        animator.Play("Death");
        playSound(npcSettings.deathSoundEvent);
    }

    protected override void OnWake()
    {
        spriteRenderer.SortingOrder = GameMap.instance.fringeSortOrder;
        // The events are registered under the names of the methods, so renaming a method also
        // changes the event name that the animations must use.
        animator.On(nameof(destroyObject), destroyObject).On(nameof(removeAfter), () => removeAfter(CORPSE_SECONDS));
    }

    private void setState(AnimationState state)
    {
        animationState = state;
        animator.Set(STATE, (int)state);
    }

    private void playSound(string soundEvent)
    {
        if (soundEvent != "") SoundManager.manager.playSoundOnObject(Owner, soundEvent);
    }
}
