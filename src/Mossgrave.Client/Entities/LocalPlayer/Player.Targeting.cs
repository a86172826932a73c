/*
 * Chooses what the player can act on and carries out clicks. Each frame, processSingleInputs asks
 * findTargets for an NPC or a node, marks the result, and only then lets a click act on it. Ground
 * items come in through lastWorldItemHit, which the walking step keeps up to date. Items, NPCs and
 * nodes share one interact button and one cursor, so a target that goes has to hand them back.
 */
namespace Mossgrave.Client;

// What the pointer, or on a phone the player's surroundings, picks out, and what a click then does.
public sealed partial class Player
{
    private const float NPC_REACH = 45, NPC_REACH_ON_PHONES = 35;

    /// <summary>A click on something keeps a held button from swinging for this many seconds.</summary>
    private const float INTERACTION_DELAY = 0.5f;

    private static readonly Vector2 npcProbe = new(1), playerProbe = new(4);

    public Npc? currentTargetedNpc;

    private static Vector2 pointerInWorld => GameCamera.instance.screenToWorld(Mouse.Position);

    public bool IsPointerOverUIObject() => Gui.IsPointerOver;

    private void processSingleInputs()
    {
        bool isOverUI = IsPointerOverUIObject();
        var (npc, node) = findTargets(isOverUI);
        targetNpc(npc);
        targetNode(node);
        if (isOverUI) return;

        // Taken before the click, which may take the focus from the chat: the press that leaves
        // the field must not swing as well.
        bool wasTyping = isTyping;
        if (Mouse.WasPressed()) click(npc, node);
        if (Mouse.IsDown() && !wasTyping && !Game.game.isMobile) trySwing(false);
    }

    /// <summary>
    /// At most one of the pair is set, and an NPC wins over a node. On a phone the surroundings
    /// serve when the pointer finds nothing, even while it is over the interface.
    /// </summary>
    private (Npc?, GameMap.TileReturnData?) findTargets(bool isOverUI)
    {
        if (!isOverUI)
        {
            var pointer = pointerInWorld;
            if (checkHoverNpc(pointer) is { } npc) return (npc, null);
            if (checkHoverGatherNode(pointer) is { } node) return (null, node);
        }

        if (!Game.game.isMobile) return (null, null);
        return checkCircleHoverNpc() is { } nearby ? (nearby, null) : (null, checkCircleHoverGatherNode());
    }

    private Npc? checkHoverNpc(Vector2 pointer) =>
        livingNpcOf(Collisions.OverlapBox(pointer, npcProbe, PhysicsLayers.NPC)) is { } npc
        && Vector2.Distance(npc.position, position) < NPC_REACH
            ? npc
            : null;

    /// <summary>
    /// Needs no distance check, because the circle is centred on the player and its radius is the
    /// reach.
    /// </summary>
    private Npc? checkCircleHoverNpc() => livingNpcOf(Collisions.OverlapCircle(position, NPC_REACH_ON_PHONES, PhysicsLayers.NPC));

    private static Npc? livingNpcOf(Collider? hit) => hit?.Owner.FindAbove<Npc>() is { isDead: false } npc ? npc : null;

    private void targetNpc(Npc? npc)
    {
        if (npc != currentTargetedNpc)
        {
            // The NPC may have been removed since the last frame, and then there is nothing left
            // to unmark.
            if (currentTargetedNpc is { IsLive: true } previous)
            {
                previous.hideOutline();
                previous.hideName();
            }
            npc?.drawOutline();
            npc?.unHideName();
            currentTargetedNpc = npc;
            // Gives the button back to an item that the NPC had displaced; targetItem would not,
            // as its target has not changed.
            if (npc is null) HUD.hud.setInteractItem(lastWorldItemHit);
        }

        if (npc is not null) HUD.hud.setInteract(npc);
        else HUD.hud.disableInteract(InteractButton.InteractType.Npc);

        if (npc is not null) GameCursor.cursor.setCursor(GameCursor.CursorType.Shop);
        else if (lastWorldItemHit is null) GameCursor.cursor.setCursor(GameCursor.CursorType.Normal);
    }

    private void click(Npc? npc, GameMap.TileReturnData? node)
    {
        inspectPlayerUnderPointer();

        if (lastWorldItemHit is not null) pickupItem();
        else if (npc is not null) Network.send(new InteractNPCRequest(npc.entityID));
        else
        {
            cancelCharge();
            ChatUI.ui.SetFocus(false);
            // Bare ground returns before the delay is set, so a press there can swing in the same
            // frame.
            if (node is not { } tile) return;
            interactWithNode(tile);
        }
        attackDelay = INTERACTION_DELAY;
    }

    private void inspectPlayerUnderPointer()
    {
        var other = Collisions.OverlapBox(pointerInWorld, playerProbe, PhysicsLayers.PLAYER)?.Owner.FindAbove<PlayerEntity>();
        if (other is not null) InspectPlayerUI.ui.Show(other);
        else InspectPlayerUI.ui.Hide();
    }

    private void clearTargets()
    {
        targetNpc(null);
        targetNode(null);
        targetItem(null);
    }
}
