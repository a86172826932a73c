namespace Mossgrave.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimationSet"/> on its object and that object's children. It accepts orders at any time;
/// while it is not running, its time stands still.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private readonly Dictionary<string, int> parameters;
    private readonly Dictionary<Clip, Clip> overrides = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Dictionary<int, float> layerWeights = [];
    private Choice[] choices = [];

    public Animator(AnimationSet set)
    {
        Animations = set;
        parameters = new(set.Parameters);
        bindings = new Binding[set.Targets.Length];
        Rebind();
    }

    /// <summary>An animator of clips built in code, each a state of its own name. Nothing plays until asked.</summary>
    public Animator(params Clip[] clips) : this(new AnimationSet(clips))
    {
    }

    public AnimationSet Animations { get; }

    /// <summary>The state last played, which stays the current one after its clip has finished.</summary>
    public string? State { get; private set; }

    /// <summary>A new animator for <c>content/animators/NAME.json</c>.</summary>
    public static Animator Load(string name) => new(AnimationSet.Load(name));

    /// <summary>Plays a state from its start. An unknown state changes nothing.</summary>
    public void Play(string state)
    {
        if (!Animations.States.TryGetValue(state, out var stateChoices))
            return;

        (State, choices) = (state, stateChoices);
        Begin(Choose());
        if (IsRunning)
            Pose();
    }

    /// <summary>Plays nothing, and leaves everything as it was last posed.</summary>
    public void Stop()
    {
        (State, choices) = (null, []);
        Begin(null);
    }

    public int Get(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value)
    {
        if (Get(parameter) == value)
            return;

        parameters[parameter] = value;
        ChooseAgain();
    }

    public float GetLayerWeight(int layer) => layer == 0 ? 1 : layerWeights.GetValueOrDefault(layer);

    /// <summary>Frames cannot be blended, so a layer plays fully from a weight of one half and not at all below.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (GetLayerWeight(layer) >= PlayingWeight != weight >= PlayingWeight)
            Unpose();
        layerWeights[layer] = weight;
    }

    /// <summary>On this object only, plays another clip of the set wherever <paramref name="clip"/> would play.</summary>
    public void Override(string clip, string replacement)
    {
        overrides[Require(clip)] = Require(replacement);
        ChooseAgain();
    }

    public void ClearOverrides()
    {
        overrides.Clear();
        ChooseAgain();
    }

    /// <summary>Calls <paramref name="action"/> whenever a clip passes an event of this name.</summary>
    public Animator On(string eventName, Action action)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + action;
        return this;
    }

    /// <summary>Looks the children up by name again and returns to the start state. Parameters and overrides are kept.</summary>
    public void Rebind()
    {
        isBound = false;
        Unpose();
        Stop();
        if (Animations.Start is { } start)
        {
            (State, choices) = (start, Animations.States[start]);
            Begin(Choose());
        }
    }

    private Clip Require(string clip) =>
        Animations.FindClip(clip) ?? throw new ArgumentException($"There is no clip \"{clip}\".");

    private Clip? Choose()
    {
        foreach (var choice in choices)
            if (choice.Holds(parameters))
                return overrides.GetValueOrDefault(choice.Clip, choice.Clip);
        return null;
    }

    private void ChooseAgain()
    {
        var chosen = Choose();
        if (chosen != Clip)
            Begin(chosen);
    }
}
