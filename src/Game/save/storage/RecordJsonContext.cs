using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>
/// Every saved record, with metadata generated at build time, so the first load and save in a fresh process
/// skip building their serialisers by reflection.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(DataCreatePlayer))]
[JsonSerializable(typeof(DataAccount))]
[JsonSerializable(typeof(DataPlayer))]
[JsonSerializable(typeof(DataPlayerInGamePlay))]
[JsonSerializable(typeof(DataChange))]
[JsonSerializable(typeof(DataDailyLocal))]
[JsonSerializable(typeof(TimeInGame))]
[JsonSerializable(typeof(DailyCounterData))]
[JsonSerializable(typeof(AllSlotDailyCounterData))]
[JsonSerializable(typeof(SpentMoneyCounter))]
[JsonSerializable(typeof(EventWheelCounterData))]
[JsonSerializable(typeof(ShortDataCreatePlayer))]
[JsonSerializable(typeof(ShortDataAccount))]
[JsonSerializable(typeof(ShortDataPlayer))]
[JsonSerializable(typeof(ShortDataOthers))]
[JsonSerializable(typeof(List<DataSaving>))]
[JsonSerializable(typeof(AllDataSaving))]
[JsonSerializable(typeof(Game.Economy.Item))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
