namespace Game.Economy;

/// <summary>The drop groups of one stage, per difficulty.</summary>
public sealed class MapItemDropData
{
    public int mapId;
    public int stageId;
    public List<MapItemDropTypeMapData> dataDrop = [];

    public MapItemDropData()
    {
    }

    /// <summary>The drop groups of the first entry of that difficulty, or null.</summary>
    public List<MapItemDropGroupData>? GetDataDropByTypeMap(TypeLevelMap typeMap) => dataDrop?.Find(d => d.typeMap == typeMap)?.dropGroup;
}
