namespace Mossgrave.Client;

/// <summary>Idle objects by the name of their template. An object finds its way back by its own name.</summary>
public sealed class ObjectPooler(IReadOnlyList<ObjectPoolEntry> startingPoolEntries) : Behaviour
{
    private readonly Dictionary<string, Stack<PooledObject>> objectPool = [];
    private readonly Dictionary<string, ObjectPoolEntry> poolEntries = [];

    public static ObjectPooler instance => Instance<ObjectPooler>.Required;

    public void loadPool()
    {
        clearPool();
        foreach (var entry in startingPoolEntries)
        {
            string name = entry.template.Name;
            poolEntries.Add(name, entry);
            objectPool.Add(name, []);
            for (int i = 0; i < entry.startingPoolCount; i++) returnToPool(addNewPooledObject(name));
        }
    }

    /// <summary>Destroys the idle objects; those in use are not touched.</summary>
    public void clearPool()
    {
        foreach (var idle in objectPool.Values.SelectMany(stack => stack)) idle.Owner.Destroy();
        poolEntries.Clear();
        objectPool.Clear();
    }

    /// <summary>An inactive object, which the caller places, parents and activates.</summary>
    public PooledObject getPooledObject(string name) => objectPool[name].TryPop(out var idle) ? idle : addNewPooledObject(name);

    /// <summary>Takes an object and places it, at the root or under a parent. The caller activates it.</summary>
    public T getPooledObject<T>(string name, Vector3 localPosition = default, SceneObject? parent = null) where T : PooledObject
    {
        var pooled = (T)getPooledObject(name);
        pooled.Owner.Parent = parent;
        pooled.Owner.LocalPosition = localPosition;
        return pooled;
    }

    public PooledObject addNewPooledObject(string name) => poolEntries[name].template.Create<PooledObject>(active: false);

    public void returnToPool(PooledObject pooled)
    {
        // Stacking an object twice would hand it to two users.
        if (!pooled.IsLive || (pooled.Owner.Parent == Owner && isIdle(pooled))) return;

        // An effect can end in the very frame in which leaving the world cleared the pools.
        if (!objectPool.TryGetValue(pooled.Owner.Name, out var stack))
        {
            pooled.Owner.Destroy();
            return;
        }

        pooled.Owner.Active = false;
        pooled.Owner.Parent = Owner;
        stack.Push(pooled);
    }

    protected override void OnWake() => PersistentObjectRegistry.keepFirst(this);

    private bool isIdle(PooledObject pooled) =>
        objectPool.TryGetValue(pooled.Owner.Name, out var stack) && stack.Contains(pooled);
}
