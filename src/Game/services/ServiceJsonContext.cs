using System.Text.Json.Serialization;
using Game.Services.Ranking;

namespace Game.Services;

/// <summary>What the game sends to and reads from its servers and keeps of their replies, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(UserRanking))]
[JsonSerializable(typeof(ResultRequestData))]
[JsonSerializable(typeof(RankResultData))]
[JsonSerializable(typeof(AssetBundleConfig))]
[JsonSerializable(typeof(List<LinkVersion>))]
internal sealed partial class ServiceJsonContext : JsonSerializerContext;
