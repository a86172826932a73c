namespace Mossgrave.Client;

/// <summary>Every mount, by the product id of its cosmetic.</summary>
public sealed class MountSettings
{
    public readonly Dictionary<int, MountSetting> settings = [];
    public List<MountSetting> mounts = [];

    /// <summary>Indexes the mounts; of two with one number the later is used.</summary>
    public void load()
    {
        settings.Clear();
        foreach (var mount in mounts)
            settings[mount.itemNumber] = mount;
    }

    public MountSetting? getSettings(int itemId) => settings.GetValueOrDefault(itemId);
}
