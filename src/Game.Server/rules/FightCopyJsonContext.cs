using System.Text.Json.Serialization;
using Game.Save;

namespace Game.Server.Rules;

/// <summary>The fight snapshot inside a compressed `dt`, read with the options the game writes it with.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(DataPlayerInGamePlay))]
internal sealed partial class FightCopyJsonContext : JsonSerializerContext;
