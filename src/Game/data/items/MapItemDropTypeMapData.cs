using Game.Foundation;

namespace Game.Data;

/// <summary>The drop groups of a stage at one difficulty.</summary>
public sealed class MapItemDropTypeMapData
{
    public TypeLevelMap typeMap;
    public List<MapItemDropGroupData> dropGroup = [];
}
