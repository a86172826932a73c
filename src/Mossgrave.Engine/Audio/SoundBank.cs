/*
 * Builds banks by joining each folder's optional bank.json with the WAV files beside it. LoadAll
 * goes through the content folder's cache and calls Load for each folder. Load takes the events of
 * the manifest, makes events of the recordings left over, then decodes the waves of them all. One
 * missing or malformed recording fails the whole load.
 */
namespace Mossgrave.Engine.Audio;

/// <summary>The events of one folder of <c>content/sounds</c>.</summary>
public sealed record SoundBank(string Name, IReadOnlyList<AudioEvent> Events)
{
    private const string Root = "sounds";

    /// <summary>Every bank of a content folder, by name. They are read once and shared.</summary>
    public static SoundBank[] LoadAll(ContentFolder content) => content.Cached<SoundBank[]>(Root, _ =>
    {
        var root = new DirectoryInfo(content.PathOf(Root));
        return root.Exists ? [.. root.GetDirectories().OrderBy(bank => bank.Name).Select(bank => Load(content, bank.Name))] : [];
    });

    private static SoundBank Load(ContentFolder content, string bank)
    {
        var folder = $"{Root}/{bank}";
        var manifest = content.Exists($"{folder}/bank.json") ? content.ReadJson($"{folder}/bank.json", ContentJson.Default.BankManifest) : new Manifest();
        var events = new SortedDictionary<string, SoundSettings>(manifest.Events, StringComparer.Ordinal);
        var variants = events.Values.SelectMany(settings => settings.Variants ?? []).ToArray();
        var names = content.Files(folder, "*.wav").Select(file => Path.GetFileNameWithoutExtension(file));
        // If the manifest gives the event step the variants step_a and step_b, and door.wav lies
        // beside them, the bank holds door and step, but no event step_a.
        foreach (var name in names.Except(variants))
            events.TryAdd(name, manifest.Defaults);

        return new SoundBank(bank, [.. events.Select(entry => ReadEvent(entry.Key, entry.Value))]);

        AudioEvent ReadEvent(string name, SoundSettings settings)
        {
            // An empty list counts as absent. The listed order is kept, because a parameter's
            // value is an index into it.
            var recordings = settings.Variants is { Length: > 0 } listed ? listed : [name];
            Wave[] waves = [.. recordings.Select(each => ReadWave(content, $"{folder}/{each}.wav"))];
            return new AudioEvent($"{bank}/{name}", settings, waves);
        }
    }

    private static Wave ReadWave(ContentFolder content, string path)
    {
        try
        {
            return Wave.Decode(content.ReadBytes(path));
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(content.PathOf(path), fault.Message, fault);
        }
    }

    internal sealed class Manifest
    {
        /// <summary>
        /// Shared by the events that come from files alone; a listed event inherits nothing from
        /// it.
        /// </summary>
        public SoundSettings Defaults { get; set; } = new();

        public Dictionary<string, SoundSettings> Events { get; set; } = [];
    }
}
