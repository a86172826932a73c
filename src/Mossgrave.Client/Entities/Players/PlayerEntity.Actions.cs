/*
 * Turns the character and moves the animator between standing, walking, riding, single actions and
 * the ghost. Both playAnimation methods go through beginAction, which dismounts, settles what the
 * hand holds and decides whether anything is left to play. Steps go through setAnimation, which
 * ends gathering before it turns the doll. The field currentAnimatedAction ties these together,
 * since endGathering reads it to learn whether a tool has to give way to the weapon.
 */
namespace Mossgrave.Client;

// Turning, walking and the actions that the animator plays.
public partial class PlayerEntity
{
    private const string MAIN_STATE = "MainStatemachine", GHOST_STATE = "PlayerGhost";

    public Direction direction;

    public AnimatedActions currentAnimatedAction = AnimatedActions.Reset;

    /// <summary>The way of the last step, of length 1.</summary>
    public Vector2 prevDirection { get; private set; }

    /// <returns>Whether it turned.</returns>
    public virtual bool setDirection(Direction direction, bool ignoreCurrent)
    {
        // Values outside South to West are refused even with ignoreCurrent, so the number given to
        // the animator stays within the four directions.
        if ((direction == this.direction && !ignoreCurrent) || direction is < Direction.South or > Direction.West) return false;

        this.direction = direction;
        animator.Set("State", (int)direction);
        // While dead, the parts keep their facing and the body faces North. ignoreCurrent lifts
        // that too, which setAlive relies on: it dresses the doll while isDead is still true.
        foreach (var part in playerBodyParts)
            if (!isDead || ignoreCurrent) part.setDirection(direction, keepY: true);
        doll.nudeBody.setDirection(isDead && !ignoreCurrent ? Direction.North : direction);
        doll.nudeUpperArm.setDirection(direction);
        doll.head.setDirection(direction);
        doll.helmet.setDirection(direction, keepY: true);
        return true;
    }

    /// <summary>
    /// No movement keeps the present facing. Otherwise the longer axis wins and a tie is
    /// horizontal: (-2, 2) gives West, (1, -3) gives South.
    /// </summary>
    public Direction getNewDirection(float x, float y) =>
        x == 0 && y == 0 ? direction
        : Math.Abs(x) >= Math.Abs(y) ? (x < 0 ? Direction.West : Direction.East)
        : (y < 0 ? Direction.South : Direction.North);

    /// <returns>Whether the step turned the character.</returns>
    public override bool setAnimation(float x, float y) => (x != 0 || y != 0) && setAnimation(x, y, getNewDirection(x, y));

    /// <inheritdoc cref="setAnimation(float, float)"/>
    public bool setAnimation(float x, float y, Direction newDirection)
    {
        const float SHORTEST_STEP = 0.00001f;

        // The main state is restarted only if gathering was under way; a plain step leaves the
        // animator's state alone.
        if (endGathering()) resume();
        var step = new Vector2(x, y);
        // Normalizing a zero vector would give NaN, so very short steps count as no direction.
        prevDirection = step.Length() > SHORTEST_STEP ? Vector2.Normalize(step) : Vector2.Zero;
        animator.Set("Idle", step == Vector2.Zero);
        return setDirection(newDirection, false);
    }

    public override void setIdle()
    {
        animator.Set("Idle", true);
        stopFootsteps();
    }

    public void setAnimatorVar(string varName, bool value) => animator.Set(varName, value);

    public override void playAnimation(AnimatedActions animatedAction)
    {
        if (!beginAction(animatedAction)) return;

        // State names are built from the enum's names, so Pickaxe plays "PlayerPickaxe". Renaming
        // a member changes the state that is asked for.
        animator.Play("Player" + animatedAction);
    }

    public override void playAnimation(AnimatedActions animatedAction, Direction direction)
    {
        if (!beginAction(animatedAction)) return;

        // This is a range in the enum's order: a member placed between Angry and Wink would also
        // ask for a sound of its own name.
        if (animatedAction is >= AnimatedActions.Angry and <= AnimatedActions.Wink) playSound(animatedAction.ToString());
        enableMovement();
        setDirection(direction, false);
        // The field is read rather than the parameter, because setDirection may have refused the
        // value. Pickaxe while facing West plays "PlayerPickaxeWest".
        animator.Play($"Player{animatedAction}{this.direction}");
    }

    public virtual void resetAnimation()
    {
        // Whether gathering was under way doesn't matter here, since resume has to end other
        // actions as well.
        endGathering();
        animator.Set("isChanneling", false);
        resume();
    }

    public void resetLayerWeights() => animator.SetLayerWeight(SHIELD_LAYER, hasShield ? 1 : 0);

    public void setPrimaryWeaponLayer() => partOn(PlayerAnimationLayer.Weapon2)?.setPrimaryLayer();

    public void setSecondaryWeaponLayer() => partOn(PlayerAnimationLayer.Weapon)?.setSecondaryLayer();

    public void setPrimaryShieldLayer() => partOn(PlayerAnimationLayer.Shield2)?.setPrimaryLayer();

    public void setSecondaryShieldLayer() => partOn(PlayerAnimationLayer.Shield)?.setSecondaryLayer();

    /// <returns>Whether there is something to play: a ghost has no body, and a reset only ends what was playing.</returns>
    private bool beginAction(AnimatedActions action)
    {
        if (isDead) return false;

        // Dismounting comes first because it may dress the doll again, which sets
        // currentAnimatedAction back to Reset.
        dismount(false);
        // Reset puts the weapon back. A different action ends gathering, but from Pickaxe to
        // LumberAxe the tool stays, as setTool has already changed it. Repeating the same action
        // leaves the hand as it is.
        if (action == AnimatedActions.Reset) resetWeapon();
        else if (action != currentAnimatedAction) endGathering(keepsTool: isGathering(action));

        // This has to follow endGathering, which writes Reset to the same field.
        currentAnimatedAction = action;
        if (action == AnimatedActions.Reset) resume();
        return action != AnimatedActions.Reset;
    }

    /// <summary>Goes back to standing, walking or riding.</summary>
    private void resume()
    {
        resetLayerWeights();
        animator.Play(isDead ? GHOST_STATE : MAIN_STATE);
    }

    private PlayerBodyPart? partOn(PlayerAnimationLayer layer)
    {
        foreach (var part in playerBodyParts)
            if (part.layer == layer) return part;
        return null;
    }

    /// <summary>
    /// Events are keyed by method name, so renaming one of these methods also changes the event
    /// name that it answers to.
    /// </summary>
    private void listenToAnimator() => animator
        .On(nameof(playSwordSwingSFX), playSwordSwingSFX)
        .On(nameof(playSpearSwingSFX), playSpearSwingSFX)
        .On(nameof(playBowShootSFX), playBowShootSFX)
        .On(nameof(playPlayerMine), playPlayerMine)
        .On(nameof(playPlayerWoodcut), playPlayerWoodcut)
        .On(nameof(playTileAnimation), playTileAnimation)
        .On(nameof(setPrimaryWeaponLayer), setPrimaryWeaponLayer)
        .On(nameof(setSecondaryWeaponLayer), setSecondaryWeaponLayer)
        .On(nameof(setPrimaryShieldLayer), setPrimaryShieldLayer)
        .On(nameof(setSecondaryShieldLayer), setSecondaryShieldLayer);
}
