using System.Text.Json.Serialization;

namespace Game.Services.Analytics;

/// <summary>The analytics settings, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(AnalyticsSettings))]
public sealed partial class AnalyticsJsonContext : JsonSerializerContext;
