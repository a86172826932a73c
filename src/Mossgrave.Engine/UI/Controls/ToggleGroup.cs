/*
 * Switches off the other members when one goes on; Toggle.Group keeps the member list.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            toggle.Group = this;
    }

    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen, bool notify)
    {
        // Unlike a foreach, an index loop does not throw when a handler changes Members.
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen)
                Members[i].Set(false, notify);
        }
    }
}
