namespace Mossgrave.Client;

/// <summary>A mount's animation clips, by name.</summary>
public sealed class MountSetting
{
    public string name = "";

    /// <summary>The product id of the mount's cosmetic.</summary>
    public int itemNumber;

    /// <summary>How far the rider's name plate rises.</summary>
    public int pixelsToRaiseCanvas;

    public string idleEast = "";
    public string idleNorth = "";
    public string idleSouth = "";
    public string idleWest = "";
    public string runEast = "";
    public string runNorth = "";
    public string runSouth = "";
    public string runWest = "";
}
