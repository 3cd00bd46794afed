using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The game server's wire records, with generated metadata: the client reads and the server writes through it.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(FirstContactData))]
[JsonSerializable(typeof(TimeData))]
public sealed partial class NetJsonContext : JsonSerializerContext;
