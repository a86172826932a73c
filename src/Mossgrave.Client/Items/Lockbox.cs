namespace Mossgrave.Client;

/// <summary>An item to open, which may need a key first.</summary>
public sealed class Lockbox : Item
{
    public int requiredKeyItemID;
    public string? requiredKeyName;
    public bool isLocked = true;

    /// <summary>Finds the key by its name and notes its id.</summary>
    public override bool validateItem(GameDatabase gd)
    {
        if (requiredKeyName is null && !isLocked)
            return true;

        if (Array.Find(gd.items, item => item.name == requiredKeyName) is not { } key)
        {
            Log.Info("Cant find " + requiredKeyName);
            return false;
        }

        requiredKeyItemID = key.itemId;
        return true;
    }
}
