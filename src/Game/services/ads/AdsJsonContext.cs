using System.Text.Json.Serialization;

namespace Game.Services.Ads;

/// <summary>The ads settings, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(AdsSettings))]
public sealed partial class AdsJsonContext : JsonSerializerContext;
