using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The equipment level table.</summary>
public sealed class EquipmentCollection
{
    public List<EquipmentDataLevel> listEquipmentDataLevel = [];

    [JsonIgnore]
    public List<EquipmentDataLevel> ListEquipmentDataLevel => listEquipmentDataLevel;
}
