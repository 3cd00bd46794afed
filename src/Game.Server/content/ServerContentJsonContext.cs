using System.Text.Json.Serialization;

namespace Game.Server.Content;

/// <summary>The server's content files, read with generated metadata; a key the file should not have is refused.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(EventWindowsFile))]
[JsonSerializable(typeof(ExchangeRatesFile))]
[JsonSerializable(typeof(RankBoundsFile))]
[JsonSerializable(typeof(RemoteConfigFile))]
// Gift codes.
[JsonSerializable(typeof(GiftCodesFile))]
internal sealed partial class ServerContentJsonContext : JsonSerializerContext;
