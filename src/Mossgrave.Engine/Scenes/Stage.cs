namespace Mossgrave.Engine.Scenes;

/// <summary>The objects that exist, and the named scenes that can replace them.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly List<SceneObject> roots = [];
    private Action<string>? loaded;
    private string sceneName = "";
    private string? pending;
    private bool isBuilding;

    /// <summary>Raised with the scene's name when all its objects have woken and none has started.</summary>
    public static event Action<string> SceneLoaded
    {
        add => Current.loaded += value;
        remove => Current.loaded -= value;
    }

    public static string SceneName => Current.sceneName;

    public static IReadOnlyList<SceneObject> Roots => Current.roots;

    internal static List<SceneObject> RootList => Current.roots;

    internal static bool IsBuilding => Current.isBuilding;

    private static Stage Current => Runtime.Service<Stage>();

    /// <param name="build">Creates the scene's objects. They wake afterwards, in the order of the tree.</param>
    public static void Define(string name, Action build) => Current.scenes[name] = build;

    /// <summary>At the end of this frame, replaces every object that is not persistent with the scene's.</summary>
    public static void Load(string name) =>
        Current.pending = Current.scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Puts a behaviour on a new object of its own at the root, named after its class.</summary>
    public static T Add<T>(T behaviour) where T : Behaviour => new SceneObject(behaviour.GetType().Name).Add(behaviour);

    internal static void LoadPendingScene()
    {
        if (Current.pending is { } name) Current.Replace(name);
    }

    internal static void Clear(bool persistentToo)
    {
        foreach (SceneObject root in Current.roots.ToArray())
            if (persistentToo || !root.IsPersistent) root.Destroy();
        Scheduler.Current.FinishDestruction();
    }

    private void Replace(string name)
    {
        pending = null;
        Clear(persistentToo: false);
        sceneName = name;

        isBuilding = true;
        Guard.Run(scenes[name]);
        isBuilding = false;

        foreach (SceneObject root in roots.ToArray()) root.RefreshBehaviours();
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(loaded)) Guard.Run(() => listener(name));
    }
}
