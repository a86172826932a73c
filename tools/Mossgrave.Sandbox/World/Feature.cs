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

    protected void Send(Message message) => world.Send(message);
}
