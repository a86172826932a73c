using System.Text.Json;
using System.Text.Json.Serialization;
using Mossgrave.Engine.Audio;
using Mossgrave.Engine.Text;

namespace Mossgrave.Engine.Assets;

/// <summary>
/// For files edited by hand: any casing, comments, trailing commas, public fields, enums by name. Its readers are
/// generated when the engine is compiled, so that a trimmed native build reads the same files.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNameCaseInsensitive = true,
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(ContentFolder.Manifest), TypeInfoPropertyName = "AtlasManifest")]
[JsonSerializable(typeof(SheetLayout))]
[JsonSerializable(typeof(SoundBank.Manifest), TypeInfoPropertyName = "BankManifest")]
[JsonSerializable(typeof(Font.FontFile))]
internal sealed partial class ContentJson : JsonSerializerContext;
