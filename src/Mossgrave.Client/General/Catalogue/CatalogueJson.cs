/*
 * Supplies the serializer metadata through which CatalogueReader turns each JSON file into typed
 * lists. Every root type passed to the serializer has its own JsonSerializable entry, and the
 * reader picks the generated property for it, such as ItemArray or SortOrders, so a file with a
 * new shape needs a new entry first. The nested converters handle colours and vectors, which are
 * written as compact strings or arrays instead of objects. They only read, and report a malformed
 * value as a JsonException, which the reader turns into a ContentException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>
/// The catalogue's JSON dialect. People edit these files, so a misspelt field is an error and comments are fine.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    UseStringEnumConverter = true,
    AllowTrailingCommas = true,
    AllowOutOfOrderMetadataProperties = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(ColorConverter), typeof(VectorConverter), typeof(PairConverter)])]
[JsonSerializable(typeof(Item[]))]
[JsonSerializable(typeof(CosmeticItem[]))]
[JsonSerializable(typeof(ShopProduct[]))]
[JsonSerializable(typeof(ItemRecipe[]))]
[JsonSerializable(typeof(List<HairType>))]
[JsonSerializable(typeof(List<NpcTypeName>))]
[JsonSerializable(typeof(NpcTemplate))]
[JsonSerializable(typeof(List<NodeSettings>))]
[JsonSerializable(typeof(List<SpritesheetOffsets>))]
[JsonSerializable(typeof(List<MountSetting>))]
[JsonSerializable(typeof(Dictionary<Direction, Dictionary<PlayerAnimationLayer, int>>), TypeInfoPropertyName = "SortOrders")]
[JsonSerializable(typeof(CatalogueReader.DyeFile))]
[JsonSerializable(typeof(CatalogueReader.TileFile))]
internal sealed partial class CatalogueJson : JsonSerializerContext
{
    internal sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// The pattern needs a '#' and exactly six characters after it, so null, "#FFF" and
        /// "FF8000" all fail. "#FF8000" leaves "FF8000", which parses to 16744448.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 } digits]
                && int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb)
                ? Engine.Color.FromHex(rgb)
                : throw new JsonException("A colour is written \"#RRGGBB\".");

        /// <summary>
        /// The catalogue is only ever read, so writing is refused.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    internal sealed class VectorConverter : JsonConverter<Vector3>
    {
        /// <summary>
        /// Reads the value as a float array, whose metadata exists because TileFile leads to
        /// TileAnimatorSettings.targetAngles. Null, or any length but three, fails the pattern.
        /// </summary>
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, Default.SingleArray) is [var x, var y, var z]
                ? new Vector3(x, y, z)
                : throw new JsonException("An offset is written [x, y, z].");

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    internal sealed class PairConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Works as VectorConverter does, but takes exactly two numbers: [3, 4] becomes (3, 4) and
        /// [3, 4, 0] is refused.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, Default.SingleArray) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A pair is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
