namespace Mossgrave.Client;

/// <summary>Orders a renderer by its height in the world: the lower on the screen, the further in front.</summary>
public abstract class IsometricRenderer(Renderer renderer) : Behaviour
{
    public int orderInLayer;
    public int currentInLayer;

    /// <summary>For things that never move.</summary>
    public bool removeAfterSet;

    protected override void OnStart()
    {
        sort();
        Enabled = !removeAfterSet;
    }

    protected void sort() =>
        renderer.SortingOrder = currentInLayer = (int)Owner.Position.Z + orderInLayer - (int)Owner.Position.Y;
}
