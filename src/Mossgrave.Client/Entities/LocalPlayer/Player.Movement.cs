namespace Mossgrave.Client;

// Predicted walking: each step is applied at once, numbered, sent, and replayed until the server acknowledges it.
public sealed partial class Player
{
    /// <summary>World units a second.</summary>
    public const float speed = 72;

    public const float mountSpeedMultiplier = 1.33f;

    private const float VERTICAL_SHARE = 0.5f;

    private static readonly Vector2 feetSize = new(14, 6), feetOffset = new(0, -9);

    /// <summary>Steps that were sent and not yet acknowledged, oldest first.</summary>
    public readonly List<PlayerActionAction> pendingActions = [];

    public int actionSequenceNumber;
    public bool movementEnabled = true;

    /// <summary>The last step that the player tried; touch attacks go that way.</summary>
    public Vector2 lastVectorDirection;

    /// <summary>A further camera to keep centred on the player, if the scene has one.</summary>
    public Camera? playerCamera;

    /// <summary>The way to walk, of length 1, or zero. The ground is seen at a slant, so it leans to the horizontal.</summary>
    public static Vector2 headingFor(Vector2 input) =>
        input == Vector2.Zero ? input : Vector2.Normalize(input with { Y = input.Y * VERTICAL_SHARE });

    /// <summary>Where a blocked diagonal step goes instead: along one axis, failing that along the other, or nowhere.</summary>
    public static Vector2? slide(Vector2 from, Vector2 step, Func<Vector2, bool> isBlockedAt)
    {
        var (first, second) = step.Y >= step.X
            ? (new Vector2(0, step.Y), new Vector2(float.CopySign(step.Y, step.X), 0))
            : (new Vector2(step.X, 0), new Vector2(0, float.CopySign(step.X, step.Y)));

        if (!isBlockedAt(from + first)) return first;
        return isBlockedAt(from + second) ? null : second;
    }

    public static bool isBlockedAt(Vector2 place) =>
        Collisions.OverlapBox(place + feetOffset, feetSize, PhysicsLayers.UNWALKABLE) is not null;

    public override void enableMovement() => movementEnabled = true;

    public override void disableMovement() => movementEnabled = false;

    /// <summary>One fixed step of walking.</summary>
    public void processInputs()
    {
        if (isUIOpen())
        {
            setIdle();
            return;
        }

        if (!isDead) checkInteract();
        if (!movementEnabled || isTyping)
        {
            setIdle();
            return;
        }

        var step = readHeading() * (speed * (equipment.isMounted() ? mountSpeedMultiplier : 1) * Clock.Step);
        if (step != Vector2.Zero)
        {
            lastVectorDirection = step;
            cancelCharge();
        }
        sendPlayerMovementAction(step.WithZ(0));
    }

    public void sendPlayerMovementAction(Vector3 posChange)
    {
        var wanted = posChange.XY();
        if (wanted == Vector2.Zero)
        {
            setIdle();
            return;
        }

        disabledTilehighlights.Clear();
        actionSequenceNumber++;

        var newDirection = getNewDirection(wanted.X, wanted.Y);
        if (resolveStep(wanted, newDirection) is not { } step)
        {
            // Only a wall straight ahead stops the walk; wedged in a corner, the player goes on pushing.
            if (wanted.X == 0 || wanted.Y == 0) setIdle();
            return;
        }

        var action = new PlayerActionAction(entityID, actionSequenceNumber, step.WithZ(0));
        setAnimation(step.X, step.Y, newDirection);
        applyInput(action, true);
        if (!Game.game.networkPlay) return;

        Network.send(new PlayerActionRequest(action, direction));
        pendingActions.Add(action);
    }

    /// <summary>Takes the server's position and replays on top of it the steps that the server had not seen.</summary>
    public void reconcile(Vector2 serverPosition, int acknowledgedNumber)
    {
        int acknowledged = 0;
        while (acknowledged < pendingActions.Count && pendingActions[acknowledged].sequenceNumber <= acknowledgedNumber)
            acknowledged++;
        pendingActions.RemoveRange(0, acknowledged);

        setPosition(serverPosition, false);
        foreach (var action in pendingActions) applyInput(action, false);

        // Placing the player starts the footsteps, which a mere confirmation must not do.
        if (position != Owner.Position.XY()) updateWorldPosition();
    }

    public override void setAbsolutePosition(Vector2 pos)
    {
        base.setAbsolutePosition(pos);
        Minimap.instance.renderMinimap();
    }

    public override void updateWorldPosition()
    {
        base.updateWorldPosition();
        GameCamera.instance.centreOn(position);
        playerCamera?.Owner.Position = position.WithZ(GameCamera.DEPTH);
        Minimap.instance.updateMapPos();
        if (spriteMask is not null) spriteMask.Enabled = GameMap.instance.setTransparency(position, spriteMask.Enabled);
    }

    private static Vector2 readHeading()
    {
        var pad = Joypad.instance.Coordinate();
        return pad != Vector2.Zero ? pad : headingFor(Keyboard.Axes);
    }

    /// <returns>The step to take, zero to turn on the spot, or nothing.</returns>
    private Vector2? resolveStep(Vector2 wanted, Direction newDirection)
    {
        if (!isBlockedAt(position + wanted)) return wanted;
        if (wanted.X != 0 && wanted.Y != 0) return slide(position, wanted, isBlockedAt);
        return newDirection == direction ? null : Vector2.Zero;
    }
}
