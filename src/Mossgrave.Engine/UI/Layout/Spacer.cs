namespace Mossgrave.Engine.UI;

/// <summary>Empty room in a row or column.</summary>
public sealed class Spacer : Stack
{
    /// <summary>Takes all the room there is, pushing its neighbours apart.</summary>
    public Spacer() => GrowWeight = 1;

    public Spacer(float size) => MinSize = new Vector2(size);
}
