using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The token file's metadata; the file is local, not part of the wire.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(PlayerTokenFile))]
internal sealed partial class PlayerTokenJsonContext : JsonSerializerContext;
