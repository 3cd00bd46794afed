using System.Text.Json.Serialization;
using Game.Net;

namespace Game.Server.Routes;

/// <summary>The event service's reply and the lists its texts carry, written with generated metadata as the game reads them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ServerEventResult))]
[JsonSerializable(typeof(List<EventData>))]
[JsonSerializable(typeof(List<EventCount>))]
[JsonSerializable(typeof(List<EventRank>))]
internal sealed partial class EventListsJsonContext : JsonSerializerContext;
