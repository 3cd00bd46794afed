using System.Text.Json.Serialization;

namespace Game.Economy.Gifts;

/// <summary>The gift reply's metadata: a number out of its type, or a key of the wrong kind, fails the whole reply.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(GiftCode))]
internal sealed partial class GiftJsonContext : JsonSerializerContext;
