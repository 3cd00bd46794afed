using System.Text.Json.Serialization;
using Game.Server.Trust;

namespace Game.Server.Hosting;

/// <summary>The server's own JSON (its settings and refusal bodies), with generated metadata; the replies use the client's records.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ServerSettings))]
[JsonSerializable(typeof(Refusal))]
internal sealed partial class ServerJsonContext : JsonSerializerContext;
