namespace Mossgrave.Client;

/// <summary>The scene objects that are kept across scene loads.</summary>
public static class PersistentObjectRegistry
{
    private static readonly List<Behaviour> kept = [];

    public static void keepAcrossScenes(Behaviour behaviour)
    {
        behaviour.Owner.IsPersistent = true;
        behaviour.Destroyed += () => kept.Remove(behaviour);
        kept.Add(behaviour);
    }

    /// <summary>Makes a service the lasting instance of its class, or destroys it if an earlier one is.</summary>
    public static bool keepFirst<T>(T service) where T : Behaviour
    {
        bool isFirst = Instance<T>.ClaimOrDestroy(service);
        if (isFirst) keepAcrossScenes(service);
        return isFirst;
    }

    public static void destroyAll()
    {
        foreach (var behaviour in kept.ToArray()) behaviour.Owner.Destroy();
    }
}
