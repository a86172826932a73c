namespace Mossgrave.Engine.Animation;

/// <summary>A clip that a state plays while these parameters have these values.</summary>
internal sealed record Choice(Clip Clip, KeyValuePair<string, int>[] Conditions)
{
    public bool Holds(Dictionary<string, int> parameters)
    {
        foreach (var (parameter, value) in Conditions)
            if (parameters.GetValueOrDefault(parameter) != value)
                return false;
        return true;
    }
}
