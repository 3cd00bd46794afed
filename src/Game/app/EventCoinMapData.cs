using System.Text.Json.Serialization;
using Game.Data;

namespace Game.App;

/// <summary>
/// How often event coins drop: at one rate on most stages, at a higher one on the special stages, and at
/// its own rate in survival and training.
/// </summary>
public sealed class EventCoinMapData
{
    public const string Path = ResourcesFolderPath.FORDER_DATA + "EventCoinMapData";

    [JsonInclude]
    internal float _normalRate;

    [JsonInclude]
    internal float _survivalRate;

    [JsonInclude]
    internal float _specialRate;

    [JsonInclude]
    internal List<StageData> _listStateData = [];

    [JsonIgnore]
    public float NormalRate => _normalRate;

    [JsonIgnore]
    public float SurvivalRate => _survivalRate;

    [JsonIgnore]
    public float SpecialRate => _specialRate;

    [JsonIgnore]
    public IReadOnlyList<StageData> ListStateData => _listStateData;

    public float GetPVERate(TypeLevelMap typeLevelMap, int mapId, int stageId)
    {
        foreach (var stage in _listStateData)
        {
            if (stage.IsEqual(typeLevelMap, mapId, stageId))
            {
                return _specialRate;
            }
        }
        return _normalRate;
    }

    /// <summary>The rates from the one row of <paramref name="rates"/>; the special stages one per row of <paramref name="stages"/>.</summary>
    public static EventCoinMapData ReadTables(TextAsset rates, TextAsset stages)
    {
        var rows = DesignTable.Read(rates).Rows;
        if (rows.Count != 1)
        {
            throw new DesignTableException(rates.Path, 0, "", "the table must hold exactly one row of rates");
        }
        var data = new EventCoinMapData
        {
            _normalRate = rows[0].Float("normalRate"),
            _survivalRate = rows[0].Float("survivalRate"),
            _specialRate = rows[0].Float("specialRate"),
        };
        foreach (var row in DesignTable.Read(stages).Rows)
        {
            if (!Enum.TryParse<TypeLevelMap>(row.Text("typeLevelMap"), ignoreCase: false, out var type) || !Enum.IsDefined(type) || type == TypeLevelMap.None)
            {
                throw row.Fail("typeLevelMap", $"'{row.Text("typeLevelMap")}' is not a difficulty");
            }
            data._listStateData.Add(new StageData { typeLevelMap = type, mapId = row.Int("mapId"), stageId = row.Int("stageId") });
        }
        return data;
    }

    /// <summary>The shipped rates; no drops (logged) when the asset is missing or unreadable.</summary>
    public static EventCoinMapData Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(Path) is not { } text || !DesignJson.TryRead<EventCoinMapData>(text.Utf8, out var data, out var error))
        {
            Log.Error("data", $"The event coin rates '{Path}' are missing or unreadable.");
            return new EventCoinMapData();
        }
        return data;
    }
}
