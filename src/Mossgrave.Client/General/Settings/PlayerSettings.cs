/*
 * Holds the player's preferences in public fields and moves them to and from Machine.Preferences
 * as integers. loadSettings fills the fields, takes the display mode from the display itself, and
 * applies frame rate and volumes. saveSettings expects the fields to be edited already; it stores
 * them and then pushes them to the HUD, the display, the name plates and the sound. Both go
 * through transferEditable, which is handed either load or store.
 */
namespace Mossgrave.Client;

/// <summary>The player's preferences. Each is stored under its own name.</summary>
public sealed class PlayerSettings
{
    /// <summary>The frame rates on offer, and so the only ones applied: anything else, 0 among them, would be no cap.</summary>
    public static readonly int[] frameRates = [60, 45, 30];

    /// <summary>
    /// Only the starting value on mobile; a stored targetFPS replaces it.
    /// </summary>
    private const int PHONE_FPS = 30;

    public bool displayOwnName = true;
    public bool displayPlayerNames = true;
    public bool displayPlayerHealthBars = true;
    public bool displayMonsterHealthBars = true;
    public bool displayDamageNumbers = true;
    public bool displayHealingNumbers = true;
    public bool displayItemLabelsOnDrops = true;
    public bool displayChatChannelName;
    public bool displayChatTimestamp;
    public bool filterProfanities = true;
    public bool blockPartyInvites;
    public bool blockTradeInvites;
    public bool blockGuildInvites;
    public bool blockFriendInvites;
    public bool displayClock = true;
    public bool displayBattery = true;
    public int zoomLevel = 2;
    /// <summary>
    /// The resolution and the fullscreen flag are not stored here; loading reads them from the
    /// display.
    /// </summary>
    public int resolutionWidth;
    public int resolutionHeight;
    public bool fullscreen = true;
    public int targetFPS = 60;
    public bool soundEnabled = true;
    public int masterVolume = 100;
    public int sfxVolume = 100;
    public int musicVolume = 100;

    /// <summary>
    /// The ref parameter gives load and store one signature: load writes through it, store only
    /// reads it.
    /// </summary>
    private delegate void Transfer(string key, ref int value);

    public void loadSettings()
    {
        // Must precede the transfer, which falls back on the field's current value when nothing is
        // stored.
        if (Game.game.isMobile) targetFPS = PHONE_FPS;

        transferEditable(load);
        // These two flags are outside transferEditable, so saveSettings does not write them.
        transferFlag(load, nameof(displayChatChannelName), ref displayChatChannelName);
        transferFlag(load, nameof(displayChatTimestamp), ref displayChatTimestamp);

        // A stored number can be anything, so it is brought to an offered rate before it is
        // applied.
        targetFPS = nearestFrameRate(targetFPS);
        fullscreen = Machine.Display.IsFullScreen;
        (resolutionWidth, resolutionHeight) = Machine.Display.Size;
        applyFrameRateAndVolumes();
    }

    public void saveSettings()
    {
        // All values must be set before Save is called.
        transferEditable(store);
        Machine.Preferences.Save();

        // The HUD and the player's own character may not exist when settings are saved, so both
        // are reached through a nullable Current.
        Instance<HUD>.Current?.applySettings();
        if (!Game.game.isMobile) applyDisplayMode();
        foreach (var other in Game.game.playerEntities.Values) other.plate.updateLayout();
        Instance<Player>.Current?.plate.updateLayout();
        applyFrameRateAndVolumes();
    }

    /// <summary>On a tie the lower rate, which costs the battery less.</summary>
    private static int nearestFrameRate(int wanted)
    {
        int nearest = frameRates[0];
        foreach (int rate in frameRates)
        {
            // Taken as long, since a stored extreme such as int.MinValue would overflow an int
            // subtraction. A wanted 52 is 8 from 60 and 7 from 45, so 45 wins; 0 gives 30 and 144
            // gives 60.
            long distance = Math.Abs((long)rate - wanted), best = Math.Abs((long)nearest - wanted);
            if (distance < best || (distance == best && rate < nearest)) nearest = rate;
        }
        return nearest;
    }

    /// <summary>
    /// The current value doubles as the default, so a missing key leaves the field as it was.
    /// </summary>
    private static void load(string key, ref int value) => value = Machine.Preferences.GetInt(key, value);

    private static void store(string key, ref int value) => Machine.Preferences.Set(key, value);

    private static void transferFlag(Transfer transfer, string key, ref bool flag)
    {
        // The flag travels as 1 or 0. On loading, any number but 1 reads as false; on storing, the
        // flag comes back unchanged.
        int value = flag ? 1 : 0;
        transfer(key, ref value);
        flag = value == 1;
    }

    /// <summary>One list serves loading and saving, so that the two cannot drift apart.</summary>
    private void transferEditable(Transfer transfer)
    {
        // The field names are the storage keys, so renaming a field abandons the value that
        // players have stored under the old name.
        transferFlag(transfer, nameof(displayOwnName), ref displayOwnName);
        transferFlag(transfer, nameof(displayPlayerNames), ref displayPlayerNames);
        transferFlag(transfer, nameof(displayPlayerHealthBars), ref displayPlayerHealthBars);
        transferFlag(transfer, nameof(displayMonsterHealthBars), ref displayMonsterHealthBars);
        transferFlag(transfer, nameof(displayDamageNumbers), ref displayDamageNumbers);
        transferFlag(transfer, nameof(displayHealingNumbers), ref displayHealingNumbers);
        transferFlag(transfer, nameof(displayItemLabelsOnDrops), ref displayItemLabelsOnDrops);
        transferFlag(transfer, nameof(filterProfanities), ref filterProfanities);
        transferFlag(transfer, nameof(blockPartyInvites), ref blockPartyInvites);
        transferFlag(transfer, nameof(blockTradeInvites), ref blockTradeInvites);
        transferFlag(transfer, nameof(blockGuildInvites), ref blockGuildInvites);
        transferFlag(transfer, nameof(blockFriendInvites), ref blockFriendInvites);
        transferFlag(transfer, nameof(displayClock), ref displayClock);
        transferFlag(transfer, nameof(displayBattery), ref displayBattery);
        transferFlag(transfer, nameof(soundEnabled), ref soundEnabled);
        transfer(nameof(zoomLevel), ref zoomLevel);
        transfer(nameof(targetFPS), ref targetFPS);
        transfer(nameof(masterVolume), ref masterVolume);
        transfer(nameof(sfxVolume), ref sfxVolume);
        transfer(nameof(musicVolume), ref musicVolume);
    }

    private void applyDisplayMode()
    {
        var size = new Resolution(resolutionWidth, resolutionHeight);
        // The mode is set only when it differs, so saving an unrelated preference does not switch
        // the display.
        if (Machine.Display.IsFullScreen != fullscreen || Machine.Display.Size != size) Machine.Display.SetMode(size, fullscreen);
    }

    private void applyFrameRateAndVolumes()
    {
        Machine.Display.TargetFrameRate = targetFPS;
        // Muting sends zeros but leaves the volume fields alone, so turning sound on again brings
        // back the chosen levels.
        if (soundEnabled) SoundManager.manager.updateSettings(masterVolume, sfxVolume, musicVolume);
        else SoundManager.manager.updateSettings(0, 0, 0);
    }
}
