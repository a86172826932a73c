/*
 * Parses the JSON of an animator file into an AnimationSet. The order matters: the rest pose comes
 * first because clips borrow its channels, and the states come last because they look clips up by
 * name. ChannelReader collects target paths as it reads tracks, so Targets is copied after the
 * clips are done. The field place holds the clip or state last begun, which Read puts before the
 * message of a ContentException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mossgrave.Engine.Animation;

/// <summary>Reads the clips and states of one animator file.</summary>
internal sealed class AnimationReader(string fileName, Func<string, IReadOnlyList<Sprite>> findSheet)
{
    private const float DefaultFramesPerSecond = 10;

    private static readonly JsonDocumentOptions HandEdited = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly ChannelReader channels = new(findSheet);

    /// <summary>What is being read, for the message if it turns out to be wrong.</summary>
    private string place = "";

    public AnimationSet Read(string json)
    {
        // JsonNode's casts throw InvalidOperationException, number parsing FormatException, and a
        // repeated name ArgumentException; all become one ContentException.
        try
        {
            return ReadSet(JsonNode.Parse(json, documentOptions: HandEdited) ?? throw new FormatException("the file is empty"));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new ContentException(fileName, place + fault.Message, fault);
        }
    }

    private AnimationSet ReadSet(JsonNode file)
    {
        var rest = channels.Read(file["rest"], layer: 0);
        // ToArray matters: clips is walked again below, and a lazy query would read every clip
        // twice.
        var clips = file["clips"].Members().Select(clip => ReadClip(clip.Name, clip.Value, rest)).ToArray();
        var set = new AnimationSet(clips)
        {
            Start = (string?)file["start"],
            Parameters = ReadParameters(file["parameters"]),
            Targets = [.. channels.Targets],
        };

        foreach (var (name, choices) in file["states"].Members())
        {
            place = $"state \"{name}\": ";
            // The set already has a state for each clip under the clip's name, which an entry of
            // the same name replaces. Choices keep their order, since Animator takes the first
            // that holds.
            set.States[name] = [.. choices.Items().SelectMany(choice =>
                ReadChoices(set, (string?)choice["clip"] ?? "", ReadParameters(choice["when"]), file["names"]))];
        }

        place = "";
        // Checked only now because a clip's next may name any state, including those just added.
        var leadTo = clips.Select(clip => clip.Next).Append(set.Start).OfType<string>();
        if (leadTo.Except(set.StateNames).FirstOrDefault() is { } unknown)
            throw new FormatException($"there is no state \"{unknown}\"");
        return set;
    }

    private Clip ReadClip(string name, JsonNode json, List<Channel> rest)
    {
        place = $"clip \"{name}\": ";
        // The plain tracks become layer 0, and the entries of "layers" count from 1.
        var layers = json["layers"].Items().Prepend(json["tracks"]);
        var own = layers.SelectMany((tracks, layer) => channels.Read(tracks, layer)).ToList();
        // Rest channels that the clip lacks on layer 0 are added, so a property that an earlier
        // clip changed returns to rest. They go before the clip's own, so a higher layer still
        // writes over them.
        var lacking =
            rest.Where(kept => !own.Any(each => (each.Target, each.Property, each.Layer) == (kept.Target, kept.Property, 0)));

        var rate = (float?)json["fps"] ?? DefaultFramesPerSecond;
        // Counted in frames, at least 1 by default: 5 frames at 10 fps last 0.5 seconds.
        var length = (float?)json["length"] ?? own.Select(channel => channel.Length).Append(1).Max();
        if (rate <= 0 || length <= 0)
            throw new FormatException("fps and length must be above 0");

        var clip = new Clip(name, length / rate)
        {
            FramesPerSecond = rate,
            Loops = (bool?)json["loop"] ?? false,
            Next = (string?)json["next"],
            Channels = [.. lacking, .. own],
        };
        foreach (var (frame, names) in json["events"].Members())
        {
            var time = frame == "end" ? clip.Seconds : float.Parse(frame, CultureInfo.InvariantCulture) / rate;
            foreach (var eventName in names is JsonArray ? names.Items() : [names])
                clip.AddEvent(time, (string?)eventName, null);
        }

        return clip;
    }

    /// <summary>A clip name with a <c>{Parameter}</c> in it stands for one choice for each of that parameter's names.</summary>
    private static IEnumerable<Choice> ReadChoices(AnimationSet set, string clip, Dictionary<string, int> when, JsonNode? names)
    {
        // A name without braces splits into one piece and ends the recursion; "walk{Dir}" splits
        // into "walk", "Dir" and "".
        if (clip.Split('{', '}') is not [_, var parameter, _, ..])
            return [new Choice(set.FindClip(clip) ?? throw new FormatException($"there is no clip \"{clip}\""), [.. when])];

        var words = names?[parameter] ?? throw new FormatException($"\"names\" lacks \"{parameter}\"");
        // A word's index is the parameter's value. With "Dir" as ["Up", "Down"], "walk{Dir}" gives
        // walkUp for 0 and walkDown for 1; if the choice already asks for Dir 1, only walkDown
        // remains.
        return words.Items().Index()
            .Where(word => when.GetValueOrDefault(parameter, word.Index) == word.Index)
            .SelectMany(word => ReadChoices(
                set, clip.Replace($"{{{parameter}}}", (string?)word.Item), new(when) { [parameter] = word.Index }, names));
    }

    private static Dictionary<string, int> ReadParameters(JsonNode? json) =>
        json.Members().ToDictionary(parameter => parameter.Name, parameter => parameter.Value.GetValueKind() switch
        {
            JsonValueKind.True => 1,
            JsonValueKind.False => 0,
            _ => (int)parameter.Value,
        });
}
