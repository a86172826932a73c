/*
 * Builds channels from JSON tracks, which map object paths to properties and their values.
 * ReadChannel pairs each property with a curve and a writer that sets the curve's value at a given
 * frame on the object or its SpriteRenderer. Targets grows across calls and channels store indexes
 * into it, so one instance must read all the tracks of a set. Malformed values throw, and
 * AnimationReader adds where it happened.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Mossgrave.Engine.Animation;

/// <summary>Turns the "tracks" of an animator file into channels, and numbers the objects that they address.</summary>
internal sealed class ChannelReader(Func<string, IReadOnlyList<Sprite>> findSheet)
{
    /// <summary>
    /// Keeps findSheet to one call per sheet name, even when it finds no frames.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<Sprite>> sheets = [];

    public List<string> Targets { get; } = [];

    public List<Channel> Read(JsonNode? tracks, int layer)
    {
        List<Channel> channels = [];
        foreach (var (path, track) in tracks.Members())
        {
            // Paths are only ever appended, so the indexes in earlier channels stay valid.
            if (!Targets.Contains(path))
                Targets.Add(path);

            // "sheet" is no channel; it names the sheet that the track's "frames" count in.
            foreach (var (property, json) in track.Members().Where(member => member.Name != "sheet"))
            {
                var (curve, write) = ReadChannel(property, json, (string?)track["sheet"] ?? "");
                channels.Add(new Channel(Targets.IndexOf(path), property, layer, curve, write));
            }
        }

        return channels;
    }

    /// <summary>
    /// Position keeps the object's Z, and color keeps the renderer's alpha, so that "color" and
    /// "alpha" can run side by side.
    /// </summary>
    private (ICurve, ChannelWriter) ReadChannel(string property, JsonNode json, string sheet) => property switch
    {
        "position" => OnObject(Pairs(json), (target, place) => target.LocalPosition = place.WithZ(target.LocalPosition.Z)),
        "rotation" => OnObject(Numbers(json), (target, degrees) => target.LocalRotation = degrees),
        "scale" => OnObject(Pairs(json), (target, scale) => target.LocalScale = scale),
        "frames" => OnSprite(Keys(json, frame => FrameOf(sheet, (int)frame)), (renderer, sprite) => renderer.Sprite = sprite),
        "flipX" => OnSprite(Flags(json), (renderer, flipped) => renderer.FlipX = flipped),
        "flipY" => OnSprite(Flags(json), (renderer, flipped) => renderer.FlipY = flipped),
        "enabled" => OnSprite(Flags(json), (renderer, enabled) => renderer.Enabled = enabled),
        "order" => OnSprite(Keys(json, order => (int)order), (renderer, order) => renderer.SortingOrder = order),
        "alpha" => OnSprite(Numbers(json), (renderer, alpha) => renderer.Opacity = alpha),
        "color" => OnSprite(Keys(json, Hex, Color.Lerp), (renderer, color) => renderer.Color = color.WithAlpha(renderer.Color.A)),
        _ => throw new FormatException($"\"{property}\" is not a channel"),
    };

    private static (ICurve, ChannelWriter) OnObject<T>(Curve<T> curve, Action<SceneObject, T> set) =>
        (curve, (target, _, time) => set(target, curve.At(time)));

    private static (ICurve, ChannelWriter) OnSprite<T>(Curve<T> curve, Action<SpriteRenderer, T> set)
    {
        return (curve, Write);

        void Write(SceneObject target, SpriteRenderer? renderer, float time)
        {
            // An object without a renderer is left alone rather than failing.
            if (renderer is not null)
                set(renderer, curve.At(time));
        }
    }

    private static Curve<float> Numbers(JsonNode json) => Keys(json, number => (float)number, float.Lerp);

    private static Curve<bool> Flags(JsonNode json) => Keys(json, flag => (bool)flag);

    /// <summary>
    /// The first element decides: [1, 2] is one pair held from frame 0, while [[1, 2], [3, 4]] is a
    /// pair for each frame.
    /// </summary>
    private static Curve<Vector2> Pairs(JsonNode json) =>
        json is JsonArray and [JsonValue, ..] ? new([(0, Pair(json))]) : Keys(json, Pair, Vector2.Lerp);

    /// <summary>
    /// An array has one value per frame from 0, an object has frame numbers as names, and anything
    /// else is a single value at frame 0. Only the object form uses blend. Its keys are sorted as
    /// numbers, so "10" may be written before "2".
    /// </summary>
    private static Curve<T> Keys<T>(JsonNode json, Func<JsonNode, T> read, Func<T, T, float, T>? blend = null) => json switch
    {
        JsonArray { Count: 0 } or JsonObject { Count: 0 } => throw new FormatException("a channel has no values"),
        JsonArray => new([.. json.Items().Select((value, frame) => ((float)frame, read(value)))]),
        JsonObject => new([.. json.Members()
            .Select(key => (Time: float.Parse(key.Name, CultureInfo.InvariantCulture), read(key.Value)))
            .OrderBy(key => key.Time)], blend),
        _ => new([(0, read(json))]),
    };

    private static Vector2 Pair(JsonNode json) =>
        json is JsonArray and [{ } x, { } y]
            ? new Vector2((float)x, (float)y)
            : throw new FormatException($"{json} is not [x, y]");

    /// <summary>
    /// The "#" is trimmed because hexadecimal parsing rejects it: "#ff8000" is read as 0xff8000.
    /// </summary>
    private static Color Hex(JsonNode json) =>
        Color.FromHex(int.Parse(json.GetValue<string>().TrimStart('#'), NumberStyles.HexNumber));

    /// <summary>
    /// A negative frame gives no sprite, so [0, -1] shows the first frame and then nothing.
    /// </summary>
    private Sprite? FrameOf(string sheet, int frame)
    {
        if (frame < 0)
            return null;

        if (!sheets.TryGetValue(sheet, out var frames))
            sheets[sheet] = frames = findSheet(sheet);
        // A sheet with no frames ends here too, since even frame 0 is past its end.
        return frame < frames.Count
            ? frames[frame]
            : throw new FormatException($"there is no frame {frame} of a sheet \"{sheet}\"");
    }
}
