using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The event service's reply and the lists its texts carry, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(ServerEventResult))]
[JsonSerializable(typeof(List<EventData>))]
[JsonSerializable(typeof(List<EventCount>))]
[JsonSerializable(typeof(List<EventRank>))]
internal sealed partial class EventJsonContext : JsonSerializerContext;
