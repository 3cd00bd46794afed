using System.Text.Json.Serialization;

namespace Game.Services;

/// <summary>The content-bundle manifest and link versions the game downloads and keeps, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(AssetBundleConfig))]
[JsonSerializable(typeof(List<LinkVersion>))]
internal sealed partial class ServiceJsonContext : JsonSerializerContext;
