namespace Mossgrave.Engine.Scenes;

/// <summary>
/// The one live behaviour of a class. It is forgotten when it is destroyed, so nothing leaks into the next scene.
/// </summary>
public static class Instance<T> where T : Behaviour
{
    public static T? Current { get; private set; }

    /// <summary>For callers that only run while it exists.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>Takes over from any earlier one.</summary>
    public static void Claim(T behaviour)
    {
        Current = behaviour;
        behaviour.Destroyed += () =>
        {
            if (Current == behaviour) Current = null;
        };
    }

    /// <summary>Becomes the instance if there is none; a latecomer's object is destroyed.</summary>
    public static bool ClaimOrDestroy(T behaviour)
    {
        if (Current is null) Claim(behaviour);
        else behaviour.Owner.Destroy();
        return Current == behaviour;
    }
}
