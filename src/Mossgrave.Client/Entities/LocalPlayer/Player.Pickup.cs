/*
 * Finds an item on the ground, marks it and picks it up. While the player is alive and no window
 * is open, each walking step calls checkInteract, which hands its find to targetItem; that changes
 * lastWorldItemHit, the highlight, the button and the cursor together. A click reaches pickupItem,
 * which sends the request and removes the item here without waiting for an answer.
 */
namespace Mossgrave.Client;

// Items on the ground.
public sealed partial class Player
{
    private const float ITEM_REACH = 35;

    private static readonly Vector2 itemProbe = new(2), itemProbeOnPhones = new(32);

    private WorldItem? lastWorldItemHit;

    public WorldItem? getCurrentItemTarget() => lastWorldItemHit;

    public void checkInteract()
    {
        var hit = Game.game.isMobile
            ? Collisions.OverlapBox(position, itemProbeOnPhones, PhysicsLayers.WORLD_ITEM)
            : Collisions.OverlapBox(pointerInWorld, itemProbe, PhysicsLayers.WORLD_ITEM);

        if (hit is null) targetItem(null);
        else if (Vector2.Distance(hit.Owner.Position.XY(), position) < ITEM_REACH) targetItem(hit.Owner.Get<WorldItem>());
    }

    public void pickupItem()
    {
        // The pattern also turns away a null target, so this may be called with nothing in reach.
        if (lastWorldItemHit is not { IsRunning: true } target) return;

        var item = GameData.data.makeNewItem(target.itemID, target.amount);
        if (!inventory.canAdd(item))
        {
            toast("Your inventory is full!", Color.Red);
            return;
        }

        dismount(true);
        playAnimation(AnimatedActions.Pickup, direction);
        SoundManager.manager.playSound("ItemPickup");
        Network.send(new PickupItemRequest(target.id));

        // The target goes first, so that its highlight is taken off before the item itself is
        // removed.
        targetItem(null);
        Game.game.removeWorldItem(target.id);
        PickupAnimation.ui.pickedUp(item);
    }

    private void targetItem(WorldItem? item)
    {
        // The search repeats at each step, so an unchanged target must not touch the button or
        // cursor again.
        if (item == lastWorldItemHit) return;

        lastWorldItemHit?.removeHighlight();
        lastWorldItemHit = item;
        item?.highlight();
        if (item is null)
        {
            HUD.hud.disableInteract(InteractButton.InteractType.Item);

            // The item may have displaced a node from the interact button; the next frame finds that node again.
            targetNode(null);
        }
        HUD.hud.setInteractItem(item);
        GameCursor.cursor.setCursor(item is null ? GameCursor.CursorType.Normal : GameCursor.CursorType.Pickup);
    }
}
