using System.Text.Json.Serialization;
using Game.Save;

namespace Game.Data;

/// <summary>One state of an enemy (a boss phase): its level rows, index = level.</summary>
public sealed class DataStateConfig
{
    [JsonConverter(typeof(LevelRowsJsonConverter))]
    public List<DataLevel> dataLevel = [];
}
