namespace Mossgrave.Client;

// Sounds that come from somewhere: one instance for each object and event.
public sealed partial class SoundManager
{
    public readonly Dictionary<SceneObject, Dictionary<string, SoundInstance>> eventInstancesOnObjects = [];

    public void playSoundOnObject(
        SceneObject? obj, string eventName, Dictionary<string, float>? parameters = null, bool restart = false)
    {
        if (obj is not { IsLive: true } || find(soundEventsDict, eventName) is not { } sound) return;

        if (!eventInstancesOnObjects.TryGetValue(obj, out var instances)) eventInstancesOnObjects[obj] = instances = [];
        if (!instances.TryGetValue(eventName, out SoundInstance? instance))
            instances[eventName] = instance = new SoundInstance(sound) { AttachedTo = obj };

        setParameters(instance, parameters);
        instance.Volume = soundLevel;

        // One that is fading out counts as stopped: else setting off again straight after a halt would silence the footsteps.
        if (restart || instance.State != PlaybackState.Playing) instance.Start();
    }

    public SoundInstance? getEventOn(SceneObject obj, string eventName) =>
        eventInstancesOnObjects.GetValueOrDefault(obj)?.GetValueOrDefault(eventName);

    public void stopSoundOnObject(SceneObject obj, string eventName) => getEventOn(obj, eventName)?.FadeOut();

    public void stopAllSoundsOnObject(SceneObject obj)
    {
        if (!eventInstancesOnObjects.TryGetValue(obj, out var instances)) return;
        foreach (SoundInstance instance in instances.Values) instance.FadeOut();
    }

    public void removeAllSoundsOn(SceneObject obj)
    {
        if (!eventInstancesOnObjects.Remove(obj, out var instances)) return;
        foreach (SoundInstance instance in instances.Values)
        {
            instance.FadeOut();
            instance.AttachedTo = null;
            instance.Release();
        }
    }

    /// <summary>Only players remove their own sounds; without this every slain monster would be remembered for good.</summary>
    private void forgetDestroyedObjects()
    {
        foreach (SceneObject obj in eventInstancesOnObjects.Keys)
            if (!obj.IsLive) removeAllSoundsOn(obj);
    }
}
