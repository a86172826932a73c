using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>The dialect of the settings file, which people edit: comments are fine, and an unknown entry is an error.</summary>
[JsonSerializable(typeof(ClientSettings))]
[JsonSourceGenerationOptions(
    WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
internal sealed partial class ClientSettingsJson : JsonSerializerContext;
