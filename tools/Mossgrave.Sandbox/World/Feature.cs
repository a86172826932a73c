using InteractAction = Mossgrave.Client.InteractItemRequest.InteractAction;

namespace Mossgrave.Sandbox;

/// <summary>
/// One subject of the world's rules. It subscribes to its requests in its constructor, overrides the hooks that it
/// needs, and is listed in <see cref="Features"/>.
/// </summary>
public abstract class Feature(World world)
{
    protected World World => world;

    protected Hero Player => world.Player;

    /// <summary>The player has just been sent the spawn: tell a fresh client what it must know.</summary>
    protected internal virtual void OnSpawn() { }

    /// <summary>Called every <see cref="World.StepMilliseconds"/> while the player is in the world.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Several features may subscribe to one id; each reads the request from its start.</summary>
    protected void On(PacketType id, Action<Request> handle) => world.Subscribe(id, handle);

    /// <summary>The player uses the pile in a slot of the inventory.</summary>
    protected void OnItemUsed(Action<Pile, int> use) => On(PacketType.INTERACT_ITEM, request =>
    {
        var (action, container, index) = ((InteractAction)request.Byte(), (ContainerType)request.Byte(), request.Byte());
        if (action == InteractAction.Use && container == ContainerType.Inventory
            && Player.Inventory.ElementAtOrDefault(index) is { IsEmpty: false } pile)
            use(pile, index);
    });

    /// <summary>For a request that begins with an NPC's id, when that NPC is the given one.</summary>
    protected void On(PacketType id, Creature npc, Action<Request> handle) => On(id, request =>
    {
        if (request.Int() == npc.Id)
            handle(request);
    });

    protected void Send(Message message) => world.Send(message);
}
