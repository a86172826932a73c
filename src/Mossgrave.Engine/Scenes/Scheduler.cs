/*
 * Keeps one list of behaviours per broadcast callback, and queues for what has yet to start or be
 * destroyed. Enlist puts a behaviour only on the lists of callbacks that its class overrides, and
 * Call runs one list after starting the newcomers. Routines are held apart and resumed in two
 * kinds of pass, within the frame and at its end. Destruction is only queued by Bury and carried
 * out by FinishDestruction.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Mossgrave.Engine.Scenes;

/// <summary>Calls behaviours and resumes routines at their points in the frame.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// The lists are indexed by a callback's number, so the values below Start must run from 0
    /// without gaps.
    /// </summary>
    private static readonly Callback[] Broadcasts = [.. Enum.GetValues<Callback>().Where(callback => callback < Callback.Start)];
    private static readonly Dictionary<Type, Callback[]> Overrides = [];

    private readonly CallbackList[] lists = [.. Broadcasts.Select(callback => new CallbackList(callback))];
    private readonly Queue<Behaviour> unstarted = new(), removed = new();
    private readonly Queue<SceneObject> destroyed = new();
    private readonly List<Routine> routines = [];

    public static Scheduler Current => Runtime.Service<Scheduler>();

    public void Enlist(Behaviour behaviour, bool mustStart)
    {
        if (mustStart) unstarted.Enqueue(behaviour);
        foreach (Callback callback in OverridesOf(behaviour)) lists[(int)callback].Add(behaviour);
    }

    public void Delist(Behaviour behaviour)
    {
        foreach (Callback callback in OverridesOf(behaviour)) lists[(int)callback].Remove(behaviour);
    }

    /// <summary>
    /// Start callbacks come before any broadcast but Quit. A behaviour enlisted by another's Start
    /// is started in the same loop.
    /// </summary>
    public void Call(Callback callback)
    {
        while (callback != Callback.Quit && unstarted.TryDequeue(out Behaviour? behaviour)) behaviour.Call(Callback.Start);
        lists[(int)callback].CallAll();
    }

    public Routine Start(Routine routine)
    {
        // The first step runs at once, so a routine that never waits is not listed at all.
        routine.Advance();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void ResumeRoutines(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started by a resumed one wait for a later
        // pass. Ended ones are removed only after the loop, which keeps the indices steady.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Bury(Behaviour behaviour) => removed.Enqueue(behaviour);

    public void Bury(SceneObject sceneObject) => destroyed.Enqueue(sceneObject);

    /// <summary>
    /// Behaviours go first, so their Destroy callback still finds the object in the tree.
    /// </summary>
    public void FinishDestruction()
    {
        while (removed.TryDequeue(out Behaviour? behaviour))
        {
            behaviour.Call(Callback.Destroy);
            // A dead owner leaves the tree whole, so only a live one has to drop the behaviour.
            if (behaviour.Owner.IsLive) behaviour.Owner.Forget(behaviour);
        }
        while (destroyed.TryDequeue(out SceneObject? sceneObject)) sceneObject.Detach();
    }

    private static Callback[] OverridesOf(Behaviour behaviour)
    {
        Type type = behaviour.GetType();
        return Overrides.TryGetValue(type, out Callback[]? known) ? known : Overrides[type] = FindOverrides(type);
    }

    /// <summary>
    /// Reflection finds the most derived method; if Behaviour itself declares it, the class does
    /// not override that callback.
    /// </summary>
    private static Callback[] FindOverrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) => Array.FindAll(Broadcasts, callback =>
        type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour));
}
