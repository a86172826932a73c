namespace Mossgrave.Sandbox;

/// <summary>What lies on the map until it is picked up or crumbles away.</summary>
public sealed class GroundItems : Feature
{
    private const int LifeMilliseconds = 120_000;

    private readonly Dictionary<int, (Pile Pile, Vector2 Position)> lying = [];

    public GroundItems(World world) : base(world) => On(PacketType.PICKUP_ITEM, request => PickUp(request.Int()));

    /// <returns>The id of the item on the ground.</returns>
    public int Drop(Pile pile, Vector2 position)
    {
        int id = World.NewId();
        lying.Add(id, (pile, position));
        Show(id);
        World.After(LifeMilliseconds, () => Remove(id));
        return id;
    }

    /// <summary>Hands the player a pile, or drops it at their feet when there is no room.</summary>
    public void GiveOrDrop(Pile pile)
    {
        if (!Player.Receive(pile))
            Drop(pile, Player.Position);
    }

    protected internal override void OnSpawn()
    {
        foreach (int id in lying.Keys)
            Show(id);
    }

    private void PickUp(int id)
    {
        if (!lying.TryGetValue(id, out var item))
            return;

        // The client has taken the item off the map already, so a refusal puts it back.
        if (!Player.IsDead && Player.Receive(item.Pile))
            Remove(id);
        else
            Show(id);
    }

    private void Show(int id)
    {
        (Pile pile, Vector2 position) = lying[id];
        Send(new Message(PacketType.SPAWN_ITEM).Int(id).Int(pile.ItemId).Int(pile.Count).Point(position));
    }

    private void Remove(int id)
    {
        if (lying.Remove(id))
            Send(new Message(PacketType.DESPAWN_ITEM).Int(id));
    }
}
