using System.Text.Json.Serialization;
using Game.Save;

namespace Game.Server.Rules;

/// <summary>The fight snapshot inside a compressed `dt`, read with the options the game writes it with; a key given twice refuses it.</summary>
[JsonSourceGenerationOptions(
    AllowDuplicateProperties = false,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(DataPlayerInGamePlay))]
internal sealed partial class FightCopyJsonContext : JsonSerializerContext;
