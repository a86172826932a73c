/*
 * Turns short event names into playing sounds. Waking loads the sound banks and fills two tables
 * under the same names, one of events and one with a ready instance for each. Music and shared
 * sounds both play through the second table, while an independent sound gets a new instance per
 * call. Music and shared sounds asked for too early wait in a coroutine, then enter the same
 * method again. A sweep about once a second releases finished independent instances and drops the
 * sounds of destroyed objects.
 */
namespace Mossgrave.Client;

/// <summary>
/// Plays the sound events by their short names: as the music, shared, attached to an object, or fire-and-forget.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    private const float SWEEP_SECONDS = 1;

    public readonly Dictionary<string, AudioEvent> soundEventsDict = [];
    public readonly Dictionary<string, SoundInstance> eventInstances = [];
    public readonly List<SoundInstance> independentInstances = [];
    private float checkInstancesTimer = SWEEP_SECONDS;

    public static SoundManager manager => Instance<SoundManager>.Required;

    public float masterVolume { get; private set; } = 1;
    public float musicVolume { get; private set; } = 1;
    public float sfxVolume { get; private set; } = 1;
    public string currentMusicEventName { get; private set; } = "";
    public bool isInitialized { get; private set; }

    private float soundLevel => masterVolume * sfxVolume;
    private float musicLevel => masterVolume * musicVolume;
    /// <summary>
    /// Looked up by name on each use, so the music is the event's shared instance: stopSound with
    /// the same name fades it too.
    /// </summary>
    private SoundInstance? currentMusic => eventInstances.GetValueOrDefault(currentMusicEventName);

    /// <summary>
    /// Plays the event's shared instance. Unless <paramref name="restart"/> is set, one that is playing plays on.
    /// </summary>
    public void playSound(string eventName, Dictionary<string, float>? parameters = null, bool restart = false)
    {
        if (!isInitialized)
        {
            Run(playOnceInitialized(eventName, parameters, restart, asMusic: false));
            return;
        }

        if (find(eventInstances, eventName) is not { } instance) return;

        // The volume is refreshed even on a sound that plays on; the parameters reach it only when
        // it is started.
        instance.Volume = soundLevel;
        if (restart || instance.State != PlaybackState.Playing)
        {
            setParameters(instance, parameters);
            instance.Start();
        }
    }

    /// <summary>
    /// Fades out the current music and plays this one. Asked for the music that is playing, it only fades it out.
    /// </summary>
    public void playMusic(string eventName, Dictionary<string, float>? parameters = null, bool restart = false)
    {
        if (!isInitialized)
        {
            Run(playOnceInitialized(eventName, parameters, restart: false, asMusic: true));
            return;
        }

        if (find(eventInstances, eventName) is not { } instance) return;

        // Read before the fade-out, after which an instance no longer counts as playing: read
        // later, the current music would be started anew when asked for again.
        bool wasPlaying = instance.State == PlaybackState.Playing;
        // Must come before the name changes, since stopMusic finds its instance by that name; the
        // other way round the old music would play on.
        stopMusic();
        currentMusicEventName = eventName;
        setParameters(instance, parameters);
        instance.Volume = musicLevel;
        if (restart || !wasPlaying) instance.Start();
    }

    public void playIndependentSound(string eventName, Dictionary<string, float>? parameters = null)
    {
        // Does not wait for loading: until then the table is empty, so the call only logs a
        // warning.
        if (find(soundEventsDict, eventName) is not { } sound) return;

        var instance = new SoundInstance(sound) { Volume = soundLevel };
        independentInstances.Add(instance);
        setParameters(instance, parameters);
        instance.Start();
    }

    public void stopMusic() => currentMusic?.FadeOut();

    public void stopSound(string eventName) => eventInstances.GetValueOrDefault(eventName)?.FadeOut();

    /// <summary>
    /// The name must be a loaded event, because the indexer throws for an unknown one.
    /// </summary>
    public void setParams(string eventName, Dictionary<string, float> parameters) =>
        setParameters(eventInstances[eventName], parameters);

    public string getEventPath(string eventName) => soundEventsDict.GetValueOrDefault(eventName)?.Path ?? "";

    /// <summary>Takes percentages. The music follows at once; other sounds when they are next asked for.</summary>
    public void updateSettings(int masterVolume, int sfxVolume, int musicVolume)
    {
        // Sound comes before music in the arguments: 50, 80, 100 give a sound level of 0.5 * 0.8 =
        // 0.4 and a music level of 0.5.
        this.masterVolume = fromPercent(masterVolume);
        this.sfxVolume = fromPercent(sfxVolume);
        this.musicVolume = fromPercent(musicVolume);
        currentMusic?.Volume = musicLevel;
    }

    protected override void OnWake()
    {
        if (PersistentObjectRegistry.keepFirst(this)) initSoundManager();
    }

    protected override void OnFrame()
    {
        checkInstancesTimer -= Clock.Delta;
        if (checkInstancesTimer > 0) return;

        checkInstancesTimer = SWEEP_SECONDS;
        removeStoppedInstances();
        forgetDestroyedObjects();
    }

    protected override void OnDestroy()
    {
        foreach (SoundInstance instance in eventInstances.Values) instance.Stop();
    }

    /// <summary>
    /// Negative values become 0, but there is no upper limit: 150 gives 1.5.
    /// </summary>
    private static float fromPercent(int percent) => Math.Max(0, percent) / 100f;

    private static T? find<T>(Dictionary<string, T> table, string eventName) where T : class
    {
        if (!table.TryGetValue(eventName, out T? found)) Log.Warning("Missing sound: " + eventName);
        return found;
    }

    private static void setParameters(SoundInstance instance, Dictionary<string, float>? parameters)
    {
        if (parameters is null) return;
        foreach (var (name, value) in parameters) instance.SetParameter(name, value);
    }

    private void initSoundManager()
    {
        foreach (AudioEvent sound in SoundBank.LoadAll(Content.Folder).SelectMany(bank => bank.Events))
        {
            // Only the part after the last slash is kept, so "a/step" and "b/step" collide, and
            // the second one throws.
            string shortName = sound.Path.Split('/')[^1];
            if (!soundEventsDict.TryAdd(shortName, sound))
                throw new ContentException($"sounds/{sound.Path}", $"its name is taken by {getEventPath(shortName)}");
            eventInstances.Add(shortName, new SoundInstance(sound));
        }
        // Set last, so that waiting coroutines find both tables complete; if loading throws, they
        // go on waiting.
        isInitialized = true;
    }

    private IEnumerator<Wait> playOnceInitialized(
        string eventName, Dictionary<string, float>? parameters, bool restart, bool asMusic)
    {
        yield return Wait.Until(() => isInitialized);
        if (asMusic) playMusic(eventName, parameters, restart);
        else playSound(eventName, parameters, restart);
    }

    private void removeStoppedInstances()
    {
        // Runs backwards because RemoveAt shifts the later entries down: after removing index 2,
        // the old index 3 lands there, already checked.
        for (int i = independentInstances.Count - 1; i >= 0; i--)
        {
            if (independentInstances[i].State != PlaybackState.Stopped) continue;
            independentInstances[i].Release();
            independentInstances.RemoveAt(i);
        }
    }
}
