using System.Diagnostics.CodeAnalysis;

namespace Mossgrave.Engine.Scenes;

/// <summary>
/// Something that a scene object does. It wakes when its object is first active, starts before its first frame, and is
/// called back while it is enabled on an active object. Only the callbacks that it overrides cost anything.
/// </summary>
// The scheduler looks for those overrides by name, so a trimmed build must keep them.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour
{
    private SceneObject? owner;
    private bool enabled = true, hasWoken, hasStarted, isRemoved;

    /// <summary>Raised the moment that the behaviour stops being live.</summary>
    public event Action? Destroyed;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    /// <summary>Its object, even once destroyed; null before it is on one.</summary>
    internal SceneObject? Placed => owner;

    /// <summary>On an object and not destroyed.</summary>
    public bool IsLive => owner is not null && !isRemoved;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Where this behaviour stands in each of the scheduler's lists.</summary>
    internal int[] Places { get; } = new int[(int)Callback.Start];

    /// <summary>Routines started before the last change of this number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scheduler.Current.Start(new Routine(this, steps));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this behaviour off its object, which lives on.</summary>
    public void Remove()
    {
        if (!IsLive) return;
        isRemoved = true;
        StopRoutines();
        Refresh();
        Guard.Run(Destroyed);
        Destroyed = null;
        Scheduler.Current.Bury(this);
    }

    /// <summary>The behaviour was put on its object, which may still be inactive.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.Step"/> seconds.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame callbacks and routines; animators pose their objects here.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After animation, before layout and drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    internal void Attach(SceneObject to)
    {
        if (owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");
        owner = to;
        OnAttach();
        Refresh();
    }

    /// <summary>Brings the callbacks in line with the state of the behaviour and its object.</summary>
    internal void Refresh()
    {
        if (owner is null || Stage.IsBuilding) return;

        if (!hasWoken && IsLive && owner.ActiveInScene)
        {
            hasWoken = true;
            Call(Callback.Wake);
        }

        bool shouldRun = enabled && IsLive && owner.ActiveInScene;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Scheduler.Current.Enlist(this, mustStart: !hasStarted);
        else Scheduler.Current.Delist(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy when hasWoken: OnDestroy(); break;
                case Callback.Start when IsRunning && !hasStarted:
                    hasStarted = true;
                    OnStart();
                    break;
            }
        }
        catch (Exception failure)
        {
            Guard.Report(failure);
        }
    }
}
